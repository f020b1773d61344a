namespace Pipstorm.Game;

public sealed partial class PlayerManager
{
    /// <summary>Pays for a monster that died of damage: gold, perhaps an item, and its kind's own currency.</summary>
    /// <param name="DamageAdditionalInfo">The bag of the killing hit.</param>
    public void MonsterDiedGiveRewards(Vector2 Position, EnemyType enemyType, ParameterBag DamageAdditionalInfo)
    {
        double gold = RollGold(enemyType, DamageAdditionalInfo);
        RollItemDrop(enemyType);
        Pay(Currencies.Gold, gold, Position);

        switch (enemyType)
        {
            case EnemyType.Boss:
                Pay(Currencies.Evil, Stats.BossCurrencyDrop.Total.RealValue, Position);
                break;
            case EnemyType.Skeleton:
                PutBiomeCurrencyAside(Position);
                break;
            case EnemyType.Golem
                when Stats.Golem_TurretCurrencyOnKill.Total.RealValue > 0 && Save.UnlockedSystems[UnlockableSystems.TurretSystem]:
                Pay(Currencies.Turret, Stats.Golem_TurretCurrencyOnKill.Total.RealValue, Position);
                break;
            case EnemyType.Armored:
                float drop = Stats.ArmoredMapCurrencyDrop.Total.RealValue * Stats.AllCurrenciesMultiplier.Total.RealValue;
                Pay(Currencies.Map, Math.Ceiling(drop), Position);
                break;
        }
    }

    /// <summary>Gains a currency and shows the amount at a place in the arena.</summary>
    public void Pay(Currencies currency, double amount, Vector2 position)
    {
        ChangeCurrency(currency, amount);
        FloatingNumbersManager.instance.ShowGain(currency, amount, position);
    }

    /// <summary>An amount of gold after the player's multipliers and a roll for jackpots and triples.</summary>
    public static double RollGoldBonuses(double gold)
    {
        int jackpots = Stats.ChanceToGainXGold.RollTimes();
        int triples = Stats.ChanceForTripleGold.RollTimes();
        return gold
            * Stats.GetGoldMultiplier()
            * Math.Pow(DatabaseManager.ChanceToGainXGold_XValue, jackpots)
            * Math.Pow(3, triples);
    }

    private static double RollGold(EnemyType enemyType, ParameterBag killingHit)
    {
        double gold = RollGoldBonuses(DatabaseManager.EnemyGold(Save.AreaLevel_Current, enemyType == EnemyType.Boss, 1))
            * killingHit.GetValueOrDefault(InfoType.GoldGained, 1);
        return enemyType switch
        {
            EnemyType.TreasureChest => gold * Stats.TreasureGoldMultiplier.Total.RealValue,
            EnemyType.Slime => gold * Stats.Slime_GoldDropMultiplier.Total.RealValue,
            _ => gold,
        };
    }

    /// <summary>A skeleton's share of the area's biome currency waits for the next rebirth, like the area's own.</summary>
    private static void PutBiomeCurrencyAside(Vector2 position)
    {
        float percent = Stats.KillingSkeletonGrantsPercentOfCurrentBiomeCurrency.Total.RealValue;
        if (percent <= 0 || Save.AreaLevel_Current < DatabaseManager.LevelToStartGainingBiomeCurrency)
            return;

        var biome = Save.CurrentBiome;
        double perArea = DatabaseManager.BiomeCurrencyPerAreaClear(Save.AreaLevel_Current, biome, true);
        double amount = Math.Floor(perArea * percent / 100);
        if (amount < 1)
            return;
        Save.CurrenciesToGainOnRebirth[biome] = FiniteSum(Save.CurrenciesToGainOnRebirth[biome, 0], amount);
        FloatingNumbersManager.instance.ShowGain(biome, amount, position);
    }
}
