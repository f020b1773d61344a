using Pipstorm.Desktop;

namespace Pipstorm.Tests;

/// <summary>When the frame loop asks the system for the monitor's rate, which costs it round trips.</summary>
public sealed class FramePacingTests
{
    private readonly FramePacing pacing;
    private int monitorRate = 60;
    private int reads;

    public FramePacingTests() => pacing = new FramePacing(() =>
    {
        reads++;
        return monitorRate;
    });

    [Fact]
    public void AStillWindowAsksOnceASecondAndFollowsTheMonitorWithinOne()
    {
        Assert.Equal(66, pacing.FrameRate(0, isMinimised: false, targetFrameRate: -1), 9);
        monitorRate = 144;
        Assert.Equal(66, pacing.FrameRate(0.99, isMinimised: false, targetFrameRate: -1), 9);
        Assert.Equal(1, reads);

        Assert.Equal(158.4, pacing.FrameRate(1, isMinimised: false, targetFrameRate: -1), 9);
        Assert.Equal(2, reads);

        // Nine more seconds at the rate the loop keeps.
        for (int frame = 1; frame < 1440; frame++)
            pacing.FrameRate(1 + frame / 144.0, isMinimised: false, targetFrameRate: -1);
        Assert.Equal(11, reads);
    }

    [Theory]
    [InlineData(true, -1, FramePacing.MinimisedRate)]
    [InlineData(true, 10, FramePacing.MinimisedRate)]
    [InlineData(false, 10, 10)]
    public void AMinimisedOrCappedWindowAsksNothingAndAsksAtOnceWhenUncapped(bool isMinimised, int target, int expected)
    {
        for (int frame = 0; frame < 100; frame++)
            Assert.Equal(expected, pacing.FrameRate(frame / 20.0, isMinimised, target));
        Assert.Equal(0, reads);

        monitorRate = 75;
        Assert.Equal(82.5, pacing.FrameRate(5, isMinimised: false, targetFrameRate: -1), 9);
        Assert.Equal(1, reads);
    }

    /// <summary>A rate of 0 would have the loop wait for ever after its first frame.</summary>
    [Fact]
    public void AMonitorThatTellsNoRateIsPacedAtAUsualOne()
    {
        monitorRate = 0;
        Assert.Equal(66, pacing.FrameRate(0, isMinimised: false, targetFrameRate: -1), 9);
    }
}
