namespace Pipstorm.Game;

/// <summary>The colours and text sizes of the interface.</summary>
public static class Theme
{
    public const float TitleText = 36;
    public const float HeadingText = 28;
    public const float BodyText = 25;
    public const float SmallText = 21;

    /// <summary>No label shrinks below this.</summary>
    public const float SmallestText = 14;

    /// <summary>The outline of text on art, as a fraction of its size.</summary>
    public const float TextOutline = 0.11f;

    public static readonly Color Ink = Color.Hex("#2b1d2e");
    public static readonly Color Parchment = Color.Hex("#f0dfb8");
    public static readonly Color OnParchment = Color.Hex("#634122");
    public static readonly Color Cream = Color.Hex("#fff6e0");
    public static readonly Color Muted = Color.Hex("#bfaecb");
    public static readonly Color Gold = Color.Hex("#ffd966");
    public static readonly Color Good = Color.Hex("#98faa5");
    public static readonly Color Bad = Color.Hex("#ff9c96");
    public static readonly Color Evil = Color.Hex("#dca6ff");
}
