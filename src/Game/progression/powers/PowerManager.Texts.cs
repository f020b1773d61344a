/*
 * Turns the state of one power into the texts of its card. DrawPower takes one of three paths: a
 * locked card with an optional hint, a turret or map card without a price, or a card with an
 * offer. The offer holds the levels, cost and gain of the next purchase, and LevelText and
 * Description both read it, so that the label, price and effect describe the same purchase. The
 * turret card's numbers are refreshed separately by DrawTurretStatus, which Tick also calls.
 */
using static Pipstorm.Game.LocalizerManager;

namespace Pipstorm.Game;

public sealed partial class PowerManager
{
    /// <summary>The levels that the first power's button counts for each completed cycle.</summary>
    private static int LevelsShownPerCycle =>
        PowerStat.LastLevelOf(PowerStat.OfFirstPower.Count - 1) - PowerStat.LastLevelOf(FirstPowerCycleStart - 1) + 1;

    private void DrawPower(int power)
    {
        var card = Cards[power];
        if (!Save.PowersIsUnlocked[power])
        {
            card.ShowLocked(UnlockHint(power));
            return;
        }

        // The first power is named after the stat it is raising now, so its name changes as it
        // moves on.
        string name = power == ClickPowerIndex ? StatOf(power)!.Name : PowerFunctionNames[power];
        name = GetTranslatedValue(name + "_PowerName");
        if (power > BoonPowerIndex)
        {
            bool isTurret = power == turretPowerIndex;
            string description = GetTranslatedValue(PowerFunctionNames[power] + "_Desc");
            card.Show(isTurret ? "emblems/Turret" : "emblems/Map", name, description, "");
            if (isTurret && Save.UnlockedSystems[UnlockableSystems.TurretSystem])
                DrawTurretStatus();
            return;
        }

        // No bulk key gives an offer of 0 levels. That, or a quote of 0 or 1, becomes the single
        // next level below, so a price is shown even when it can't be paid.
        var offer = BulkCap is { } cap ? Quote(power, cap, Save[PowerCostCurrencies[power]]) : default;
        if (offer.Levels < 2)
            offer = new Offer(1, NextCost(power), NextValue(power));
        string cost = $"{LevelText(power, offer.Levels)}  {offer.Cost.ToReadableIn(PowerCostCurrencies[power])}";
        card.Show(StatOf(power)?.Icon ?? "emblems/Boon", name, Description(power, offer), cost);
    }

    /// <summary>Only the next power to come says how it is unlocked.</summary>
    private static string UnlockHint(int power)
    {
        // The first power has none before it, and testing it first keeps the index power - 1 from
        // reaching -1.
        if (power is ClickPowerIndex or > BoonPowerIndex || !Save.PowersIsUnlocked[power - 1])
            return "";
        return power == BoonPowerIndex
            ? GetTranslatedValue("UnlocksWithEvilMushroom_Text")
            : GetTranslatedThenReplaceValues("UnlocksLevel_Text", $"{DatabaseManager.PowersUnlockLevls[power]}");
    }

    private static string LevelText(int power, int levels)
    {
        int level = LevelOf(power);
        // Counts levels already owned in this tier, so a single purchase at level 7 with a
        // threshold of 10 reads 7/10.
        if (power == DicePowerIndex)
            return $"{(levels > 1 ? level + levels : level)}/{Stats.DicePowerThreshold.Total.RealValue}";
        if (power == ClickPowerIndex)
            level += Save.FirstPowerCycle * LevelsShownPerCycle;
        // Names the levels to be bought: from level 4, one level reads 5 and three levels read
        // 5>7.
        return $"{GetTranslatedValue("Lv_Text")} {level + 1}" + (levels > 1 ? $">{level + levels}" : "");
    }

    private static string Description(int power, Offer offer)
    {
        bool isSingle = offer.Levels == 1;
        // The boon power raises no stat, so there are no values to compare and a bulk offer only
        // adds its count.
        if (StatOf(power) is not { } stat)
            return GetTranslatedValue("BossBonus_Desc") + (isSingle ? "" : $" x{offer.Levels}");

        // At the threshold the next purchase starts a new tier at level 1, so the multiplier is
        // shown instead of a comparison.
        if (isSingle && power == DicePowerIndex && LevelOf(power) >= Stats.DicePowerThreshold.Total.RealValue)
        {
            string factor = Stats.DicePowerMultiplerPerThreshold.Total.RealValue.Show("0.0");
            return GetTranslatedThenReplaceValues("PowerNextLevelBonus", factor);
        }

        // While the first stat is raised, this is true at level 9, as level 10 completes it. The
        // line break sends the extra text to the card's sticker.
        bool completesStat = isSingle && power == ClickPowerIndex
            && LevelOf(power) + 1 == PowerStat.LastLevelOf(Save.FirstPowerIndex);
        return stat.Compare(offer.Gain) + (completesStat ? "\n+" + GetTranslatedValue("NewPower_Text") : "");
    }

    private void DrawTurretStatus()
    {
        var card = Cards[turretPowerIndex];
        card.CostText.SetTextLater(
            static () => ((double)TurretManager.instance.GetRemainingCooldown()).ToReadable(false, 1) + "s");
        card.DescText.SetTextLater(
            static () => "<sprite name=Damage> " + TurretManager.instance.turretDamageThisRound.ToReadable());
    }
}
