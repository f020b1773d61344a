/*
 * Checks every item in the record against the design tables of the database. Saved items refer to
 * their designs by name, so a name without a design could not be resolved in play. Inventories
 * enter through their shelves, while the map checks pass in single items and orbs, and both end in
 * the same rules. The first failure throws and ends the whole check. The tables must be loaded
 * beforehand, or valid items would be refused too.
 */
namespace Pipstorm.Game;

internal static partial class PlayableCheck
{
    private static void CheckInventories(playerData record)
    {
        CheckShelves(record.DiceInventory, record.EquippedDice);
        CheckShelves(record.ComboInventory, record.EquippedCombos);
        CheckShelves(record.StoneInventory, record.EquippedStones);
        CheckShelves(record.AutomatorInventory, record.EquippedAutomators);
        CheckShelves(record.RelicInventory);
        // Orbs are bare names, not items, so they take a path of their own.
        foreach (string orb in ContentsOf(record.OrbInventory_SlotToName))
            CheckOrb(orb);
    }

    private static void CheckShelves<T>(params SerializableDictionary<int, T?>[] shelves) where T : class, IItem =>
        CheckItems([.. shelves.SelectMany(ContentsOf)]);

    /// <summary>
    /// Null and empty shelves both fail, since a shelf with only empty slots still has its keys.
    /// The null entries of such slots are returned too and dropped later.
    /// </summary>
    private static T[] ContentsOf<T>(SerializableDictionary<int, T>? shelf)
    {
        Require(shelf?.Count > 0, "an inventory is missing");
        return shelf.Values;
    }

    private static void CheckItems(params IItem?[] items)
    {
        // Filtering by type drops the nulls, so a map reward can pass all five of its item fields
        // though only one is filled.
        foreach (var item in items.OfType<IItem>())
        {
            CheckDesigns(item);
            RequireMember(item.Rarity);
            // The currency of a price counts only when there is an amount; with 0 it may hold any
            // value.
            if (item.Price.BiomeAmount > 0)
                RequireMember(item.Price.BiomeCurrency);
        }
    }

    private static void CheckDesigns(IItem item)
    {
        // A kind of item without a case passes unchecked, so a new one has to be added here.
        // Automators have no named design and are checked by their effects and picture instead.
        switch (item)
        {
            case DiceSavedData die:
                RequireDesign(DatabaseManager.DiceDict, die.DiceName);
                CheckStats(die, DatabaseManager.DiceStatDict);
                CheckFaces(die);
                break;
            case ComboSavedData combo:
                RequireDesign(DatabaseManager.ComboDict, combo.ComboName);
                CheckStats(combo, DatabaseManager.ComboStatDict);
                CheckPattern(combo);
                break;
            case StoneSavedData stone:
                RequireDesign(DatabaseManager.StoneDict, stone.StoneName);
                CheckStats(stone, DatabaseManager.StoneStatDict);
                break;
            case AutomatorSavedData automator:
                CheckStats(automator, DatabaseManager.AutomatorStatDict);
                automator.Stats.ForEach(effect => RequireMember(effect.ConditionType));
                Require(automator.SpriteId >= 0, "an automator has no picture");
                break;
            case RelicSavedData relic:
                RequireDesign(DatabaseManager.RelicDict, relic.RelicName);
                break;
        }
    }

    private static void CheckFaces(DiceSavedData die)
    {
        // The three lists describe the same faces by index, so each must be complete: counts of 6,
        // 6 and 5 are refused.
        int[] counts = [die.FacesBaseValues.Count, die.FacesBonusValues.Count, die.FacesChancesToRoll.Count];
        Require(counts.All(count => count == DiceSavedData.NumberOfFaces), "a die does not have six faces");
        // A die with no stats passes, but each stat it has needs a target.
        Require(die.Stats.All(stat => stat.Target_Values.Count > 0), "a die's stat has no target");
        RequireMember(die.diceFrame);
    }

    private static void CheckPattern(ComboSavedData combo)
    {
        RequireMember(combo.comboType);
        // Bounded by the roll history, since a combo asking for more dice than it keeps could
        // never be matched.
        Require(combo.ComboRequirement_NumberOfDice is >= 0 and <= ComboSavedData.MaxRollHistorySize, "a combo has no pattern");
        combo.Stats.ForEach(stat => RequireMember(stat.StatType));
    }

    private static void CheckStats<T>(IEquipment item, Dictionary<string, T> designs)
    {
        // An item without rolled stats passes, as there is nothing to look up.
        foreach (var stat in item.RolledStats)
            RequireDesign(designs, stat.Name);
    }

    /// <summary>
    /// Also used for orbs in map rewards and sacrifice slots.
    /// </summary>
    private static void CheckOrb(string name)
    {
        if (name != "")
            RequireDesign(DatabaseManager.OrbDict, name);
    }

    /// <summary>
    /// The message names the design type and the missing name, which tells which table lacks the
    /// entry.
    /// </summary>
    private static void RequireDesign<T>(Dictionary<string, T> designs, string name) =>
        Require(designs.ContainsKey(name), $"there is no {typeof(T).Name} \"{name}\"");
}
