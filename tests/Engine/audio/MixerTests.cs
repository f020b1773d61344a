/*
 * Plays a generated tone through a mixer and judges the samples that come out. Listen mixes the
 * next stretch, and the mixer keeps its place between calls, so consecutive calls hear consecutive
 * sound and their order matters.
 */
namespace Pipstorm.Tests;

public sealed class MixerTests
{
    private const int Tenth = SoundClip.SampleRate / 10;

    // Half a second of 440 Hz.
    private readonly SoundClip tone = new(new SoundRecipe
    {
        Loudness = -12,
        Layers = [new SoundLayer { Notes = [(Note)"A4"], Length = 0.5f, Decay = 0 }],
    });

    private readonly Mixer mixer = new();

    /// <summary>
    /// The samples come from a task; waiting here keeps a test from mixing before they exist.
    /// </summary>
    public MixerTests() => tone.Samples.Wait();

    [Theory]
    [InlineData(1, false, 220)]
    [InlineData(2, false, 220)]
    [InlineData(1, true, 440)]
    [InlineData(2, true, 880)]
    public void Pitch_changes_the_speed_and_only_a_loop_outlasts_its_clip(float pitch, bool loops, int wavesInASecond)
    {
        mixer.Play(new Playback(1, tone, MixerGroup.UIVolume, pitch, Loops: loops));
        float[] heard = Listen(10 * Tenth);
        // Counts falling zero crossings, one for each wave. At pitch 2 the clip lasts 0.25 s at
        // 880 Hz, which is again 220 waves; looped, it fills the second with 880.
        Assert.Equal(wavesInASecond, heard.Zip(heard.Skip(1)).Count(pair => pair.First > 0 && pair.Second < 0), 2f);
    }

    [Theory]
    [InlineData(MixerGroup.EffectsVolume, -6.02f, 0.5f)]
    [InlineData(MixerGroup.EffectsVolume, Decibels.Silence, 0)]
    [InlineData(MixerGroup.UIVolume, Decibels.Silence, 1)]
    public void A_volume_reaches_the_playing_sounds_of_its_own_group(MixerGroup group, float decibels, float share)
    {
        mixer.Play(new Playback(1, tone, MixerGroup.EffectsVolume));
        float full = Listen(Tenth).Max();
        mixer.SetVolume(group, decibels);
        // This tenth is thrown away, so only the level after the change has settled is compared.
        // -6.02 dB is a factor of 0.5.
        Listen(Tenth);
        Assert.Equal(full * share, Listen(Tenth).Max(), 0.001f);
    }

    [Fact]
    public void Starting_and_stopping_in_the_middle_of_a_wave_makes_no_click()
    {
        mixer.Play(new Playback(7, tone, MixerGroup.UIVolume, Position: 0.1f + 0.25f / 440));
        float[] before = Listen(Tenth);
        mixer.Stop(7);
        // The leading 0 makes the step from silence to the first sample count too. The lower bound
        // of 0.01 proves that something was heard.
        float[] heard = [0, .. before, .. Listen(Tenth)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.01f, 0.03f);
        Assert.Equal(0, Listen(Tenth).Max());
    }

    [Fact]
    public void A_din_never_clips()
    {
        for (int source = 0; source < 200; source++)
            mixer.Play(new Playback(source, tone, MixerGroup.EffectsVolume));
        Assert.InRange(Listen(Tenth).Max(Math.Abs), 0.6f, 0.99f);
        // The first tenth may peak higher; by the second the level must have come down.
        Assert.InRange(Listen(Tenth).Max(Math.Abs), 0.5f, 0.7f);
    }

    private float[] Listen(int samples)
    {
        float[] heard = new float[samples];
        mixer.Mix(heard);
        return heard;
    }
}
