/*
 * Checks the short-lived effects of the arena: floating numbers and chain lines. Each test spawns
 * them through their manager, looks at what is visible, then runs the game past their lifetime and
 * expects it to be gone. The number tests set both display settings first, since these decide how
 * many numbers appear.
 */
namespace Pipstorm.Tests;

public sealed class FloaterTests : ArenaTest
{
    /// <summary>
    /// At 50 all 21 numbers appear, and with the switch off none do. Of 40 at 30 only 5 to 20
    /// remain, and even at 100 a crowd of 521 is cut to between 90 and 150.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 21, 21, 21)]
    [InlineData(false, 100, 21, 0, 0)]
    [InlineData(true, 30, 40, 5, 20)]
    [InlineData(true, 100, 521, 90, 150)]
    public void NumbersAreThinnedBySettingsAndCrowdsAndAllGoAway(bool isOn, float effectsAmount, int asked, int fewest, int most)
    {
        var floaters = FloatingNumbersManager.instance;
        (Save.isDamageFloatingShown, Save.EffectsAmount) = (isOn, effectsAmount);
        for (int i = 0; i < asked; i++)
            floaters.GenerateFloatingNumber("1", default, FloatingNumbersManager.GoldFloater);
        Assert.InRange(floaters.HowManyActive_DamageNumbers, fewest, most);

        Game.Run(1.5);
        Assert.Equal(0, floaters.HowManyActive_DamageNumbers);
        Assert.DoesNotContain(floaters.Children, floater => floater.Active);
    }

    [Fact]
    public void APileOfNumbersShowsFewAndHidesNeitherOneApartNorLaterOnes()
    {
        var floaters = FloatingNumbersManager.instance;
        (Save.isDamageFloatingShown, Save.EffectsAmount) = (true, 100);
        List<string> Show(int count, string text, Vector2 place)
        {
            for (int i = 0; i < count; i++)
                floaters.GenerateFloatingNumber(text, place, FloatingNumbersManager.GoldFloater);
            // A number can be active and still be hidden by an alpha of 0, so only labels that can
            // be seen are counted.
            var drawn = floaters.Descendants().OfType<Label>().Where(label => label.IsLive && label.Alpha > 0);
            return [.. drawn.Select(label => label.Text)];
        }

        Assert.InRange(Show(18, "pile", default).Count, 8, 11);
        // The pile is still on screen here, but a number 400 units away is not hidden by it.
        Assert.Contains("apart", Show(1, "apart", new Vector2(400, 0)));
        Game.Run(1.5);
        Assert.Equal(["later", "later", "later"], Show(3, "later", default));
    }

    [Fact]
    public void ChainLinesSpanTheirPointsAndEndIndependently()
    {
        var effects = GroundEffectsManager.instance;
        string pool = DatabaseManager.ProjectileList.First(info => info.skill_chainEffectTemplate != null).Pools.ChainEffect;
        Vector2[] ends = [new(-300, 20), new(100, -50)];
        // Two effects share one pool but last 0.3 and 0.8 seconds. After 0.5 only the second may
        // be left, with its own end points, and after 0.85 neither.
        effects.SpawnChainEffect(pool, default, Vector2.One, 0.3f);
        effects.SpawnChainEffect(pool, ends[0], ends[1], 0.8f);

        Game.Run(0.5);
        var lines = effects.Descendants().OfType<LineNode>().Where(line => line.IsLive).ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Equal(ends, line.Points));
        Game.Run(0.35);
        Assert.DoesNotContain(effects.Children, effect => effect.Active);
    }
}
