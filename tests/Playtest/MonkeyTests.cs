/*
 * Lets a seeded Monkey play, on a phone and not, until it has done each listed deed, with
 * currencies and items topped up between stretches of play.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class MonkeyTests
{
    // A change of layout could leave the monkey clicking on nothing, and every run of it clean.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_well_stocked_game_the_monkey_gets_at_every_system(bool isPhone)
    {
        string[] deeds = ["powers", "boons", "equips", "sales", "orbs", "nodes", "turrets", "maps", "rewards", "restarts"];
        using var sitting = new Sitting(seed: 1, from: null, PlayCommand.FrameSeconds, isPhone);
        sitting.Game.UnlockThrough("UnlockMapSystem");
        var monkey = new Monkey(sitting, seed: 1);

        // Ends at the first error, after three hours, or once each deed has been counted; the
        // asserts below tell these apart.
        while (sitting.Errors == 0 && sitting.Seconds < 3 * 3600 && deeds.Any(deed => monkey.Deeds[deed] == 0))
        {
            Stock();
            monkey.PlayUntil(sitting.Seconds + 120);
        }

        Assert.Equal(0, sitting.Errors);
        Assert.DoesNotContain(deeds, deed => monkey.Deeds[deed] == 0);
    }

    private static void Stock()
    {
        // Goes by the order of the enum, from Gold to Map.
        for (var currency = Currencies.Gold; currency <= Currencies.Map; currency++)
            PlayerManager.instance.ChangeCurrency(currency, currency == Currencies.Evil ? 10 : 1e6);
        foreach (var kind in ItemKind.All)
            ItemSetUp.Fill(kind, count: 3);
    }
}
