namespace Pipstorm.Engine;

/// <summary>Sums what is playing into one stream. The game calls it from its thread, and the sound device from another.</summary>
public sealed class Mixer : ISoundOutput
{
    private const int MostVoices = 64;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    // By group. A change of volume is spread over one stretch of output, from the gains reached to those wanted.
    private readonly float[] wantedGains = [1, 1];
    private readonly float[] reachedGains = [1, 1];

    public void Play(in Playback playback)
    {
        lock (gate)
        {
            // In a din it is an effect that goes unheard, never the answer to a click.
            int room = playback.Group == MixerGroup.UIVolume ? 2 * MostVoices : MostVoices;
            if (voices.Count < room && (playback.Loops || wantedGains[(int)playback.Group] > 0))
                voices.Add(new Voice(playback));
        }
    }

    public void Stop(int source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Playback.Source == source;
        }
    }

    public void SetVolume(MixerGroup group, float decibels)
    {
        lock (gate)
            wantedGains[(int)group] = Decibels.ToGain(decibels);
    }

    /// <summary>Fills the buffer with the next mono samples, all between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                int group = (int)voices[i].Playback.Group;
                if (!voices[i].MixInto(output, reachedGains[group], wantedGains[group]))
                    voices.RemoveAt(i);
            }
            wantedGains.CopyTo(reachedGains, 0);
        }
        limiter.Apply(output);
    }
}
