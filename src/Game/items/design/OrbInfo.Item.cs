namespace Pipstorm.Game;

public sealed partial class OrbInfo : IItem
{
    ItemType IItem.Kind => ItemType.Orb;
    Rarity IItem.Rarity => OrbRarity;
    Sprite? IItem.Icon => ItemIcon;
    SalePrice IItem.Price => new(0);

    // Only an orb's name is saved, so it cannot remember having been looked at.
    bool IItem.IsNew { get => false; set { } }

    /// <summary>None for the empty name, which stands for an empty slot.</summary>
    public static OrbInfo? Named(string? name) => string.IsNullOrEmpty(name) ? null : DatabaseManager.OrbDict[name];
}
