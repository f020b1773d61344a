namespace Pipstorm.Engine;

/// <summary>A pixel of the user's desktop. Unlike everywhere else in the engine, y points down, as the systems have it.</summary>
public readonly record struct ScreenPoint(int X, int Y);
