namespace Pipstorm.Game;

/// <summary>Shared helpers for numbers, texts, chance, geometry and the interface, one file to a topic.</summary>
public static partial class FunctionsNeeded;
