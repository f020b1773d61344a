namespace Pipstorm.Game;

/// <summary>Shared helpers for numbers, texts, chance, geometry and the interface, one file to a topic.</summary>
public static partial class FunctionsNeeded
{
    /// <summary>For code that also runs without a bootstrap, which then counts as desktop.</summary>
    public static bool IsPhone => ManagerOfTheGame.instance is { isMobile: true };
}
