namespace Pipstorm.Playtest;

/// <summary>Brings a game to the stages of a map's life, without playing there.</summary>
public static class MapSetUp
{
    /// <summary>Makes items of the four kinds of equipment in turn, and sends them to the sacrifice slots.</summary>
    public static void Sacrifice(int count, Rarity rarity = Rarity.Normal)
    {
        ItemKind[] kinds = [ItemKind.Dice, ItemKind.Stone, ItemKind.Combo, ItemKind.Automator];
        for (int i = 0; i < count; i++)
        {
            var slot = ItemSetUp.Put(ItemSetUp.Make(kinds[i % kinds.Length], rarity));
            MapManager.instance.SendItemToMap(slot.SlotItemType, slot.SlotIndex);
        }
        MapUIManager.instance.RefreshMapState();
    }

    /// <summary>Clicks a power's button and waits for its panel.</summary>
    public static void OpenPower(this HeadlessGame game, int powerIndex)
    {
        game.Click(PowerManager.instance.BuyButtons[powerIndex]);
        game.Run(0.3);
    }
}
