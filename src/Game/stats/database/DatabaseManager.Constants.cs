/*
 * Gathers the fixed limits and starting values that the rest of the class and the game calculate
 * with. AddEmptySlots makes as many slots as the counts here say, while the turret currency and
 * dice damage formulas take their starting level and tier length from here. All are compile-time
 * constants but DamageTakenMinMax, which is an object and so is built when the class is
 * initialised.
 */
namespace Pipstorm.Game;

public static partial class DatabaseManager
{
    // Sizes and limits
    public const float OneGameUnitToWorldUnit = 10; // world distance per distance unit of the design data
    public const int MaxLevelInTheGame = 1000;
    /// <summary>
    /// Sizes both the equipped map and its unlock flags, with keys 0 to 4. Raising it lets
    /// AddMissingDesignEntries add the new slots to an existing record; lowering it removes none.
    /// </summary>
    public const int MaxNumberOfEquippedDice = 5;
    public const int MaxNumberOfEquippedCombos = 5;
    public const int MaxNumberOfEquippedStones = 5;
    public const int MaxNumberOfEquippedAutomators = 5;
    public const int NumberOfItems_DiceInventory = 20;
    public const int NumberOfItems_ComboInventory = 20;
    public const int NumberOfItems_OrbInventory = 25;
    public const int NumberOfItems_StoneInventory = 20;
    public const int NumberOfItems_AutomatorInventory = 20;
    public const int NumberOfItems_RelicInventory = 25;
    public const int NumberOfItems_MapSacrificeSlots = 32;
    public const int MaxMapRewardItemSlots = 20;
    public const int MaxMapRewardPerItemType = 10;
    /// <summary>
    /// A new record starts with 10 open slots, though AddEmptySlots creates entries for all 32.
    /// </summary>
    public const int BaseNumberOfUnlockedMapSacrificeSlots = 10;
    public const int MinimumMapSacrificeItems = 10;
    public const double BaseMapCreationCost = 200;
    public const double MapCurrencyOnUnlock = 200;
    public const int BaseNumberOfUnlockedInventorySlots = 5;
    public const int RelicAppearLevel = 200;

    // Monsters, areas and currencies
    public const int ArmoredMonsterApearLevel = 300;
    public const float ArmoredChanceIfNotGuranteed = 0.5f;
    public const double ArmoredMonsterMapCurrencyDrop = 15;
    public const int LevelToStartSpawningEvilMushrooms = 7; // the evil mushrooms are the bosses
    public const int BaseNumberOfBosses = 2;
    public const int BaseNumberOfMonsters = 14;
    public const float BaseMonstersSpawnCooldown = 0.9f; // seconds between the single monsters that follow a wave
    public const float BaseBossGoldMultiplier = 5;
    public const int PowerKillEnemies = 10;
    public const float ChainDistance = 1000; // in distance units of the design data
    /// <summary>
    /// BiomeCurrencyPerAreaClear starts from BiomeAppearLevel instead, whose Grass entry is also 9,
    /// so keep the two in step.
    /// </summary>
    public const int LevelToStartGainingBiomeCurrency = 9;
    public const int LevelToStartGainingTurretCurrency = 135;
    public const double TurretCurrencyOnUnlock = 20;
    public const double TurretCurrencyAppearChance = 5;
    public const float ChanceToGainXGold_XValue = 10;

    // Base stats and dice
    public const double BaseClickDamage = 1;
    public const double BaseDamage = 1;
    public const float BaseCriticalMultiplier = 50; // the additive part, in percent
    public const float BaseCriticalChance = 1;
    public const float BaseItemDropChance = 1;
    public const float BaseDiceRollSpeed = 0.25f; // rolls per second
    public const float BaseDicePowerMultiplerPerThreshold = 2;
    /// <summary>
    /// The levels in one tier of dice damage. DiceDamagePower multiplies by the growth of 19 steps
    /// per finished tier, one less than this, because level 1 itself adds no growth.
    /// </summary>
    public const int BaseDicePowerThreshold = 20;
    public const int BaseTierConversion = 10;
    public const float BaseDamageIncreasePerConversion = 10;
    public const float BaseDiceFireSpeed = 1.75f; // shots per second
    public const int DamageMultiplierEveryXTotal_XValue = 500;
    public const int DamageMultiplierEveryXMaximumLevelReached_XValue = 150;
    public const float DiceDamageMultiplierPerLevel_Min = 0.1f;
    public const float DiceDamageMultiplierPerLevel_Max = 0.15f;

    public static readonly MinMax DamageTakenMinMax = new(0.05, 3);
}
