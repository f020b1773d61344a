namespace Pipstorm.Game;

/// <summary>Anything a stat sheet can hold under a name.</summary>
public abstract class StatBase
{
    /// <summary>Applies a change, or takes it back when <paramref name="isAdd"/> is false. No sheet reacts to this.</summary>
    public abstract void Change(StatsProperties kind, double value, bool isAdd);

    /// <summary>An independent copy, its total recomputed.</summary>
    public abstract StatBase CopyMe();

    /// <summary>The total, and the additive part in percent.</summary>
    public virtual (double Total, double Additive) Figures() => (0, 0);

    /// <summary>The total now and after a change, leaving the stat as it is.</summary>
    public virtual (double current, double next) Preview(StatsProperties kind, double value, bool isAdd) => (0, 0);
}
