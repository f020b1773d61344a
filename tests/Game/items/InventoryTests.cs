/*
 * Follows items after they are made: drops into a full inventory, duplicated drops, what a rebirth
 * leaves equipped and which monsters yield relics. The tests act through the inventory managers
 * and read the result from Save or ItemKind. Chances are raised far beyond certainty, so the
 * outcomes do not depend on luck.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class InventoryTests : ItemFixture
{
    [Fact]
    public void Drops_fill_the_usable_slots_and_are_then_lost()
    {
        var stones = StoneInventoryManager.instance;
        ItemSetUp.Fill(ItemKind.Stone);
        var owned = ItemKind.Stone.Inventory.Items.ToList();

        stones.DropARandomStone(1, false);
        Assert.False(stones.AddStoneToInventory(1, Rarity.Normal));

        Assert.Equal(5, owned.Count);
        Assert.Equal(owned, ItemKind.Stone.Inventory.Items);
        // Selling leaves a gap instead of moving later items up, so index 2 itself becomes the
        // next empty slot.
        stones.Sell(2);
        Assert.Equal(2, stones.GetNextEmptySlotInInventory());
    }

    [Fact]
    public void Duplicates_are_equal_and_independent()
    {
        // A chance of 200 percent means two sure copies, so a single drop fills three slots.
        RaiseStat("ChanceForDuplicateDrop", 200);
        ComboInventoryManager.instance.DropARandomCombo(1, forceMythic: true, 0);
        var (first, copy) = (Save.ComboInventory[0]!, Save.ComboInventory[1]!);
        Assert.Equal(3, ItemKind.Combo.Inventory.Count);
        Assert.Equal(first.Stats.Select(stat => stat.Value), copy.Stats.Select(stat => stat.Value));
        Assert.Equal((first.ComboName, first.SellPrice, true), (copy.ComboName, copy.SellPrice, copy.isNew));

        // Changing the copy must show in its own OrderedStats and nowhere in the first combo,
        // which proves that stats and the nested roll lists are not shared.
        copy.Stats.ForEach(stat => stat.Value = -1);
        copy.RollHistory[4].Add(3);

        Assert.All(copy.OrderedStats, stat => Assert.Equal(-1, stat.Value));
        Assert.All(first.OrderedStats, stat => Assert.NotEqual(-1, stat.Value));
        Assert.Empty(first.RollHistory[4]);
    }

    [Theory]
    [InlineData(ItemType.Dice, 99, 4)]
    [InlineData(ItemType.Combo, 99, 2)]
    [InlineData(ItemType.Stone, 99, 2)]
    [InlineData(ItemType.Combo, 100, 4)]
    [InlineData(ItemType.Stone, 100, 4)]
    [InlineData(ItemType.Automator, 100, 2)]
    public void A_rebirth_keeps_the_protected_slots_and_pays_nothing(ItemType type, int startingLevel, int equippedAfter)
    {
        var kind = ItemKind.Of(type);
        RaiseStat($"{type}EquipmentUnlockedSlots", 3);
        RaiseStat("EquipmentSlotsNotResetOnRebirth", 2);
        // RaiseStat adds to a stat, so the difference from the current total lands exactly on the
        // wanted level.
        RaiseStat("StartingLevel", startingLevel - Save.stats.StartingLevel.Total.RealValue);
        while (kind.Row!.GetNextEmptySlot() >= 0)
            kind.Row.Equip(ItemSetUp.Make(kind, Rarity.Rare), -1);
        ItemSetUp.Fill(kind);
        var before = kind.Equipped!.Items.ToList();

        kind.Manager.DoReset();

        Assert.Empty(kind.Inventory.Items);
        // Two of four slots are protected. A result of 4 means the emptied ones were refilled with
        // new items: always for dice, from starting level 100 for combos and stones, and not for
        // automators.
        Assert.Equal(equippedAfter, kind.Equipped.Count);
        Assert.Equal(before[..2], kind.Equipped.Items.Intersect(before));
        // The kept items lose their gold price, and the full inventory was cleared without paying.
        Assert.All(before[..2], item => Assert.Equal(0, item.Price.Gold));
        Assert.Equal(0, Save.PlayerGold);
    }

    [Theory]
    [InlineData(EnemyType.Boss, 1, "Boss")]
    [InlineData(EnemyType.Slime, 1, null)]
    [InlineData(EnemyType.Slime, 900, "Slime_Desert")]
    [InlineData(EnemyType.TreasureChest, 900, null)]
    public void A_monster_drops_the_relic_of_its_type_and_biome(EnemyType monster, int level, string? relic)
    {
        Save.AreaLevel_Current = level;
        RaiseStat("RelicDropChanceMultiplier", 1e6);

        RelicInventoryManager.instance.CheckRelicDrop(monster, Currencies.Desert);
        // The reset comes after the drop to show that a relic outlives it with its stats still
        // applied.
        RelicInventoryManager.instance.DoReset();

        Assert.Equal(relic, Save.RelicInventory[0]?.RelicName);
        // The pattern is false for an empty slot, so the rows that expect no relic compare false
        // with false.
        Assert.Equal(relic != null, Save.RelicInventory[0] is { isStatsApplied: true });
    }
}
