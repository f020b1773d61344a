using static Pipstorm.Game.LocalizerManager;

namespace Pipstorm.Game;

public sealed partial class PowerRewardInfo
{
    public const string KillEnemies = "KillEnemies";

    private static readonly ItemType[] GiftKinds = [ItemType.Dice, ItemType.Stone, ItemType.Combo];

    /// <summary>The item that a boon named like "DiceEpic" gives.</summary>
    public (ItemType Kind, Rarity Rarity)? Gift
    {
        get
        {
            foreach (var kind in GiftKinds)
            {
                foreach (var rarity in Enum.GetValues<Rarity>())
                {
                    if (functionName == $"{kind}{rarity}")
                        return (kind, rarity);
                }
            }
            return null;
        }
    }

    /// <summary>What one gain adds to the stat now.</summary>
    public double Amount
    {
        get
        {
            var stats = playerData.instance.stats;
            double amount = value * (1 + stats.BoonStatValueMultiplier.Total.RealValue / 100);
            // A whole-number stat drops the fraction of each gain, so the sum that a rebirth takes back must not count it.
            bool isWhole = stat is { StatsProp: StatsProperties.Flat } && stats.StatsDict[stat.VariableName] is StatsInt;
            return isWhole ? Math.Truncate((float)amount) : amount;
        }
    }

    /// <summary>How often it was gained since the last rebirth.</summary>
    public int GetCurrentLevel() => playerData.instance.AllGainedEvilBoonCounts[functionName, 0];

    public int GetEffectiveMaxLevel() =>
        maxLevel < 0 ? -1 : maxLevel + playerData.instance.stats.BoonMaxLevelIncrease.Total.RealValue;

    public bool IsMaxed() => GetEffectiveMaxLevel() is >= 0 and var most && GetCurrentLevel() >= most;

    public bool IsMet() => Conditions.TrueForAll(condition => condition.IsMet());

    public string GetRewardDescription(double? overrideValue = null)
    {
        if (isStat)
            return stat!.GetValueDescText_SingleOrMultipleValues([overrideValue ?? value], isColoredTag: false);
        if (functionName == KillEnemies)
            return GetTranslatedThenReplaceValues("KillEnemies_PowerRewardDesc", $"{DatabaseManager.PowerKillEnemies}");
        if (Gift is not var (kind, rarity))
            return GetTranslatedValue(functionName + "_PowerRewardDesc");

        string rarityName = rarity.ToColoredName(isLight: false);
        return GetTranslatedThenReplaceValues($"Gain{kind}_PowerRewardDesc", rarityName);
    }

    /// <summary>The description, followed by the times gained where that is worth telling.</summary>
    public string DescribeWithLevel(double amount)
    {
        var (level, most) = (GetCurrentLevel(), GetEffectiveMaxLevel());
        string text = GetRewardDescription(amount);
        if (level <= 1 && most != 1)
            return text;
        return $"{text} <size=90%><alpha=#D9>({(most < 0 ? $"{level}x" : $"{level}/{most}")})</size>";
    }
}
