namespace Pipstorm.Game;

/// <summary>A one-time change to another item. Its name selects the effect.</summary>
public sealed partial class OrbInfo : DesignRecord
{
    public Sprite ItemIcon = null!;
    public Rarity OrbRarity;

    /// <summary>The lowest area level at which it drops.</summary>
    public int UnlockLevel;
    public bool isRequiresTargetItem;
    public List<ItemType> ItemTypesThatCanBeUsedOn = [];
}
