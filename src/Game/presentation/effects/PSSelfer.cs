namespace Pipstorm.Game;

/// <summary>The root of a pooled visual effect, which goes back to its pool when its time is up.</summary>
public class PSSelfer : Node
{
    private readonly Action returnToPool;
    private Routine? pendingReturn;

    public PSSelfer() => returnToPool = ReturnToPool;

    /// <summary>Its pool; null while it lies there.</summary>
    public string? MyName { get; private set; }

    /// <summary>Seconds that it stays out.</summary>
    public float Duration { get; private set; }

    /// <summary>Called at every showing: a reused effect stays for as long as is asked this time.</summary>
    public void TakeInfo(string MyNameOnObjectPooler, float duration)
    {
        (MyName, Duration) = (MyNameOnObjectPooler, duration);
        ArmReturn();
        OnShown();
    }

    /// <summary>The effect has been placed, scaled and turned, and knows its <see cref="Duration"/>.</summary>
    protected virtual void OnShown() { }

    protected sealed override void OnEnable()
    {
        if (MyName != null)
            ArmReturn();
    }

    // PERF: forgetting the pool keeps the next showing from arming its return twice.
    private void ReturnToPool()
    {
        ObjectPooler.instance.ReturnObjectToPool(this, MyName!);
        MyName = null;
    }

    private void ArmReturn()
    {
        pendingReturn?.Stop();
        pendingReturn = Delay(Duration, returnToPool);
    }
}
