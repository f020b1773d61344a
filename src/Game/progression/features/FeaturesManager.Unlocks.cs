/*
 * Turns the name of a bought feature entry into its effect on the game. Five tables, keyed by a
 * prefix plus an enum member's name, sort the names into systems, dice frames, rarities, monsters
 * and biomes; Unlock tries them in turn and passes the match on. ClickedOnFeatureButton calls
 * Unlock after the gold is spent and before the entry is marked as bought. The handlers change the
 * shared save and stats and call the managers concerned. A name that is in no table and is not the
 * challenge entry opens nothing.
 */
using static Pipstorm.Game.UnlockableSystems;

namespace Pipstorm.Game;

// What each entry of the track opens.
public sealed partial class FeaturesManager
{
    private const string ChallengeEntry = "ChallengeTheDevelopers";

    /// <summary>
    /// Describe looks here too, to put the biome's appearance level into the card's text.
    /// </summary>
    private static readonly Dictionary<string, Currencies> BiomeFeatures =
        Named("Unlock", [Currencies.Desert, Currencies.Winter, Currencies.Dungeon, Currencies.Lava]);

    /// <summary>
    /// Keys are built from member names, as in "UnlockStoneSystem", so renaming a member cuts its
    /// link to the functionName in the design data.
    /// </summary>
    private static readonly Dictionary<string, UnlockableSystems> SystemFeatures =
        Named("Unlock", Enum.GetValues<UnlockableSystems>());

    /// <summary>
    /// Gives the keys "UnlockD_DiceSilver" and "UnlockD_DiceGold".
    /// </summary>
    private static readonly Dictionary<string, DiceFrame> FrameFeatures =
        Named("UnlockD_Dice", [DiceFrame.Silver, DiceFrame.Gold]);

    /// <summary>
    /// The range skips the rarity with the lowest enum value, so that one has no entry to buy.
    /// </summary>
    private static readonly Dictionary<string, Rarity> RarityFeatures = Named("UnlockR_", Enum.GetValues<Rarity>()[1..]);

    private static readonly Dictionary<string, EnemyType> MonsterFeatures =
        Named("UnlockM_", [EnemyType.Slime, EnemyType.Skeleton, EnemyType.Golem]);

    /// <summary>Whether buying the entry is also an achievement, of the same name.</summary>
    public static bool IsAchievement(string feature) => SystemFeatures.TryGetValue(feature, out var system)
        ? system is not (PowersSystem or RebirthSystem)
        : BiomeFeatures.ContainsKey(feature) || feature == ChallengeEntry;

    /// <summary>
    /// ToDictionary throws on a repeated key, so the things passed in must differ in name.
    /// </summary>
    private static Dictionary<string, T> Named<T>(string prefix, T[] things) => things.ToDictionary(thing => prefix + thing);

    private void Unlock(string feature)
    {
        // Systems and biomes share the prefix "Unlock", so their member names must not clash; on a
        // clash the system would win because it is tried first.
        if (SystemFeatures.TryGetValue(feature, out var system))
            UnlockSystem(system);
        else if (FrameFeatures.TryGetValue(feature, out var frame))
            UnlockFrame(frame);
        else if (RarityFeatures.TryGetValue(feature, out var rarity))
            UnlockRarity(rarity);
        else if (MonsterFeatures.TryGetValue(feature, out var monster))
            UnlockMonster(monster);
        else if (BiomeFeatures.TryGetValue(feature, out var biome))
            ResetManager.instance.UnlockBiome(biome);
        else if (feature == ChallengeEntry)
            LeaderboardManager.instance.ShowHideLeaderboardPanel();

        // The entry's name doubles as the achievement's id, which ties the two sets of names
        // together.
        if (IsAchievement(feature))
            AchievementsManager.instance.UnlockAchievement(feature);
        // The "or" belongs to the pattern after "is", so the phone check covers both names. The
        // routine waits before it asks, so the purchase itself is not held up.
        if (FunctionsNeeded.IsPhone && feature is "UnlockDesert" or ChallengeEntry)
            StartRoutine(DelayReviewRequest());
    }

    /// <summary>
    /// Records the system in the save, runs its own opening steps, then starts its tutorial step if
    /// StepOf knows one; a null step is skipped.
    /// </summary>
    private static void UnlockSystem(UnlockableSystems system)
    {
        Save.UnlockedSystems[system] = true;
        // Set first, because the first item that the system hands out already looks at it.
        if (system is not (PowersSystem or DiceSystem or RebirthSystem))
            Save.IsJustUnlockedSystem[system] = true;
        Open(system);
        if (TutorialManager.StepOf(system) is { } step)
            Teach(step);
    }

