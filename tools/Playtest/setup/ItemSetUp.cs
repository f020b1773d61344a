namespace Pipstorm.Playtest;

/// <summary>Brings a fresh game to where items matter, without playing there.</summary>
public static class ItemSetUp
{
    public const int Level = 250;

    /// <summary>Every kind, rarity and type of die, with the first slot of each equipment row open.</summary>
    public static void UnlockEverything()
    {
        var save = playerData.instance;
        save.AreaLevel_Current = save.AreaLevel_MaxReached = Level;
        save.HighestRarityUnlocked = Rarity.Mythic;
        save.UnlockedSystems[UnlockableSystems.ItemSystem] = true;
        foreach (var die in DatabaseManager.DiceList)
            save.DiceTypesAndIsUnlocked[die.functionName] = true;
        foreach (var kind in ItemKind.All)
        {
            save.UnlockedSystems[kind.System] = save.IsUnlockedItemType[kind.Type] = true;
            kind.Row?.CheckSlotsUnlocking();
        }
        InventoryTabsManager.instance.ClickedOnTab(0);
    }

    /// <summary>A random item that lies in no slot yet.</summary>
    public static IItem Make(ItemKind kind, Rarity rarity = Rarity.Normal) => kind.Type switch
    {
        ItemType.Orb => DatabaseManager.OrbList.FindAll(orb => orb.OrbRarity == rarity).GetOneRandom(),
        ItemType.Relic => MakeRelic(DatabaseManager.RelicList.FindAll(relic => relic.RelicRarity == rarity).GetOneRandom()),
        _ => kind.MakeRandom(Level, rarity)!,
    };

    /// <summary>Adds items of every rarity in turn, as far as they fit.</summary>
    public static void Fill(ItemKind kind, int count = int.MaxValue)
    {
        var rarities = Enum.GetValues<Rarity>();
        for (var i = 0; i < count && kind.Manager.GetNextEmptySlotInInventory() >= 0; i++)
            kind.Manager.Add(Make(kind, rarities[(i + i / rarities.Length) % rarities.Length]));
    }

    /// <summary>Puts an item into its inventory, opens that tab and returns the item's slot.</summary>
    public static ItemSlotSelfer Put(IItem item)
    {
        var kind = ItemKind.Of(item.Kind);
        var slot = kind.Manager.InventorySlots[kind.Manager.GetNextEmptySlotInInventory()];
        kind.Manager.Add(item);
        InventoryTabsManager.instance.ClickedOnTab(kind.Tab);
        return slot;
    }

    /// <summary>The most that the item tooltip is ever given: a line for each of 31 boons.</summary>
    public static ItemTooltipData LongestTooltip()
    {
        var lines = DatabaseManager.StoneStatList.Take(31)
            .Select(stat => stat.GetValueDescText_SingleOrMultipleValues([125], []));
        return new ItemTooltipData(
            [.. lines], [.. lines.Select(_ => "")], Rarity.Normal, Sprite.Load("inline/Evil"), "Boons", "");
    }

    private static RelicSavedData MakeRelic(RelicInfo design) => new(design.functionName, Level, design.RelicRarity);
}
