/*
 * Holds the player's currency balances, each as a property of its own and all reachable through
 * one indexer by currency. The indexer delegates to the properties, so both ways of writing pass
 * the same clamp at zero.
 */
namespace Pipstorm.Game;

public sealed partial class playerData
{
    public double PlayerGold { get; set => field = NotNegative(value); }
    public double PlayerGrass { get; set => field = NotNegative(value); }
    public double PlayerDesert { get; set => field = NotNegative(value); }
    public double PlayerWinter { get; set => field = NotNegative(value); }
    public double PlayerDungeon { get; set => field = NotNegative(value); }
    public double PlayerLava { get; set => field = NotNegative(value); }
    public double PlayerEvil { get; set => field = NotNegative(value); }
    public double PlayerTurret { get; set => field = NotNegative(value); }
    public double PlayerMap { get; set => field = NotNegative(value); }

    /// <summary>The balance of a currency.</summary>
    public double this[Currencies currency]
    {
        // A new currency needs an arm in both switches. The load checks read every defined
        // currency through this getter, so a missing arm makes them throw.
        get => currency switch
        {
            Currencies.Gold => PlayerGold,
            Currencies.Grass => PlayerGrass,
            Currencies.Desert => PlayerDesert,
            Currencies.Winter => PlayerWinter,
            Currencies.Dungeon => PlayerDungeon,
            Currencies.Lava => PlayerLava,
            Currencies.Evil => PlayerEvil,
            Currencies.Turret => PlayerTurret,
            Currencies.Map => PlayerMap,
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };
        set => _ = currency switch
        {
            Currencies.Gold => PlayerGold = value,
            Currencies.Grass => PlayerGrass = value,
            Currencies.Desert => PlayerDesert = value,
            Currencies.Winter => PlayerWinter = value,
            Currencies.Dungeon => PlayerDungeon = value,
            Currencies.Lava => PlayerLava = value,
            Currencies.Evil => PlayerEvil = value,
            Currencies.Turret => PlayerTurret = value,
            Currencies.Map => PlayerMap = value,
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };
    }

    /// <summary>
    /// Overspending is absorbed in silence: taking 50 from 30 stores 0, so a caller must compare
    /// the price first. NaN is not below zero and is stored as it is, which is why the load checks
    /// test for it.
    /// </summary>
    private static double NotNegative(double amount) => amount < 0 ? 0 : amount;
}
