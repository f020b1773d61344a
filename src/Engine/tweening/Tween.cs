namespace Pipstorm.Engine;

/// <summary>
/// A value animation; it runs from the moment it is made and takes its start value when its delay is over.
/// When its target stops being live it jumps to its end without calling back. A handle to an ended tween is harmless.
/// </summary>
public abstract class Tween
{
    private Action? onComplete;
    private double elapsed;
    private bool loops;

    private protected Tween(Node target, float duration)
    {
        Target = target;
        Duration = duration;
        target.Track(this);
        Stage.Current.Tweener.Add(this);
    }

    public bool IsRunning { get; private set; } = true;
    public bool IsPaused { get; set; }

    internal Node Target { get; }
    internal object? Id { get; private set; }
    internal float Delay { get; private set; }
    internal float Duration { get; private protected set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public static void StopAll(object id) => Stage.Current.Tweener.StopAll(id);

    /// <summary>Sets the curve, which is <see cref="Ease.OutQuad"/> otherwise.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        Delay = delay;
        return this;
    }

    /// <summary>Goes back and forth without end.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>There is one completion callback: a later one replaces an earlier one.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Ends the tween where it is, without calling back.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Target.Untrack(this);
    }

    internal void Settle()
    {
        Stop();
        if (!loops)
            Show(Duration);
    }

    internal void Update()
    {
        if (!Target.IsLive)
            Settle();
        else if (!IsPaused)
            Seek(elapsed += Time.Delta);
    }

    /// <summary>Shows the state at a time counted from before the delay, and says whether that was the end.</summary>
    internal bool Seek(double time, bool callsBack = true)
    {
        time -= Delay;
        if (time < 0)
            return false;
        if (loops)
        {
            Show(Duration - (float)Math.Abs(time % (2 * Duration) - Duration));
            return false;
        }
        Show((float)Math.Min(time, Duration));
        if (time < Duration)
            return false;
        Stop();
        if (callsBack)
            Log.Guard(onComplete);
        return true;
    }

    /// <summary>Applies the state at a time from 0 to the duration.</summary>
    private protected abstract void Show(float time);
}
