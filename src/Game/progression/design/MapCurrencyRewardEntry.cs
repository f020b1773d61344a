/*
 * Pairs a currency with its weight for the currency reward list of MapRewardsConfig.
 */
namespace Pipstorm.Game;

public sealed class MapCurrencyRewardEntry
{
    public Currencies currency;
    public float weight;
}
