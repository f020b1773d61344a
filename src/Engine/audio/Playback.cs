namespace Pipstorm.Engine;

/// <summary>One playing of a clip.</summary>
/// <param name="Source">Who plays it; a source plays one clip at a time.</param>
/// <param name="Pitch">A factor on the speed.</param>
/// <param name="Position">Seconds into the clip at which to begin.</param>
public readonly record struct Playback(
    int Source, SoundClip Clip, MixerGroup Group, float Pitch = 1, float Position = 0, bool Loops = false);
