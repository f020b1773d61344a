namespace Pipstorm.Engine;

/// <summary>A moment in an animation: an event to raise, or a picture to change to.</summary>
internal sealed record RigCue(float Time, string? Name);
