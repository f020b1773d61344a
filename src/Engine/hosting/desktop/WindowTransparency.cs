namespace Pipstorm.Engine;

/// <param name="ColorKey">The colour, red in the low byte, through which the desktop is seen and clicked; null for none.</param>
/// <param name="Alpha">The opacity of the whole window; null to leave it unblended.</param>
public readonly record struct WindowTransparency(uint? ColorKey, byte? Alpha);
