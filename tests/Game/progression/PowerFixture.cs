using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>A game with the four levelled powers open and no dice, so that nothing earns gold by itself.</summary>
public abstract class PowerFixture : GameFixture
{
    protected PowerFixture()
    {
        Game.UnlockThrough("UnlockPowersSystem");
        for (int power = 0; power <= PowerManager.BoonPowerIndex; power++)
            Powers.UnlockPower(power);
        Game.Step();
    }

    protected static PlayerStatsData Stats => Save.stats;
    protected static PowerManager Powers => PowerManager.instance;

    protected static void Grant(Currencies currency, double amount) => PlayerManager.instance.ChangeCurrency(currency, amount);

    protected static Dictionary<string, string?> StatTotals() =>
        Stats.StatsDict.ToDictionary(stat => stat.Key, stat => stat.Value.ToString());

    protected void Buy(int power)
    {
        Game.Click(Powers.BuyButtons[power]);
        Game.Step();
    }
}
