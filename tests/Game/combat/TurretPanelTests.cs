/*
 * Works the turret upgrade panel as a player would: buying sections and levels, reading the
 * tooltip and taking the refund. The constructor unlocks the turret system before it opens the
 * panel. Fund sets the balance, clicks or direct calls spend it, and the outcome is read from the
 * save, the stat total and the shown texts. UseFormulas swaps in simple prices and values, so that
 * expected sums can be worked out by hand.
 */
using System.Text.RegularExpressions;
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class TurretPanelTests : ArenaTest
{
    public TurretPanelTests()
    {
        Game.UnlockThrough("UnlockTurretSystem");
        Game.OpenPower(PowerManager.turretPowerIndex);
    }

    /// <summary>
    /// Looked up on each use: one test restarts the game halfway, and a kept object would belong to
    /// the game before.
    /// </summary>
    private static TurretUIManager Panel => TurretUIManager.instance;
    private static TurretUpgradeSelfer Duration =>
        Panel.Upgrades.Single(upgrade => upgrade.Info.functionName == "General_Duration");
    private static float Seconds => Save.stats.Turret_Duration.Total.RealValue;

    [Fact]
    public void SectionsGetDearerInWhateverOrderTheyAreOpened()
    {
        // The first two sections take 250 together, leaving 1499, one short of the 1500 that the
        // third costs.
        Fund(1749);
        foreach (var section in (TurretSections[])[TurretSections.Circular, TurretSections.Projectile, TurretSections.Pulse])
            Game.Click(Panel.Sections[section].UnlockButton);
        Assert.Equal(1499, Save.PlayerTurret);
        Assert.True(Save.isTurretCircularProjUnlocked && Save.isTurretNormalProjUnlocked && !Save.isTurretPulseUnlocked);
        Assert.False(Game.CanReach(Panel.Sections[TurretSections.Pulse].Upgrades[0].myButton));

        Fund(1500);
        Game.Click(Panel.Sections[TurretSections.Pulse].UnlockButton);
        Assert.True(Game.CanReach(Panel.Sections[TurretSections.Pulse].Upgrades[0].myButton));
    }

    [Fact]
    public void EachLevelAddsTheStepOfItsFormulaUpToTheLast()
    {
        // The value formula gives 10 at level 1 and 25 at level 2, on top of the base of 10
        // seconds: 20, then 35. The prices are 100 and 200, and the third click meets the last
        // level and costs nothing.
        UseFormulas("100 * x", "15 * x - 5");
        Fund(1000);
        int fanfares = Game.Platform.Sound.TimesPlayed("purchase");
        Game.Click(Duration.myButton);
        Assert.Equal((20, 900), (Seconds, Save.PlayerTurret));
        Assert.Matches(@"Lv 1\n.*: 20(\.0)?s > 35(\.0)?s$", Tooltip());

        Game.Click(Duration.myButton);
        Game.Click(Duration.myButton);
        Assert.Equal((35, 700), (Seconds, Save.PlayerTurret));
        Assert.Matches(@"Lv 2\n.*: 35(\.0)?s$", Tooltip());
        Assert.Equal(("MAX", Theme.Bad), (Duration.costText.Text, Duration.costText.Color));

        // The fanfare is kept for features and sections; a level only clicks.
        Assert.Equal(fanfares, Game.Platform.Sound.TimesPlayed("purchase"));
        Assert.True(Game.Platform.Sound.TimesPlayed("button_click") >= 2);
    }

    [Fact]
    public void AFaultyFormulaCostsNothing()
    {
        UseFormulas("10", "(x +");
        // Called directly, so that the exception reaches the assertion; it must come before money
        // or level changes.
        Assert.ThrowsAny<Exception>(Duration.OnClick);
        Assert.Equal((DatabaseManager.TurretCurrencyOnUnlock, 0), (Save.PlayerTurret, Duration.GetLevel()));
    }

    [Fact]
    public void TheRefundUndoesEverythingEvenAfterARebirthAndARestart()
    {
        Fund(5000);
        Panel.ClickedOnUnlockSection(TurretSections.Pulse);
        Panel.ClickedOnUnlockSection(TurretSections.Circular);
        Duration.OnClick();
        Duration.OnClick();
        ResetManager.instance.DoReset();
        Game.Restart();
        Assert.Equal((2, 2), (Duration.GetLevel(), Panel.GetSectionsUnlockedCount()));

        // A refund gives money back but is not income, so this total must not move.
        double gained = Save.TotalCurrenciesGained_FullGame[Currencies.Turret, 0];
        Game.OpenPower(PowerManager.turretPowerIndex);
        Game.Click(Panel.RefundButton);
        Assert.Equal((5000, 10, 0, 0), (Save.PlayerTurret, Seconds, Duration.GetLevel(), Panel.GetSectionsUnlockedCount()));
        Assert.Equal(gained, Save.TotalCurrenciesGained_FullGame[Currencies.Turret, 0]);
        Assert.False(Panel.RefundButton.Interactable);
    }

    private void UseFormulas(string cost, string value)
    {
        var info = Edit.Of(Duration.Info);
        (info.CostEquation, Edit.Of(info.StatEntries[0]).ValueEquation, info.MaxLevel) = (cost, value, 2);
    }

    /// <summary>
    /// Takes out the rich-text tags, so that the patterns match the words alone.
    /// </summary>
    private string Tooltip() => Regex.Replace(Game.Scene.Tooltip.DescriptionText.Text, "<[^<>]+>", "");

    private void Fund(double balance)
    {
        // Pays the difference, which may be negative, so the balance ends at this amount whatever
        // it was.
        Player.ChangeCurrency(Currencies.Turret, balance - Save.PlayerTurret);
        Game.Step();
    }
}
