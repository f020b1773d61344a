namespace Pipstorm.Engine;

/// <summary>Where sounds go. Nothing comes back from it, so a game plays the same with and without a sound device.</summary>
public interface ISoundOutput
{
    void Play(in Playback playback);

    void Stop(int source);

    /// <summary>0 is the full volume, which is where a group starts; <see cref="Decibels.Silence"/> mutes it.</summary>
    void SetVolume(MixerGroup group, float decibels);
}
