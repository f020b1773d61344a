namespace Pipstorm.Playtest;

/// <summary>Something to photograph.</summary>
/// <param name="Name">The picture's file name, without its extension.</param>
/// <param name="SetUp">Brings a fresh game to the moment of the picture.</param>
public sealed record Screen(string Name, Action<HeadlessGame> SetUp)
{
    public static IEnumerable<Screen> All => typeof(Screen).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreens)))
        .SelectMany(type => ((IScreens)Activator.CreateInstance(type)!).Screens)
        .OrderBy(screen => screen.Name, StringComparer.Ordinal);
}
