/*
 * Plays tweens on one node in a headless host and checks its scale, alpha and rotation at chosen
 * moments. Linear easing makes the values plain fractions, and a frame of 0.125 seconds is exact
 * in binary, so they can be compared without rounding trouble.
 */
namespace Pipstorm.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.125 };
    private readonly Node node;

    public TweenTests() => node = host.Stage.Root.Add(new Node());

    public void Dispose() => host.Dispose();

    [Fact]
    public void StepsOfASequenceStartFromWhereTheLastOneEnded()
    {
        string calls = "";
        new Sequence(node)
            .Append(node.ScaleTo(3, 1).Eased(Ease.Linear))
            .Append(node.ScaleTo(5, 1).Eased(Ease.Linear))
            .Join(node.FadeTo(0, 1).Eased(Ease.Linear).After(0.5f))
            .OnComplete(() => calls += "replaced")
            .OnComplete(() => calls += "done");

        host.Run(1.5);
        // At 1.5 seconds the second scale is halfway from 3 to 5. The joined fade belongs to the
        // same step, begun at 1.0, but waits 0.5, so alpha is still 1.
        Assert.Equal((4, 1), (node.Scale.X, node.Alpha));
        host.Run(0.5);
        Assert.Equal((5, 0.5f, ""), (node.Scale.X, node.Alpha, calls));
        host.Run(2);
        Assert.Equal((0, "done"), (node.Alpha, calls));
    }

    [Fact]
    public void ALoopGoesBackAndForthUntilItsIdIsStopped()
    {
        node.RotateTo(80, 1).Eased(Ease.Linear).Looping().WithId("sway");
        var other = node.FadeTo(0, 10);
        host.Run(3.25);
        Tween.StopAll("sway");
        host.Run(1);

        // The angle is 80 at 1 second, 0 at 2 and 80 at 3; a quarter of the way back gives 60,
        // which must hold for the second after the stop.
        Assert.Equal(60, node.Rotation);
        Assert.True(other.IsRunning);
    }

    [Fact]
    public void APunchSwingsOutAndEndsWhereItBegan()
    {
        node.PunchScale(Vector2.One, 1, vibrato: 1).Eased(Ease.Linear);
        host.Run(0.5);
        Assert.Equal(2, node.Scale.X, 3);
        host.Run(0.5);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void HidingTheTargetLeavesItAtTheEndWithoutCallingBack()
    {
        new Sequence(node).Append(node.ScaleTo(3, 1)).Append(node.ScaleTo(2, 1)).OnComplete(() => Log.Error("called back"));
        host.Step();
        node.Active = false;
        Assert.Equal(2, node.Scale.X);

        // A scale that the sequence would overwrite reveals whether showing the node again resumes
        // it.
        node.Scale = Vector2.One;
        node.Active = true;
        host.Run(3);
        Assert.Equal(1, node.Scale.X);
    }
}
