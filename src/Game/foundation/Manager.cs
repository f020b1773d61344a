namespace Pipstorm.Game;

/// <summary>A part of the game of which exactly one exists. The start-up wakes each in a fixed order.</summary>
public abstract class Manager<T> : Node where T : Manager<T>
{
    /// <summary>Null until the start-up has reached this manager, so code that can run earlier must ask with "?.".</summary>
    public static T instance { get; private set; } = null!;

    /// <summary>Whether a doubled manager says so as it removes itself.</summary>
    protected virtual bool ReportsDouble => true;

    public void AwakeMe()
    {
        if (instance == null)
        {
            instance = (T)this;
            OnAwake();
            return;
        }
        if (ReportsDouble)
            Log.Info("Destroyed Instance");
        Destroy();
    }

    /// <summary>The manager's own set-up. Every manager before it in the start-up order is ready.</summary>
    protected virtual void OnAwake() { }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
