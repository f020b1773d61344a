using static Pipstorm.Game.FunctionsNeeded;

namespace Pipstorm.Tests;

public sealed class ChanceTests
{
    private const int Draws = 40_000;

    public ChanceTests() => Rand.Seed(7);

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(30, 0.3)]
    [InlineData(200, 2)]
    [InlineData(250, 2.5)]
    public void WholeHundredsAreSure_AndTheRestIsRolled(float chance, double mean)
    {
        var counts = Sample(() => IsHappened_Over100Things(chance));

        Assert.Equal(mean, counts.Average(), tolerance: 0.01);
        Assert.Equal((Math.Floor(mean), Math.Ceiling(mean)), (counts.Min(), counts.Max()));
    }

    [Theory]
    [InlineData(0, Rarity.Normal, Rarity.Mythic, Rarity.Normal, 0.8185)]
    [InlineData(100, Rarity.Normal, Rarity.Mythic, Rarity.Rare, 0.2771)]
    [InlineData(0, Rarity.Rare, Rarity.Mythic, Rarity.Rare, 0.9018)]
    [InlineData(1e6, Rarity.Epic, Rarity.Epic, Rarity.Epic, 1)]
    [InlineData(0, Rarity.Mythic, Rarity.Rare, Rarity.Rare, 0.1667)]
    [InlineData(-150, Rarity.Normal, Rarity.Mythic, Rarity.Normal, 1)]
    public void RaritiesComeInTheirShares(float increase, Rarity minimum, Rarity maximum, Rarity counted, double share) =>
        Assert.Equal(share, ShareOf(counted, () => GetARandomRarity(increase, minimum, maximum)), tolerance: 0.01);

    [Fact]
    public void AWeightedPickFollowsTheWeights()
    {
        var weights = new Dictionary<string, float> { ["often"] = 3, ["never"] = 0, ["seldom"] = 1 };

        Assert.Equal(0.75, ShareOf("often", () => GetARandomFromDict_Normal(weights)), tolerance: 0.01);
        Assert.Equal(0, ShareOf("never", () => GetARandomFromDict_Normal(weights)));
        Assert.Null(GetARandomFromDict_Normal(new Dictionary<string, float>()));
    }

    [Fact]
    public void AShuffleGivesEveryOrderEqually()
    {
        var orders = Sample(() =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }).CountBy(order => order).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.Equal(1 / 6.0, (double)order.Value / Draws, tolerance: 0.01));
    }

    private static List<T> Sample<T>(Func<T> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];

    private static double ShareOf<T>(T value, Func<T> draw) => Sample(draw).Average(drawn => Equals(drawn, value) ? 1 : 0);
}