    /// <summary>
    /// Does the work peculiar to each system. There is no default case, so a new system without a
    /// case here gets only its save flags and any tutorial step.
    /// </summary>
    private static void Open(UnlockableSystems system)
    {
        switch (system)
        {
            case PowersSystem:
                PowerManager.instance.UnlockPowersSystem();
                break;
            case BossSystem:
                PowerManager.instance.UnlockPower(PowerManager.BoonPowerIndex);
                break;
            case DiceSystem:
                // In the cases that open an item type, its flag is set before the slot, drop or
                // tab calls that follow, so these already find the type unlocked.
                Save.IsUnlockedItemType[ItemType.Dice] = true;
                DiceFunctionManager.instance.UnlockedDiceSlot(0);
                break;
            case ItemSystem:
                // Brings up the dice tab only; the dice type and its first slot are opened by the
                // DiceSystem case.
                InventoryTabsManager.instance.ClickedOnTab(ItemKind.Dice.Tab);
                break;
            case StoneSystem:
                Save.IsUnlockedItemType[ItemType.Stone] = true;
                SlotsFunctionManager.instance.UnlockedStoneSlot(0);
                StoneInventoryManager.instance.DropARandomStone(1, false);
                InventoryTabsManager.instance.ClickedOnTab(ItemKind.Stone.Tab);
                break;
            case ComboSystem:
                Save.IsUnlockedItemType[ItemType.Combo] = true;
                ComboFunctionManager.instance.UnlockedComboSlot(0);
                ComboInventoryManager.instance.DropARandomCombo(1, false, 0);
                InventoryTabsManager.instance.ClickedOnTab(ItemKind.Combo.Tab);
                break;
            case AutomatorSystem:
                Save.IsUnlockedItemType[ItemType.Automator] = true;
                AutomatorFunctionManager.instance.UnlockedAutomatorSlot(0);
                AutomatorInventoryManager.instance.DropARandomAutomator(1, false);
                InventoryTabsManager.instance.ClickedOnTab(ItemKind.Automator.Tab);
                break;
            case OrbSystem:
                Save.IsUnlockedItemType[ItemType.Orb] = true;
                InventoryTabsManager.instance.ClickedOnTab(ItemKind.Orb.Tab);
                OrbInventoryManager.instance.DropARandomOrbAndReturn(false);
                break;
            case RelicSystem:
                Save.IsUnlockedItemType[ItemType.Relic] = true;
                InventoryTabsManager.instance.ClickedOnTab(ItemKind.Relic.Tab);
                break;
            case RebirthSystem:
                ResetManager.instance.UnlockRebirthSystem();
                RunManager.instance.ManageLevelAndEnemyCountText();
                break;
            case TurretSystem:
                PlayerManager.instance.ChangeCurrency(Currencies.Turret, DatabaseManager.TurretCurrencyOnUnlock);
                PowerManager.instance.UnlockPower(PowerManager.turretPowerIndex);
                TurretManager.instance.StartRun();
                break;
            case MapSystem:
                PlayerManager.instance.ChangeCurrency(Currencies.Map, DatabaseManager.MapCurrencyOnUnlock);
                PowerManager.instance.UnlockPower(PowerManager.mapPowerIndex);
                MapUIManager.instance.RefreshAll();
                break;
        }
    }

    /// <summary>
    /// Marks the frame as new and adds its configured drop chance to the matching stat.
    /// </summary>
    private static void UnlockFrame(DiceFrame frame)
    {
        // With |= the flag of the other frame keeps its value: buying gold leaves a silver flag
        // that is still set untouched.
        Save.isJustUnlockedSilverDice |= frame == DiceFrame.Silver;
        Save.isJustUnlockedGoldDice |= frame == DiceFrame.Gold;
        // The stat is addressed by name, and nameof keeps that string in step when the field is
        // renamed.
        string chance = frame == DiceFrame.Gold ? nameof(Save.stats.GoldDiceDropChance) : nameof(Save.stats.SilverDiceDropChance);
        Save.stats.ChangeAStat(chance, StatsProperties.Flat, DatabaseManager.DiceFrameDropChance[frame], true);
    }

    /// <summary>
    /// Sets the flag that Cond_RarityUnlocked reads. The highest rarity is overwritten without a
    /// comparison, so it follows the order of purchases.
    /// </summary>
    private static void UnlockRarity(Rarity rarity)
    {
        Save.IsJustUnlockedRarity[rarity] = true;
        Save.IsUnlockedRarity[rarity] = true;
        Save.HighestRarityUnlocked = rarity;
    }

    private static void UnlockMonster(EnemyType monster)
    {
        // The last arm stands for the golem, the only other monster in MonsterFeatures. A monster
        // added to that table needs its own arm, or it would raise the golem's chance.
        var (chance, step) = monster switch
        {
            EnemyType.Slime => (nameof(Save.stats.SlimeChance), TutorialSteps.Slime),
            EnemyType.Skeleton => (nameof(Save.stats.SkeletonChance), TutorialSteps.Skeleton),
            _ => (nameof(Save.stats.GolemChance), TutorialSteps.Golem),
        };
        // Adds to the flat part of the monster's chance, using the amount configured for that
        // monster.
        Save.stats.ChangeAStat(chance, StatsProperties.Flat, DatabaseManager.EnemyAppearChance[monster], true);
        Save.IsJustUnlockedEnemyType[monster] = true;
        Teach(step);
    }

    /// <summary>
    /// Hands over the step's enum number as the button index, so renumbering TutorialSteps changes
    /// which button is meant.
    /// </summary>
    private static void Teach(TutorialSteps step)
    {
        TutorialManager.instance.ClickedOnButton((int)step);
        TutorialManager.instance.DelayedShowTutorial();
    }
}
