namespace Pipstorm.Game;

public sealed partial class ItemKind
{
    /// <summary>How often each kind drops, of those that the player has unlocked.</summary>
    public static Dictionary<ItemType, float> UnlockedDropWeights() =>
        DatabaseManager.ItemDropChance.Where(kind => playerData.instance.IsUnlockedItemType[kind.Key, false]).ToDictionary();

    /// <summary>Adds a new item of the current area level, without the notice of a drop. False when none was added.</summary>
    public bool Give(Rarity rarity)
    {
        var level = playerData.instance.AreaLevel_Current;
        return Type switch
        {
            ItemType.Dice => DiceInventoryManager.instance.AddDiceToInventory(level, rarity),
            ItemType.Combo => ComboInventoryManager.instance.AddComboToInventory(level, rarity),
            ItemType.Stone => StoneInventoryManager.instance.AddStoneToInventory(level, rarity),
            ItemType.Automator => AutomatorInventoryManager.instance.AddAutomatorToInventory(level, rarity),
            ItemType.Orb => OrbInventoryManager.instance.AddOrbToInventory(
                OrbInventoryManager.instance.GetARandomOrb(level, rarity)),
            _ => DatabaseManager.RelicList.FindAll(relic => relic.RelicRarity == rarity) is { Count: > 0 } relics
                && RelicInventoryManager.instance.AddRelicToInventory(relics.GetOneRandom(), level),
        };
    }
}
