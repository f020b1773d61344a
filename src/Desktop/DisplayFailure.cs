namespace Pipstorm.Desktop;

/// <summary>Why the window system can no longer serve the game, in a line for the log.</summary>
/// <param name="IsFault">The game was stopped by a fault rather than by its session's end, and exits with a failure.</param>
public readonly record struct DisplayFailure(string Reason, bool IsFault);
