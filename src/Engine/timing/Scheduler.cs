namespace Pipstorm.Engine;

/// <summary>Wakes routines in the order of their due times; a waiting routine costs nothing.</summary>
internal sealed class Scheduler
{
    // Frame lengths are summed, so a frame that should land on a due time can fall a rounding error short of it.
    private const double Tolerance = 1e-7;

    private readonly PriorityQueue<Routine, (double Due, long Ticket)> waiting = new();
    private long nextTicket;

    public void Schedule(Routine routine, double due)
    {
        routine.Due = due;
        waiting.Enqueue(routine, (Math.Max(due - Tolerance, Math.BitIncrement(Time.Now)), nextTicket++));
    }

    public void RunDue()
    {
        while (waiting.TryPeek(out _, out var next) && next.Due <= Time.Now)
            waiting.Dequeue().Resume();
    }
}
