namespace Pipstorm.Game;

/// <summary>The root of a pooled visual effect, which goes back to its pool when its time is up.</summary>
public class PSSelfer : Node
{
    private readonly Action returnToPool;
    private Routine? pendingReturn;

    public PSSelfer() => returnToPool = () => ObjectPooler.instance.ReturnObjectToPool(this, MyName!);

    /// <summary>Its pool; null until it is first shown.</summary>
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

    private void ArmReturn()
    {
        pendingReturn?.Stop();
        pendingReturn = Delay(Duration, returnToPool);
    }
}
