/*
 * Renders the clips of all sound templates and holds their samples to fixed limits, gathering the
 * faults so that one run reports them together.
 */
namespace Pipstorm.Tests;

public sealed class SoundTemplateTests
{
    [Fact]
    public async Task Every_clip_is_audible_but_soft_and_neither_clips_nor_clicks()
    {
        using var host = new HeadlessHost();
        List<string> faults = [];
        foreach (var clip in SoundTemplate.All.Values.SelectMany(template => template.Clips))
        {
            float[] samples = await clip.Samples;
            float[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b))];
            Measure("peak", samples.Max(Math.Abs), 0.03f, 0.5f);
            // Takes the loudest stretch of 4410 samples as root mean square. A shorter last
            // stretch is still divided by 4410, so it reads quieter than it is.
            Measure("loudness", Decibels.FromGain(MathF.Sqrt(samples.Chunk(4410).Max(Energy) / 4410)), -40, -18);
            Measure("largest step", steps.Max(), 0, 0.12f);
            Measure("first and last samples", samples[..3].Concat(samples[^20..]).Max(Math.Abs), 0, 0.003f);
            Measure("offset", Math.Abs(samples.Average()), 0, 0.002f);
            Measure("length", samples.Length / (float)SoundClip.SampleRate, clip.Length, clip.Length + 0.001f);

            void Measure(string what, float value, float least, float most)
            {
                // Written as a negated range so that NaN, which fails every comparison, is
                // reported as a fault too.
                if (!(value >= least && value <= most))
                    faults.Add($"{clip.Name}: {what} {value}");
            }
        }
        // Without this, an empty set of templates would pass with no faults.
        Assert.NotEmpty(SoundTemplate.All);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static float Energy(float[] stretch) => stretch.Sum(sample => sample * sample);
    }
}
