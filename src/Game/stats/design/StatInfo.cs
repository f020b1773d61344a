namespace Pipstorm.Game;

/// <summary>One kind of change to one player stat, and how its value is written. Its name is also its text's key.</summary>
public sealed partial class StatInfo : DesignRecord, ISelfNamed
{
    public string VariableName = null!;
    public StatsProperties StatsProp;
    public ValueNumberTypes ValueNumberType;

    /// <summary>The decimals shown.</summary>
    public int RoundToNearest;
    public bool isNormalyStartsWithSign;

    public string OwnName() => VariableName + StatsProp;
}
