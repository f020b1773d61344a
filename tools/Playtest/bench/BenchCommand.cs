/*
 * Checks the options, then times the chosen scenes inside this process with FrameBench and, on
 * Linux only, the built program from outside with ProgramBench.
 */
namespace Pipstorm.Playtest;

/// <summary>Measures frames, saving and the built program. docs/performance.md explains the figures.</summary>
public static class BenchCommand
{
    public const string Usage = "bench [--from DIR] [--only early|crowded|saved|program]";

    public static int Run(Options options)
    {
        string? from = options.Value("--from");
        string? only = options.Value("--only");
        options.Finish();
        if (from != null && !File.Exists(from + SaveStore.SaveName))
            throw new UsageException($"There is no save in {from}.");

        // The order matters: ProgramBench below takes the last scene, which is the save given by
        // --from, or the crowded scene without one.
        List<BenchScene> scenes = [BenchScene.Early, BenchScene.Crowded];
        if (from != null)
            scenes.Add(BenchScene.Saved(from));
        // "program" is no scene's name, so it leaves this list empty and skips the frame
        // measurements. "saved" without --from matches nothing either and ends in the usage error.
        var chosen = scenes.FindAll(scene => only == null || only == scene.Name);
        bool withProgram = only is null or "program";
        if (chosen.Count == 0 && !withProgram)
            throw new UsageException($"There is nothing named \"{only}\" to measure.");

        if (chosen.Count > 0)
        {
            using var frames = new FrameBench();
            frames.MeasurePacing();
            chosen.ForEach(frames.Measure);
        }
        if (withProgram && OperatingSystem.IsLinux())
            new ProgramBench(scenes[^1]).Measure();
        return 0;
    }
}
