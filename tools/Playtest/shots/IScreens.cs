namespace Pipstorm.Playtest;

/// <summary>A topic's screens. Every class that implements this is found and photographed by the shots command.</summary>
public interface IScreens
{
    IEnumerable<Screen> Screens { get; }
}
