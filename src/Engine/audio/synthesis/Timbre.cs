namespace Pipstorm.Engine;

/// <summary>The instrument of a layer. <see cref="Noise"/> is a band of hiss centred on the note.</summary>
public enum Timbre { Sine, Mallet, Bell, Pluck, Reed, Wood, Metal, Noise }
