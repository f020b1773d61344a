namespace Pipstorm.Game;

/// <summary>An item with fixed stats that work from the inventory.</summary>
public sealed class RelicInfo : DesignRecord
{
    public Sprite ItemIcon = null!;
    public Rarity RelicRarity;

    /// <summary>The lowest area level at which it drops, except from bosses and armored monsters.</summary>
    public int UnlockLevel;
    public EnemyType DropFromEnemyType;

    /// <summary>Gold for a relic that is tied to no biome.</summary>
    public Currencies DropFromBiome = Currencies.Gold;

    /// <summary>In percent.</summary>
    public float DropChance;
    public List<RelicStatData> Stats = [];
}
