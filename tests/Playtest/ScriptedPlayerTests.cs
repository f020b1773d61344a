/*
 * Plays the game with a ScriptedPlayer to check its pace and that a blunder does not end it. The
 * first test plays the opening twice from one seed, checks the times that a Chronicle noted and
 * compares the endings. The others go through Recovers, which plays up to a condition, commits the
 * blunder with Hands and then gives the player a limited time to get further than before.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class ScriptedPlayerTests
{
    private const double Minute = 60;
    private const double LongestLull = 45 * Minute;

    private static playerData Save => playerData.instance;

    [Fact]
    public void TheOpeningKeepsItsPaceAndTheSameSeedGivesTheSameGame()
    {
        var (times, ending) = PlayOpening();

        Assert.InRange(times["purchase"], 0, 20);
        Assert.InRange(times["die"], 0, 2 * Minute);
        Assert.InRange(times["item"], 0, 6 * Minute);
        Assert.InRange(times["level10"], 0, 15 * Minute);
        Assert.InRange(times["rebirth"], 15 * Minute, 35 * Minute);
        Assert.Equal(ending, PlayOpening().Ending);
    }

    [Fact]
    public void ARebirthThatGainsNothingIsNoDeadEnd() => Recovers(
        from: () => Save.UnlockedSystems[UnlockableSystems.RebirthSystem],
        blunder: hands =>
        {
            Assert.True(hands.ShowRebirthMenu(true));
            for (int press = 0; press < 3; press++)
                Assert.True(hands.Press(ResetManager.instance.RebirthMenu.RebirthButton));
        });

    [Fact]
    public void SellingEveryDieIsNoDeadEnd() => Recovers(
        from: () => Save.DiceDroppedThisRebirth > 0,
        blunder: hands =>
        {
            // The equipped die is dealt with first, and the count below takes in both the equipped
            // and the stored dice.
            Assert.True(hands.RightClick(ItemKind.Dice.Manager.EquppiedSlots[0]));
            Assert.True(hands.Press(InventoryTabsManager.instance.SellAllButton));
            Assert.Equal(0, ItemKind.Dice.Equipped!.Count + ItemKind.Dice.Inventory.Count);
        });

    [Fact]
    public void RefundingTheWholeTreeIsNoDeadEnd() => Recovers(
        from: () => Save.stats.StartingLevel.Total.RealValue > 0,
        blunder: hands =>
        {
            Assert.True(hands.ShowRebirthMenu(true));
            foreach (var place in ResetManager.instance.Places.Values)
            {
                // A refused press is let pass here, unlike in the rebirth test; the sum of levels
                // below is what proves the refund.
                for (int press = 0; press < 3; press++)
                    hands.Press(place.ResetTreeButton);
            }

            Assert.Equal(0, Save.TreeNodeLevels.Values.Sum());
        });

    private static (Dictionary<string, double> Times, string Ending) PlayOpening()
    {
        using var game = new HeadlessGame(seed: 3) { FrameSeconds = PlayCommand.FrameSeconds };
        var (player, chronicle) = (new ScriptedPlayer(game, Temperament.Keen), new Chronicle(TextWriter.Null));
        // The play must last at least as long as the latest time the test allows, which is the
        // rebirth's 35 minutes.
        while (Save.SecondsPlayed_FullGame < 35 * Minute)
        {
            player.PlayOn();
            chronicle.Observe();
        }

        // The ending becomes text before the game is disposed, because Save reads a static
        // instance that the second play would change.
        return (chronicle.Times, $"{Save.AreaLevel_Current} {Save.PlayerGold} {Save.TotalResult_DLC}");
    }

    private static void Recovers(Func<bool> from, Action<Hands> blunder)
    {
        using var game = new HeadlessGame { FrameSeconds = PlayCommand.FrameSeconds };
        var player = new ScriptedPlayer(game, Temperament.Keen);
        PlayUntil(player, from, withinSeconds: 240 * Minute);
        game.SetButton(false);
        int best = Save.AreaLevel_MaxReached;

        blunder(new Hands(game));

        // Reaching one level more is not enough: from a best of 12 the player must get to 14,
        // within 90 minutes.
        PlayUntil(player, () => Save.AreaLevel_MaxReached > best + 1, 2 * LongestLull);
    }

    /// <summary>
    /// The goal is tested before each step, so one already met costs no play. The time is tested
    /// only while the goal is unmet, so a last step that runs over the limit but reaches the goal
    /// still passes.
    /// </summary>
    private static void PlayUntil(ScriptedPlayer player, Func<bool> goal, double withinSeconds)
    {
        for (double end = Time.Now + withinSeconds; !goal(); player.PlayOn())
            Assert.True(Time.Now < end, $"Stuck at level {Save.AreaLevel_Current} of {Save.AreaLevel_MaxReached}.");
    }
}
