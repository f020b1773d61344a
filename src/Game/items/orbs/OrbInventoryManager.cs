/*
 * Stores orbs, removes them and rolls which orb a drop yields. A drop rolls a rarity, picks an orb
 * of that rarity that the current level allows, stores it, and only then announces it. A removal
 * is passed on to OrbUsageManager, which lets go of the orb in hand if that orb has left its slot.
 */
namespace Pipstorm.Game;

public sealed class OrbInventoryManager() : InventoryManager<OrbInventoryManager, OrbInfo>(ItemKind.Orb)
{
    private const string FirstOrb = "SetAllStatsToMax";

    /// <summary>How often a slime's orb is rolled again while it is below Epic.</summary>
    private const int SlimeRerolls = 2;

    public bool AddOrbToInventory(OrbInfo newOrb) => AddNew(() => newOrb);

    public bool AddCompleteItemToInventory(string orbName) => AddCompleteItemToInventory(DatabaseManager.OrbDict[orbName]);

    public override bool AddCompleteItemToInventory(OrbInfo item) => Store(item, marksTab: false);

    public void ConsumeOrb(int slotIndex) => Remove(slotIndex);

    /// <summary>None when the inventory is full.</summary>
    public OrbInfo? DropARandomOrbAndReturn(bool slimeBonus)
    {
        var rarity = RollRarity();
        // With the bonus there are up to three rolls in all. The last one counts even if it is
        // lower: Rare, Normal, Normal ends as Normal.
        for (var rerolls = slimeBonus ? SlimeRerolls : 0; rerolls > 0 && rarity < Rarity.Epic; rerolls--)
            rarity = RollRarity();
        // While this flag is set, GetARandomOrb hands out FirstOrb whatever the rarity, so Rare
        // only feeds the notice. The flag is read before that call takes it.
        if (Save.IsJustUnlockedSystem[UnlockableSystems.OrbSystem])
            rarity = Rarity.Rare;

        var orb = GetARandomOrb(Save.AreaLevel_Current, rarity);
        if (!AddOrbToInventory(orb))
            return null;

        ItemNotices.Dropped(rarity);
        return orb;
    }

    /// <summary>Every rarity has an orb that drops from the first level on.</summary>
    public OrbInfo GetARandomOrb(int Level, Rarity rarity) => Save.IsJustUnlockedSystem.TakeFlag(UnlockableSystems.OrbSystem)
        ? DatabaseManager.OrbDict[FirstOrb]
        : DatabaseManager.OrbList.FindAll(orb => orb.OrbRarity == rarity && orb.UnlockLevel <= Math.Max(Level, 1)).GetOneRandom();

    protected override void OnRemoved(OrbInfo item) => OrbUsageManager.instance?.StopIfOrbIsGone();

    private static Rarity RollRarity() =>
        FunctionsNeeded.GetARandomRarity(Stats.RarityFound.Total.RealValue, Rarity.Normal, Save.HighestRarityUnlocked);
}
