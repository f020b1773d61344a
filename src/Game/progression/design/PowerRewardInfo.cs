namespace Pipstorm.Game;

/// <summary>An evil boon. One that changes no stat acts by its name.</summary>
public sealed partial class PowerRewardInfo : DesignRecord
{
    public Sprite? icon;
    public bool isStat;

    /// <summary>All must hold for the boon to be offered.</summary>
    public List<Condition> Conditions = [];
    public StatInfo? stat;
    public double value;

    /// <summary>The weight in the draw.</summary>
    public float Chance = 100;

    /// <summary>How often it can be gained per rebirth; -1 for no limit.</summary>
    public int maxLevel = -1;
}
