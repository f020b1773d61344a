/*
 * Measures the built program as a separate process: time to the first picture, processor use in
 * each display mode, and peak memory. Each mode gets a desk of its own, whose data folder
 * DeskWithSave fills by running the scene headlessly and saving it. Full mode is measured first,
 * because its processor use sets the budgets of the minimised window and the strip.
 */
using System.Diagnostics;

namespace Pipstorm.Playtest;

/// <summary>Starts the built program on a virtual screen, from a scene's save, and watches it from outside.</summary>
internal sealed class ProgramBench(BenchScene scene)
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>Long enough for the art to be painted and the code to be compiled.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public void Measure()
    {
        Report.Heading($"The built program, from the save of \"{scene.Name}\"");
        double full = MeasureFullMode();
        Figure("compact mode", UseInMode(DisplayModes.Desktop), null);
        // A tenth of full mode's use is allowed: if that takes 30 %, the strip may take 3 %.
        Figure("strip", UseInMode(DisplayModes.Minimal), full / 10);
    }

    private static void Figure(string state, double use, double? budget) =>
        Report.Figure($"processor use of all threads, in % of a core: {state}", use, "%", budget);

    /// <summary>
    /// Processor time over elapsed time, after the start has settled: 2 s of work within 10 s give
    /// 20 %. Several busy threads can bring it above 100. Refresh discards the values that Process
    /// has cached, without which both readings could be the same.
    /// </summary>
    private static double ProcessorUse(Process program)
    {
        Thread.Sleep(Settling);
        program.Refresh();
        var (before, clock) = (program.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Watching);
        program.Refresh();
        return 100 * (program.TotalProcessorTime - before) / clock.Elapsed;
    }

    /// <summary>
    /// Looks at the middle row of the screen only, and takes more than 20 different colours in it
    /// for a picture.
    /// </summary>
    private static bool ShowsPicture(Desk desk)
    {
        const int ColorsAcrossAPicture = 20;
        return desk.Screen(VirtualDisplay.Height / 2, rows: 1).Distinct().Count() > ColorsAcrossAPicture;
    }

    private static Process TimeStart(Desk desk, string what)
    {
        var clock = Stopwatch.StartNew();
        var program = desk.StartGame([]);
        Desk.WaitUntil(() => ShowsPicture(desk), "the first frame");
        Report.Figure(what, clock.Elapsed.TotalSeconds, "s", 2);
        return program;
    }

    private double MeasureFullMode()
    {
        using var desk = DeskWithSave(DisplayModes.Full);
        var program = TimeStart(desk, "first frame of the very first start, wall time");
        VirtualDisplay.Terminate(program);
        // The old picture has to be gone too, or the next TimeStart would take it for the new
        // program's first frame. The desk is kept, so the second start finds what the first one
        // left in the data folder.
        Desk.WaitUntil(() => program.HasExited && !ShowsPicture(desk), "the game to end");
        program = TimeStart(desk, "first frame of a later start, wall time");

        double full = ProcessorUse(program);
        // Relies on the Refresh at the end of ProcessorUse, and is read before the window is
        // minimised.
        Report.Figure("resident memory, most", program.PeakWorkingSet64 / Megabyte, "MB", 400);
        Figure("full mode", full, null);
        desk.Do("windowminimize --sync");
        Figure("minimised", ProcessorUse(program), full / 10);
        return full;
    }

    private double UseInMode(int mode)
    {
        using var desk = DeskWithSave(mode);
        return ProcessorUse(desk.StartGame([]));
    }

    private Desk DeskWithSave(int mode)
    {
        var desk = new Desk();
        using var game = scene.Start(new HeadlessPlatform { DataFolder = Directory.CreateDirectory(desk.DataFolder).FullName });
        // Set after Start, which switches to full mode, and before the save that the program will
        // read. The headless game ends on return, while the desk stays open for the caller to
        // dispose of.
        playerData.instance.DisplayMode = mode;
        SaveLoadManager.Save();
        return desk;
    }
}
