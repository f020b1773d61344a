namespace Pipstorm.Game;

/// <summary>The root of a pooled visual effect, which goes back to its pool when its time is up.</summary>
public class PSSelfer : Node
{
    private readonly Action returnToPool;
    private Routine? pendingReturn;

    public PSSelfer() => returnToPool = () => ObjectPooler.instance.ReturnObjectToPool(this, MyName);

    public string MyName { get; private set; } = "";

    /// <summary>Seconds that it stays out.</summary>
    public float Duration { get; private set; }

    /// <summary>Called at every showing: a reused effect stays for as long as is asked this time.</summary>
    public void TakeInfo(string MyNameOnObjectPooler, float duration)
    {
        MyName = MyNameOnObjectPooler;
        Duration = duration;
        pendingReturn?.Stop();
        pendingReturn = Delay(duration, returnToPool);
        OnShown();
    }

    /// <summary>The effect has been placed, scaled and turned, and knows its <see cref="Duration"/>.</summary>
    protected virtual void OnShown() { }

    /// <summary>A wait ends with its owner, so an effect that is hidden along with its layer goes back at once.</summary>
    protected override void OnDisable()
    {
        if (Active && !IsDestroyed && pendingReturn != null)
            ObjectPooler.instance?.ReturnObjectToPool(this, MyName);
        pendingReturn = null;
    }
}
