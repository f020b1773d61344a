namespace Pipstorm.Engine;

/// <summary>The two groups of sounds, each named after the volume that it follows.</summary>
public enum MixerGroup { EffectsVolume, UIVolume }
