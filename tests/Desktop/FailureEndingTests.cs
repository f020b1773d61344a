/*
 * Drives a FailureEnding whose four delegates are fakes, so no window, save file or process exit
 * is involved. Log lines, saves and exits all go into one list, happened, so a single comparison
 * checks what took place, how often and in which order. A test sets found to what the display
 * would report, and the two hooks let it act in the middle of a frame or of a save.
 */
using Pipstorm.Desktop;

namespace Pipstorm.Tests;

/// <summary>How a failing display ends the game: saved once, while the game still plays, with the reason in the log.</summary>
public sealed class FailureEndingTests : IDisposable
{
    /// <summary>
    /// A loss is logged as Info and exits with 0; the refusal, a fault, is logged as Error and
    /// exits with 1.
    /// </summary>
    private static readonly DisplayFailure Loss = new("lost", IsFault: false);
    private static readonly DisplayFailure Refusal = new("refused", IsFault: true);

    /// <summary>
    /// Field initialisers run before the constructor's body, so this keeps the sink from before it
    /// is replaced.
    /// </summary>
    private readonly Action<LogLevel, string> outerSink = Log.Sink;
    private readonly List<string> happened = [];
    private readonly FailureEnding ending;
    private DisplayFailure? found;
    private Action? whileAdvancing, whileSaving;

    public FailureEndingTests()
    {
        Log.Sink = (level, message) => happened.Add($"{level}: {message}");
        ending = new FailureEnding(
            advance: _ => whileAdvancing?.Invoke(),
            save: () =>
            {
                happened.Add("save");
                whileSaving?.Invoke();
            },
            exit: code => happened.Add($"exit {code}"),
            failure: () => found);
    }

    public void Dispose() => Log.Sink = outerSink;

    /// <summary>The desktop modes ask the server for the pointer while the frame advances, and may find the loss there.</summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "Info: lost", "save", "exit 0" })]
    public void ALossFoundWhileTheFrameAdvancesEndsTheGameOnceTheFrameIsDoneWhereItCan(bool canGoOn, string[] atOnce)
    {
        List<string> duringTheFrame = [];
        whileAdvancing = () =>
        {
            found = Loss;
            ending.OnLoss(Loss, canGoOn);
            // Copied inside the frame, to tell what happened at once from what waited for the
            // frame's end.
            duringTheFrame.AddRange(happened);
        };

        ending.Advance(1 / 60.0);

        Assert.Equal(atOnce, duringTheFrame);
        Assert.Equal(["Info: lost", "save", "exit 0"], happened);
    }

    [Fact]
    public void ARefusalEndsTheGameAsAFaultOnceTheNextFrameHasAdvancedAndALossBetweenFramesAtOnce()
    {
        ending.Advance(1 / 60.0);
        found = Refusal;
        Assert.Empty(happened);

        ending.Advance(1 / 60.0);
        Assert.Equal(["Error: refused", "save", "exit 1"], happened);

        // The first ending has already run, so the second case needs a fresh one with its own
        // list; disposing it puts the first sink back.
        using var another = new FailureEndingTests();
        another.ending.OnLoss(Loss, canGoOn: true);
        Assert.Equal(["Info: lost", "save", "exit 0"], another.happened);
    }

    [Fact]
    public void SavingThatFindsTheLossOnceMoreSavesOnce()
    {
        found = Loss;
        // The fake save reports the loss again from within itself, and the list must still hold
        // one save.
        whileSaving = () => ending.OnLoss(Loss, canGoOn: true);

        ending.Advance(1 / 60.0);

        Assert.Equal(["Info: lost", "save", "exit 0"], happened);
    }

    /// <summary>By then the stage has quit and saved, as the window closes.</summary>
    [Fact]
    public void AfterTheLoopAFailureEndsQuietlyWithNoSecondSave()
    {
        ending.Finish();
        found = Loss;

        ending.OnLoss(Loss, canGoOn: true);
        Assert.Empty(happened);

        // Where the game cannot go on it still has to exit, but without a log line or a save.
        ending.OnLoss(Loss, canGoOn: false);
        Assert.Equal(["exit 0"], happened);
    }
}
