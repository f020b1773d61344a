/*
 * Shows turrets in a fight and their upgrade panel, new and developed. Develop provides the
 * developed state: it grants a budget, unlocks sections and buys upgrades through the panel, so
 * costs are paid as in play.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class TurretScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("turrets-fighting", game =>
        {
            Develop(game, 4000, sections: 3);
            RaiseStat(nameof(PlayerStatsData.Turret_NumberOfTurrets), 2);
            TurretManager.instance.RecordDiceDamage(DatabaseManager.EnemyHealth(ItemSetUp.Level, false, 12));
            // The dice are stopped after their damage has been recorded, and the seed is set just
            // before the run starts so that the fight's draws begin from it.
            DiceFunctionManager.instance.StopRollingDices();
            Rand.Seed(5);
            TurretManager.instance.StartRun();
            game.Run(2.3);
        }),
        new("turrets-panel-new", game =>
        {
            game.Reach("UnlockTurretSystem", 140, Currencies.Winter);
            game.OpenPower(PowerManager.turretPowerIndex);
        }),
        new("turrets-panel", game =>
        {
            Develop(game, 6000, sections: 2);
            game.OpenPower(PowerManager.turretPowerIndex);
            game.RestOn(TurretUIManager.instance.Sections[TurretSections.Pulse].Upgrades[2].myButton);
            game.Run(0.4);
        }),
        Screen.OnDesktop("turrets-panel-compact", game =>
        {
            Develop(game, 1e6, sections: 3);
            game.GoCompact();
            TurretUIManager.instance.ShowHideTurretUpgradePanel();
            game.Run(0.4);
        }),
    ];

    /// <summary>Opens sections, and spends most of the budget on the cheapest upgrades.</summary>
    private static void Develop(HeadlessGame game, double budget, int sections)
    {
        game.ReachMaps(Currencies.Dungeon);
        ProgressSetUp.EquipDice("Beam", "Knight", "Archer", "Lightning");
        PlayerManager.instance.ChangeCurrency(Currencies.Turret, budget);

        var panel = TurretUIManager.instance;
        // Sections are numbered from 1 here, so a count of 3 unlocks the values 1, 2 and 3.
        for (int i = 1; i <= sections; i++)
            panel.ClickedOnUnlockSection((TurretSections)i);
        // A lazy query: each turn of the loop below evaluates it afresh and sees current costs.
        var open = panel.Upgrades.Where(upgrade => panel.IsSectionUnlocked(upgrade.Info.Section));
        // Buys the cheapest affordable upgrade until a sixth of the budget or less is left. A
        // budget of 6000 stops at 1000 or below, or earlier if nothing can be bought, as MinBy
        // then gives null.
        while (playerData.instance.PlayerTurret > budget / 6
            && open.Where(upgrade => upgrade.CanBuy).MinBy(upgrade => upgrade.Cost) is { } next)
            next.OnClick();
        game.Run(1.5);
    }
}
