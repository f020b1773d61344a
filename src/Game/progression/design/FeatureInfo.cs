namespace Pipstorm.Game;

/// <summary>An entry of the feature track. Its name selects what it unlocks.</summary>
public sealed partial class FeatureInfo : DesignRecord
{
    /// <summary>The area level whose monster gold sets the price; -1 for the fixed <see cref="TheCost"/>.</summary>
    public int MonsterLevel = -1;
    public double TheCost;
    public double GoldMultiplier = 1;
    public Sprite icon = null!;

    /// <summary>Survives a rebirth.</summary>
    public bool isPermenantlyUnlocked;
}
