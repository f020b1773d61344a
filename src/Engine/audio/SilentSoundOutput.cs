/*
 * Counts plays by clip name and keeps the last decibels set for each group, for later queries;
 * nothing here takes a lock.
 */
namespace Pipstorm.Engine;

/// <summary>Plays and synthesises nothing, but keeps a tally of what it was asked to.</summary>
public sealed class SilentSoundOutput : ISoundOutput
{
    private readonly Dictionary<string, int> plays = [];
    private readonly Dictionary<MixerGroup, float> volumes = [];

    public Playback? LastPlayed { get; private set; }

    public int TimesPlayed(string clipName) => plays.GetValueOrDefault(clipName);

    /// <summary>
    /// A group never set reads as 0, which in decibels is unchanged volume, not silence.
    /// </summary>
    public float Volume(MixerGroup group) => volumes.GetValueOrDefault(group);

    public void Play(in Playback playback)
    {
        plays[playback.Clip.Name] = TimesPlayed(playback.Clip.Name) + 1;
        LastPlayed = playback;
    }

    public void Stop(int source) { }

    public void SetVolume(MixerGroup group, float decibels) => volumes[group] = decibels;
}
