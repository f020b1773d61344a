namespace Pipstorm.Game;

/// <summary>The values of <see cref="playerData.DisplayMode"/>.</summary>
public static class DisplayModes
{
    public const int Full = 0;

    /// <summary>The compact layout, in a small window over the player's other work.</summary>
    public const int Desktop = 1;

    /// <summary>Only the strip of currencies and drops.</summary>
    public const int Minimal = 2;

    public const int Count = 3;
}
