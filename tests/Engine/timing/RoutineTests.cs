/*
 * Runs routines, delays and repeats on a node in a headless host, whose time the tests move on
 * with Step and Run. Count adds to steps before it yields its wait, so the field tells how often
 * the routines have resumed.
 */
namespace Pipstorm.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node owner;
    private int steps;

    public RoutineTests() => owner = host.Stage.Root.Add(new Node());

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndTheNextWhenItsWaitIsOver()
    {
        owner.StartRoutine(Count(Wait.Seconds(0.5)));
        Assert.Equal(1, steps);
        host.Step(29);
        Assert.Equal(1, steps);
        host.Step();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void AWaitOfNothingStillLastsAFrame()
    {
        owner.StartRoutine(Count(Wait.NextFrame));
        host.Step(3);
        Assert.Equal(4, steps);
    }

    [Fact]
    public void ARoutineEndsByItsHandleOrWithItsOwnerAndDoesNotComeBack()
    {
        var stopped = owner.StartRoutine(Count(Wait.NextFrame));
        stopped.Stop();
        host.Step();
        owner.StartRoutine(Count(Wait.NextFrame));
        owner.Delay(0.1, () => steps += 100);
        owner.Active = false;
        owner.Active = true;
        host.Run(1);

        // Two is the first step of each routine; a delay that outlived the hiding would have added
        // 100.
        Assert.Equal(2, steps);
    }

    [Fact]
    public void ARepeatingCallKeepsItsBeatAndOutlivesItsErrors()
    {
        host.FrameSeconds = 0.03;
        owner.Repeat(1, 0.1, () => throw new InvalidOperationException($"call {++steps}"));
        host.Run(11.02);

        // Calls fall due at 1.0, 1.1 and so on up to 11.0, which makes 101. Frames of 0.03 do not
        // divide 0.1, so timing each call from the frame of the last would stretch the beat to
        // 0.12 and lose some.
        Assert.Equal(101, host.TakeErrors().Count);
    }

    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }
}
