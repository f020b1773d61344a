/*
 * Checks how balances change: rounding, limits, payment, the reset at a rebirth and the line that
 * shows them. Amounts go in through the player manager, and the results are read from the save,
 * from the change callbacks or from the text on screen. Some tests write balances straight into
 * the save to begin from an exact state.
 */
namespace Pipstorm.Tests;

public sealed class CurrencyTests : ArenaTest
{
    /// <summary>
    /// From a balance of 10, adding 2.5 ends at 12 and 3.5 at 14, while taking 2.5 leaves 8. Taking
    /// 99 stops at 0. The total includes the first 10 and ignores losses.
    /// </summary>
    [Theory]
    [InlineData(2.5, 12, 12)]
    [InlineData(3.5, 14, 14)]
    [InlineData(-2.5, 8, 10)]
    [InlineData(-99, 0, 10)]
    public void ChangesRoundHalfToEvenAndOnlyGainsAreTotalled(double amount, double balance, double total)
    {
        Player.ChangeCurrency(Currencies.Gold, 10);
        Player.ChangeCurrency(Currencies.Gold, amount);
        Assert.Equal((balance, total), (Save.PlayerGold, Save.TotalCurrenciesGained_FullGame[Currencies.Gold]));
    }

    [Fact]
    public void ABalanceStaysFinite()
    {
        Player.ChangeCurrency(Currencies.Gold, 5);
        foreach (double amount in (double[])[double.NaN, double.PositiveInfinity, double.NegativeInfinity])
            Player.ChangeCurrency(Currencies.Gold, amount);
        // Every amount that is not finite leaves the 5 untouched and logs one error. Taking the
        // errors here also keeps the fixture from failing the test.
        Assert.Equal((5, 3), (Save.PlayerGold, Game.TakeErrors().Count));

        Player.ChangeCurrency(Currencies.Gold, double.MaxValue);
        // The sum would overflow to infinity; balance and total must stay at the largest double
        // instead, and still be there after the restart.
        Player.ChangeCurrency(Currencies.Gold, double.MaxValue);
        Game.Restart();
        Assert.Equal((double.MaxValue, double.MaxValue), (Save.PlayerGold, Save.TotalCurrenciesGained_FullGame[Currencies.Gold]));
    }

    [Fact]
    public void APriceIsPaidWholeOrNotAtAll()
    {
        (Save.PlayerGrass, Save.PlayerDesert) = (99.999995, 4);
        Currencies[] currencies = [Currencies.Grass, Currencies.Desert];

        // Grass falls short of 100 by 0.000005, which is forgiven, but 4 Desert do not cover 5.
        // One missing currency stops the whole payment, so Grass keeps its balance although
        // spending was asked for.
        var (all, each) = Player.IsCanSpendCurrencies([100, 5], currencies, true);
        Assert.False(all);
        Assert.Equal([true, false], each);
        Assert.Equal(99.999995, Save.PlayerGrass);

        Assert.True(Player.IsCanSpendCurrencies([100, 3], currencies, true).CanAffordAll);
        // Paying 100 from 99.999995 ends at 0, not slightly below it.
        Assert.Equal((0, 1), (Save.PlayerGrass, Save.PlayerDesert));
        Assert.False(Player.IsCanSpendCurrency(default, 0, false));
    }

    [Fact]
    public void ARebirthTakesGoldAndEvilOnly()
    {
        List<Currencies> raised = [];
        foreach (var currency in Enum.GetValues<Currencies>())
        {
            Save[currency] = 7;
            Player.OnCurrencyChange[currency] += () => raised.Add(currency);
        }
        Save.DiceDroppedThisRebirth = 3;

        Player.DoReset();

        Assert.Equal([Currencies.Gold, Currencies.Evil], raised);
        // The currencies now at zero must be the very ones that raised a change; the rest keep
        // their 7.
        Assert.Equal(raised, Enum.GetValues<Currencies>().Where(currency => Save[currency] == 0));
        Assert.Equal(0, Save.DiceDroppedThisRebirth);
    }

    [Fact]
    public void ACurrencyJoinsTheLineWhenEarnedAndStays()
    {
        var line = UIManager.instance.CurrenciesText;
        Assert.Equal("<sprite name=Gold>0", line.Text);

        foreach (var currency in (Currencies[])[Currencies.Map, Currencies.Evil, Currencies.Grass, Currencies.Gold])
            Player.ChangeCurrency(currency, 12345);
        Player.ChangeCurrency(Currencies.Map, -12345);
        Game.Step(2);
        // The order on the line is fixed, not that of earning. Gold is shortened where Evil is
        // written out, Grass is left out though earned, and Map stays at 0 after being spent.
        Assert.Equal("<sprite name=Gold>12.3K  <sprite name=Evil>12345  <sprite name=Map>0", line.Text);
    }
}
