namespace Pipstorm.Game;

/// <summary>An item with rolled stats that works from an equipment row: a die, combo, stone or automator.</summary>
public interface IEquipment : IItem
{
    int Level { get; }
    IReadOnlyList<IRolledStat> RolledStats { get; }

    /// <summary>An item kept through a rebirth would otherwise hand the new run the old one's gold.</summary>
    void WaiveGoldPrice();

    bool UpgradeRarity(Rarity newRarity);
}
