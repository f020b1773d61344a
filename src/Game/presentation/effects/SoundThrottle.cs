namespace Pipstorm.Game;

/// <summary>The recent plays of one sound. PERF: a queue of end times, in place of a timer for every play.</summary>
internal sealed class SoundThrottle
{
    private readonly Queue<double> endTimes = [];
    private double lastStart = double.NegativeInfinity;

    public bool Allows(float minSecondsBetween, int maxConcurrent)
    {
        while (endTimes.TryPeek(out double end) && end <= Time.Now)
            endTimes.Dequeue();
        return Time.Now - lastStart >= minSecondsBetween && endTimes.Count < maxConcurrent;
    }

    public void Track(float seconds)
    {
        lastStart = Time.Now;
        endTimes.Enqueue(lastStart + seconds);
    }
}
