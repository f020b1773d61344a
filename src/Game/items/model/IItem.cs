namespace Pipstorm.Game;

/// <summary>Anything that lies in an item slot. An orb has no record of its own: its design is the item.</summary>
public interface IItem
{
    ItemType Kind { get; }
    Rarity Rarity { get; }
    Sprite? Icon { get; }

    /// <summary>The player has not pointed at it yet.</summary>
    bool IsNew { get; set; }

    /// <summary>What it sells for before the player's multipliers.</summary>
    SalePrice Price { get; }

    ItemTooltipData GetTooltipData();
}
