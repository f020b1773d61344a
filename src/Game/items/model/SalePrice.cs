namespace Pipstorm.Game;

/// <summary>Gold, and perhaps some of a biome's currency on top.</summary>
public readonly record struct SalePrice(double Gold, Currencies BiomeCurrency = Currencies.Gold, double BiomeAmount = 0)
{
    /// <summary>The price of a new item; whether it includes biome currency is left to chance.</summary>
    public static SalePrice Roll(int level, Rarity rarity)
    {
        var (currency, amount) = DatabaseManager.RollBiomeSellPrice(level);
        return new SalePrice(DatabaseManager.ItemsSellPrice(level, rarity), currency, amount);
    }

    /// <summary>What a sale pays right now.</summary>
    public SalePrice WithPlayerMultipliers()
    {
        var stats = playerData.instance.stats;
        double selling = stats.ItemSellPriceMultiplier.Total.RealValue;
        return new SalePrice(selling * Gold * stats.GetGoldMultiplier(), BiomeCurrency, selling * BiomeAmount);
    }
}
