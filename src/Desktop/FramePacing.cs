namespace Pipstorm.Desktop;

/// <summary>
/// How many frames a second the loop aims for. Asking the system for the monitor's refresh rate takes several round trips
/// to it, so the rate is kept and asked for again only once it may have changed: the window may since have moved to
/// another monitor, or the monitors or their modes may have changed, none of which the window library tells.
/// </summary>
/// <param name="readRefreshRate">Asks the system for the rate of the monitor that holds the window; 0 where it tells none.</param>
internal sealed class FramePacing(Func<int> readRefreshRate)
{
    public const int MinimisedRate = 20;

    /// <summary>Where the system tells no rate.</summary>
    private const int UsualRefreshRate = 60;

    /// <summary>With vertical sync the swap does the waiting; the clock only steps in for a driver that ignores it.</summary>
    private const double SyncHeadroom = 1.1;

    /// <summary>Seconds for which a rate that was read holds: soon enough after a change, and rare beside the frames.</summary>
    private const double RefreshRateLife = 1;

    private int refreshRate;
    private double readAt = double.NegativeInfinity;

    /// <summary>The rate for a frame that starts at this time of the loop's clock.</summary>
    /// <param name="targetFrameRate">The game's own cap, or 0 or less for none.</param>
    public double FrameRate(double now, bool isMinimised, int targetFrameRate) =>
        isMinimised ? MinimisedRate
        : targetFrameRate > 0 ? targetFrameRate
        : RefreshRate(now) * SyncHeadroom;

    private int RefreshRate(double now)
    {
        if (now - readAt >= RefreshRateLife)
        {
            readAt = now;
            refreshRate = readRefreshRate() is > 0 and var rate ? rate : UsualRefreshRate;
        }
        return refreshRate;
    }
}
