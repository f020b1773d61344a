namespace Pipstorm.Playtest;

/// <summary>What manages the windows on a desk.</summary>
public enum WindowManager
{
    None,
    Openbox,

    /// <summary>Keeps windows off its tool bar, which takes the bottom 20 pixels of the screen.</summary>
    Fluxbox,
}
