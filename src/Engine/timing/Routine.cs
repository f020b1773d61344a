/*
 * Runs either an iterator or a plain call for a node, one step per wake-up. The Scheduler calls
 * Resume when the routine is due, and Resume queues it again for as long as a step returns a new
 * due time. Stopping only marks it; the queued entry is ignored when it comes up.
 */
namespace Pipstorm.Engine;

/// <summary>The handle of a timed routine, a delayed call or a repeating call. Stopping one that has ended is harmless.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly int epoch;
    private readonly IEnumerator<Wait>? steps;
    private readonly Action? call;
    private readonly double? interval;
    private bool ended;

    internal Routine(Node owner, IEnumerator<Wait> steps) : this(owner) => this.steps = steps;

    internal Routine(Node owner, Action call, double? interval) : this(owner) => (this.call, this.interval) = (call, interval);

    /// <summary>
    /// A change of the owner's epoch ends the routines made before it; an owner that is not live
    /// gets one already ended.
    /// </summary>
    private Routine(Node owner) => (this.owner, epoch, ended) = (owner, owner.RoutineEpoch, !owner.IsLive);

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal double Due { get; set; }

    public void Stop() => ended = true;

    internal void Resume()
    {
        if (!IsRunning)
            return;
        if ((steps == null ? Call() : Step(steps)) is { } due)
            Stage.Current.Scheduler.Schedule(this, due);
        else
            ended = true;
    }

    private double? Call()
    {
        Log.Guard(call);
        // Counts from the due time, not from now, so late frames add no drift: due at 1.0 with
        // interval 0.5 gives 1.5 even when run at 1.02. Without an interval the sum is null, which
        // ends the routine.
        return Due + interval;
    }

    private static double? Step(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext() ? Time.Now + steps.Current.Duration : null;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return null;
        }
    }
}
