namespace Pipstorm.Playtest;

/// <summary>Something to photograph.</summary>
/// <param name="Name">The picture's file name, without its extension.</param>
/// <param name="SetUp">Brings a fresh game to the moment of the picture.</param>
public sealed record Screen(string Name, Action<HeadlessGame> SetUp)
{
    public bool IsDesktopOnly { get; private init; }

    public static IEnumerable<Screen> All => typeof(Screen).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreens)))
        .SelectMany(type => ((IScreens)Activator.CreateInstance(type)!).Screens)
        .OrderBy(screen => screen.Name, StringComparer.Ordinal);

    /// <summary>Something that a phone does not have, such as the compact layout.</summary>
    public static Screen OnDesktop(string name, Action<HeadlessGame> setUp) => new(name, setUp) { IsDesktopOnly = true };
}
