namespace Pipstorm.Game;

/// <summary>How the cipher text is stored: inside a small binary stream on desktop, as the whole file on phones.</summary>
public enum SaveForm { Desktop, Phone }
