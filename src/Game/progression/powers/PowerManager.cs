/*
 * Handles buying, unlocking and resetting the powers. A click reaches ClickedOnPower, which opens
 * a panel for the turret and map powers and otherwise calls Buy. Buy settles the payment, in bulk
 * or for one level, and only then are the levels granted, by BulkLevelUpPower or FreeLevelUpPower.
 * Levels live in the save, while their effect goes into the stats through PowerStat, so the two
 * must change together, both on purchase and in DoReset. Methods that change levels or locks
 * finish by updating the cards.
 */
using static Pipstorm.Game.Currencies;

namespace Pipstorm.Game;

/// <summary>The six basic upgrades: four are bought level by level, the last two only open the turret and map panels.</summary>
public sealed partial class PowerManager : Manager<PowerManager>
{
    public const int ClickPowerIndex = 0;
    public const int DicePowerIndex = 1;
    public const int SpeedPowerIndex = 2;
    public const int BoonPowerIndex = 3;
    public const int turretPowerIndex = 4;
    public const int mapPowerIndex = 5;
    public const int PowerCount = 6;

    public static readonly IReadOnlyList<string> PowerFunctionNames =
        ["ClickDamage", "DiceDamage", "RollSpeed", "BossBonus", "TurretUpgrade", "MapUpgrade"];

    /// <summary>
    /// Indexed by power, in step with PowerFunctionNames and the index constants.
    /// </summary>
    public static readonly IReadOnlyList<Currencies> PowerCostCurrencies = [Gold, Gold, Gold, Evil, Gold, Map];

    public bool isAltHeld { get; private set; }
    public bool isCtrlHeld { get; private set; }

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;

    /// <summary>
    /// Null means that no bulk purchase is asked for, and a click buys a single level.
    /// </summary>
    private int? BulkCap => SettingsManager.BulkCapFor(isAltHeld, isCtrlHeld);

    public void ClickedOnPower(int WhichPower)
    {
        switch (WhichPower)
        {
            case mapPowerIndex:
                MapUIManager.instance.ShowHideMapPanel();
                break;
            case turretPowerIndex:
                TurretUIManager.instance.ShowHideTurretUpgradePanel();
                break;
            // Swallows the click while a boon is still being chosen, so no second one is paid for.
            case BoonPowerIndex when Save.IsChoosingEvilBoon:
                break;
            default:
                Buy(WhichPower);
                break;
        }
    }

    /// <summary>
    /// Grants one level without taking payment; Buy calls it after it has settled the price.
    /// </summary>
    public void FreeLevelUpPower(int WhichPower)
    {
        if (WhichPower == BoonPowerIndex)
            EvilBoonManager.instance.StartedChoosingBoon(false);
        if (WhichPower < BoonPowerIndex)
            RaiseStatPower(WhichPower, 1);
        else
            IncrementPowerLevel(WhichPower);
        UpdatePower(WhichPower);
    }

    public void UnlockPowersSystem()
    {
        // Set first, because ShowPanelIfUnlocked reads this flag.
        Save.UnlockedSystems[UnlockableSystems.PowersSystem] = true;
        ShowPanelIfUnlocked();
        CheckPowerUnlocks_LevelRequirement();
    }

    public void CheckPowerUnlocks_LevelRequirement()
    {
        for (int power = 0; power < PowerCount; power++)
        {
            // The required level itself is enough: a power set to 20 unlocks once the highest area
            // level reached is 20.
            if (!Save.PowersIsUnlocked[power] && DatabaseManager.PowersUnlockLevls[power] <= Save.AreaLevel_MaxReached)
                UnlockPower(power);
        }
    }

    public void UnlockPower(int WhichPower)
    {
        Save.PowersIsUnlocked[WhichPower] = true;
        // Updates every card, since the hint on the next locked power depends on this one being
        // unlocked.
        UpdateAllPowers();
    }

    /// <summary>A rebirth takes back the levels and what they gave, but never locks a power again.</summary>
    public void DoReset()
    {
        EvilBoonManager.instance.DoReset();
        bool keepsFirstAndThird = Stats.FirstAndThirdPowersDontResetOnRebirth.Total.RealValue > 0;
        for (int power = 0; power < PowerCount; power++)
        {
            // With the stat above 0, the click and speed powers keep their levels, and the block
            // below leaves their gains, stat index and cycle in place to match.
            if (!keepsFirstAndThird || power is not (ClickPowerIndex or SpeedPowerIndex))
                Save.PowersLevel[power] = 0;
        }

        Save.DiceDamagePowerLevel = 0;
        Save.DiceDamagePowerTier = 0;
        // Damage is set back to its base value because PowerStat.DiceDamage keeps no sum that
        // could be taken back.
        Stats.ChangeAStat(nameof(Stats.Damage), StatsProperties.SetFlatOnly, DatabaseManager.BaseDamage, true);
        if (!keepsFirstAndThird)
        {
            PowerStat.RollSpeed.TakeBack();
            foreach (var stat in PowerStat.OfFirstPower)
                stat.TakeBack();
            Save.FirstPowerIndex = 0;
            Save.FirstPowerCycle = 0;
        }
        UpdateAllPowers();
    }

    private void Buy(int power)
    {
        var currency = PowerCostCurrencies[power];
        if (BulkCap is { } cap)
        {
            var (levels, total) = CalculateMaxAffordableLevels(power, cap);
            // One boon is worth choosing by hand.
            if (power != BoonPowerIndex || levels > 1)
            {
                // In bulk mode an unaffordable stat power ends here with nothing spent. A boon
                // offer of 0 or 1 levels goes on to the single purchase below.
                if (levels > 0 && PlayerManager.instance.IsCanSpendCurrency(currency, total, IsSpendAlso: true))
                    BulkLevelUpPower(power, levels);
                return;
            }
        }

        // The free chance applies to single purchases only, and never to boons.
        bool isFree = power != BoonPowerIndex
            && Stats.ChancePurchasePowerWithoutSpendingGold.Happens();
        // A free purchase skips the right-hand side, which is the call that would spend the
        // currency.
        if (isFree || PlayerManager.instance.IsCanSpendCurrency(currency, NextCost(power), IsSpendAlso: true))
            FreeLevelUpPower(power);
    }

    private void BulkLevelUpPower(int power, int levels)
    {
        if (power == BoonPowerIndex)
        {
            for (int i = 0; i < levels; i++)
            {
                // Boons are chosen automatically here, one for each level, so no choice is left
                // open.
                EvilBoonManager.instance.GenerateNextBoon(autoChoose: true);
                IncrementPowerLevel(power);
            }
            EvilBoonManager.instance.ShowHideTooltipIfPointedAt(true);
        }
        else
        {
            // Takes all levels in one call, so each stat is changed once with its summed gain.
            RaiseStatPower(power, levels);
        }
        UpdatePower(power);
    }
}
