namespace Pipstorm.Engine;

/// <summary>Plays tweens once, one after another or side by side. It takes them over: stop the sequence, not its steps.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0)
{
    private readonly List<(Tween Step, float Start)> pending = [];
    private float lastStart;

    /// <summary>Starts the step when everything before it has ended.</summary>
    public Sequence Append(Tween step)
    {
        lastStart = Duration;
        return Join(step);
    }

    /// <summary>Starts the step together with the one appended last.</summary>
    public Sequence Join(Tween step)
    {
        step.Stop();
        pending.Add((step, lastStart));
        Duration = Math.Max(Duration, lastStart + step.Delay + step.Duration);
        return this;
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var (step, start) = pending[i];
            // At the end every step must finish, whatever the rounding of the summed durations.
            if (step.Seek(time < Duration ? time - start : double.MaxValue, callsBack: IsRunning))
                pending.RemoveAt(i--);
        }
    }
}
