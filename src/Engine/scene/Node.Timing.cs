namespace Pipstorm.Engine;

public partial class Node
{
    private List<Tween>? tweens;

    /// <summary>Routines remember this number and end when it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int TickSlot = -1;
    internal int FixedTickSlot = -1;

    /// <summary>Runs the first step at once and the others as they fall due, for as long as this node stays live.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routine.Resume();
        return routine;
    }

    /// <summary>Calls the action once, after the given time, if this node stays live.</summary>
    public Routine Delay(double seconds, Action action) => Repeat(seconds, null, action);

    /// <summary>Calls the action after a first delay and then at every interval; an error ends only that one call.</summary>
    public Routine Repeat(double firstDelay, double? interval, Action action)
    {
        var routine = new Routine(this, action, interval);
        Stage.Current.Scheduler.Schedule(routine, Time.Now + firstDelay);
        return routine;
    }

    /// <summary>Ends this node's routines and its delayed and repeating calls.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Stops this node's tweens where they are.</summary>
    public void StopTweens()
    {
        while (tweens is { Count: > 0 })
            tweens[^1].Stop();
    }

    internal void Track(Tween tween) => (tweens ??= []).Add(tween);

    internal void Untrack(Tween tween) => tweens?.Remove(tween);

    private void SettleTweens()
    {
        while (tweens is { Count: > 0 })
            tweens[0].Settle();
    }
}
