/*
 * Decides, once the members have been read, whether the record can be played. The checks run from
 * the basic to the particular, and the first that fails throws with its reason, so later ones can
 * rely on earlier ones. Nothing in the record is changed.
 */
namespace Pipstorm.Game;

public sealed partial class playerData : ILoadedRecord
{
    // A file that parses but cannot be played must count as unreadable, or the backup would never be tried.
    void ILoadedRecord.OnLoaded()
    {
        // A blank record starts with this flag set, so one whose file never cleared it stops here.
        Require(!IsNewPlayer, "it was never set up");
        Require(stats != null, "the stat sheet is missing");
        Require(UnlockedSystems != null && IsJustUnlockedSystem != null && TreeNodeLevels != null, "the unlocks are missing");
        Require(PowersLevel.Count > 0 && PowersIsUnlocked.Count == PowersLevel.Count, "the powers are missing");
        // The biome test compares enum values, so it depends on the order in which the currencies
        // are declared.
        Require(AreaLevel_Current >= 1 && CurrentBiome is >= Currencies.Grass and <= Currencies.Lava, "it is in no area");
        Require(
            HasSlots(DiceInventory) && HasSlots(EquippedDice) && HasSlots(ComboInventory) && HasSlots(EquippedCombos)
            && HasSlots(StoneInventory) && HasSlots(EquippedStones) && HasSlots(AutomatorInventory)
            && HasSlots(EquippedAutomators) && HasSlots(OrbInventory_SlotToName) && HasSlots(RelicInventory),
            "an inventory is missing");
        foreach (var currency in Enum.GetValues<Currencies>())
            Require(!double.IsNaN(this[currency]), $"the {currency} balance is no number");
    }

    /// <summary>
    /// An empty slot keeps its key with no item, so a count of zero means the inventory was never
    /// filled. Null also gives false.
    /// </summary>
    private static bool HasSlots<T>(SerializableDictionary<int, T>? slots) => slots?.Count > 0;

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException($"The record cannot be played: {fault}.");
    }
}
