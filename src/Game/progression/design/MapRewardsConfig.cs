/*
 * Gathers the tuning numbers for map creation; MapCalculation sums the per-rarity tables over the
 * sacrificed items and draws modifiers from the list at the end.
 */
namespace Pipstorm.Game;

/// <summary>How sacrificed items turn into a map's rewards. Chances and shares are percentages.</summary>
public sealed class MapRewardsConfig
{
    /// <summary>
    /// Three sacrificed items at 40 each add up to 120 before any multiplier.
    /// </summary>
    public Dictionary<Rarity, float> RewardChancePerItem = DatabaseManager.PerValue<Rarity, float>(40, 40, 40, 40, 40);
    public float BaseWeight_Currency = 50;
    public float BaseWeight_Item = 40;
    public float BaseWeight_Stat = 10;
    public Dictionary<Rarity, float> RarityIncreasePerSacrifice = DatabaseManager.PerValue<Rarity, float>(10, 30, 100, 350, 1500);
    public float CurrencyValue_MapLevelPercent = 80;
    public float CurrencyValue_ItemLevelPercent = 20;
    public List<MapCurrencyRewardEntry> CurrencyRewards = [];

    /// <summary>A missing entry counts as 1.</summary>
    public Dictionary<Currencies, Dictionary<Rarity, float>> CurrencyRarityMultipliers = [];
    public float BaseRelicReplacementChance = 1;
    public Dictionary<Rarity, float> RelicChanceIncreasePerSacrificedRarity =
        new() { [Rarity.Epic] = 2, [Rarity.Legendary] = 5, [Rarity.Mythic] = 15 };
    public List<MapStatRewardEntry> PermanentStatRewards = [];
    public int BaseNumberOfModifiers = 3;
    /// <summary>
    /// RollMapModifiers draws from a copy without repeats, so a short list caps the number of
    /// modifiers.
    /// </summary>
    public List<MapModifierInfo> AllModifiers = [];
}
