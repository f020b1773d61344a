/*
 * Plays thousands of random item actions and regularly checks two invariants. DoSomething picks an
 * action for one kind of item and checks at once that nothing vanished unless it was sold, reset
 * or used up. CheckSlots then compares each slot with its record, and CheckSheet rebuilds the
 * stats from a base copy plus the stones and relics in use. The base copy must be taken after the
 * opening raises and before the first action.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

/// <summary>Whatever the player does with items, and in whatever order, the books must balance.</summary>
public sealed class ItemBookkeepingTests : ItemFixture
{
    private const int Steps = 4000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_record_has_one_slot_and_the_sheet_holds_just_what_is_in_use(int seed)
    {
        Rand.Seed(seed);
        RaiseStat("ChanceForDuplicateDrop", 60);
        RaiseStat("MaxPossibleItemTier", 5);
        var baseSheet = StatsThatItemsChange().ToDictionary(name => name, name => Save.stats.StatsDict[name].CopyMe());

        for (var step = 1; step <= Steps; step++)
        {
            DoSomething(ItemKind.All.GetOneRandom());
            // 1000 is a multiple of 20, so the checks below run straight after each restart.
            if (step % 1000 == 0)
                Game.Restart();
            if (step % 20 != 0)
                continue;
            CheckSlots();
            CheckSheet(baseSheet);
        }
    }

    private static List<IItem> Owned(ItemKind kind) => [.. kind.Inventory.Items, .. kind.Equipped?.Items ?? []];

    private static IEnumerable<ItemSlotSelfer> SlotsOf(ItemKind kind) =>
        [.. kind.Manager.InventorySlots, .. kind.Manager.EquppiedSlots];

    private static void DoSomething(ItemKind kind)
    {
        // With nothing owned, the first inventory slot stands in, so the clicks are also tried on
        // an empty slot.
        var slot = SlotsOf(kind).Where(each => each.Item != null)
            .DefaultIfEmpty(kind.Manager.InventorySlots[0]).ToList().GetOneRandom();
        var before = Owned(kind);
        // The first matching case wins. A kind without an equipment row fails the guard on the
        // second case, so its rolls from 35 to 59 fall through to using an orb. Sales and resets
        // return early because they may lose items.
        switch (Rand.Range(0, 100))
        {
            case < 35:
                Drop(kind);
                break;
            case < 60 when kind.Row != null:
                slot.MobileActionButtonClick();
                Assert.Equal(before.Count, Owned(kind).Count);
                break;
            case < 70:
                UseOrbOn(slot);
                break;
            case < 80:
                LockOrUnlockSlots(kind);
                break;
            case < 96:
                slot.MobileSellButtonClick();
                return;
            case < 99:
                kind.Manager.SellAll();
                return;
            default:
                kind.Manager.DoReset();
                return;
        }
        // Orbs are exempt because UseOrbOn clears their first slot.
        if (kind != ItemKind.Orb)
            Assert.Empty(before.Except(Owned(kind)));
    }

    private static void Drop(ItemKind kind)
    {
        // Dice, combos and stones take the real drop path, which can duplicate them; the other
        // kinds are made directly with a random rarity.
        if (kind == ItemKind.Dice)
            DiceInventoryManager.instance.DropARandomDice(50, false, 1);
        else if (kind == ItemKind.Combo)
            ComboInventoryManager.instance.DropARandomCombo(50, false, 0);
        else if (kind == ItemKind.Stone)
            StoneInventoryManager.instance.DropARandomStone(50, false);
        else
            kind.Manager.Add(ItemSetUp.Make(kind, (Rarity)Rand.Range(0, 5)));
    }

    private static void UseOrbOn(ItemSlotSelfer target)
    {
        // A forced automator may buy upgrades, which change the sheet for reasons of their own.
        var orb = DatabaseManager.OrbList
            .FindAll(orb => orb.isRequiresTargetItem && orb.functionName != "ForceActivateAutomator").GetOneRandom();
        // Clearing slot 0 first makes room there for the chosen orb, which the right click below
        // then takes up for use on the target.
        ItemKind.Orb.Manager.Remove(0);
        ItemKind.Orb.Manager.Add(orb);
        ItemKind.Orb.Manager.InventorySlots[0].OnRightClick();
        OrbUsageManager.instance.UseOrbOnItem(target);
    }

    private static void LockOrUnlockSlots(ItemKind kind)
    {
        var (stat, goal) = kind.Row != null && Rand.Range(0, 3) > 0
            ? ($"{kind}EquipmentUnlockedSlots", Rand.Range(0, 5))
            : ("NumberOfUnlockedInventorySlots", 5 * Rand.Range(1, 6));
        // RaiseStat adds, so the current flat part is subtracted to land on the goal. From 10 to a
        // goal of 5 this passes -5, which closes slots that may hold items.
        RaiseStat(stat, goal - ((StatsInt)Save.stats.StatsDict[stat]).Flat.RealValue);
    }

    private static void CheckSlots()
    {
        // Orbs are left out because UseOrbOn adds the entry of OrbList itself, so two slots may
        // rightly hold the same object.
        var records = ItemKind.All.Where(kind => kind != ItemKind.Orb).SelectMany(Owned).ToList();
        Assert.Distinct(records);
        Assert.Distinct(records.OfType<IEquipment>().SelectMany(item => item.RolledStats));
        foreach (var slot in ItemKind.All.SelectMany(SlotsOf))
        {
            Assert.Same(slot.Kind.ItemAt(slot.SlotItemHome, slot.SlotIndex), slot.Item);
            Assert.Equal(slot.Kind.IsOpen(slot.SlotItemHome, slot.SlotIndex), !slot.isLocked);
        }
    }

    private static void CheckSheet(Dictionary<string, StatBase> baseSheet)
    {
        // A stone counts only while its slot is open. Relics have no such row and count by
        // position, within the usable part of the inventory.
        var stones = Save.EquippedStones.Where(slot => Save.StoneSlotAndIsUnlocked[slot.Key])
            .SelectMany(slot => slot.Value?.Stats ?? [])
            .Select(stat => (DatabaseManager.StoneStatDict[stat.StatFunctionName].MainStat, stat.Value));
        var relics = Save.RelicInventory.Values.Take(ItemKind.Relic.UsableSlots).SelectMany(relic => relic?.Design.Stats ?? [])
            .Select(line => (line.Stat, line.Value));
        // Copied again for each check, since Change alters the stat in place and the base is
        // needed next time.
        var expected = baseSheet.ToDictionary(stat => stat.Key, stat => stat.Value.CopyMe());
        foreach (var (stat, value) in stones.Concat(relics))
            expected[stat.VariableName].Change(stat.StatsProp, value, true);

        foreach (var (name, stat) in expected)
        {
            var (wanted, actual) = (TotalOf(stat), TotalOf(Save.stats.StatsDict[name]));
            // The tolerance is relative above 1 and absolute below: a wanted 5000 may be off by 5,
            // a wanted 0.2 by 0.001. Repeated adding and removing leaves rounding errors.
            Assert.True(Math.Abs(wanted - actual) <= 1e-3 * Math.Max(1, wanted), $"{name} is {actual}, not {wanted}");
        }
    }

    /// <summary>
    /// A preview of adding zero reads the current total through the base class, whatever the stat's
    /// concrete type.
    /// </summary>
    private static double TotalOf(StatBase stat) => stat.Preview(StatsProperties.Flat, 0, true).current;

    /// <summary>
    /// Several designs touch the same stat, and the names become dictionary keys, so repeats have
    /// to go.
    /// </summary>
    private static IEnumerable<string> StatsThatItemsChange() => DatabaseManager.StoneStatList.Select(stat => stat.MainStat)
        .Concat(DatabaseManager.RelicList.SelectMany(relic => relic.Stats).Select(line => line.Stat))
        .Select(stat => stat.VariableName).Distinct();
}
