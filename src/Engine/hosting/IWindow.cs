namespace Pipstorm.Engine;

public interface IWindow
{
    /// <summary>The drawn area in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The resolution of the screen that the window is on.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The pixels that no notch or system bar covers.</summary>
    Rect SafeArea { get; }

    /// <summary>The shape that the drawn area keeps, whatever size the window has.</summary>
    Vector2 Proportions { get; set; }

    /// <summary>Null where the game has the screen to itself, as on a phone.</summary>
    IDesktop? Desktop { get; }

    /// <summary>Frames per second at most; -1 for no cap.</summary>
    int TargetFrameRate { get; set; }

    bool VerticalSync { get; set; }
    bool KeepsScreenAwake { get; set; }

    /// <summary>The host raises the quit notification and ends after this frame.</summary>
    void RequestQuit();
}
