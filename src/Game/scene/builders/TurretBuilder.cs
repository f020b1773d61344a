/*
 * Supplies the two turret managers: BuildTurrets gives one its parent node and projectile records,
 * and BuildPanel gives the other a side panel with section rows, a refund button and a balance.
 * BuildPanel uses a buy button of PowerManager.instance, which must therefore be set beforehand.
 */
namespace Pipstorm.Game;

/// <summary>The turrets in the arena, and their panel with one row for each section.</summary>
public static class TurretBuilder
{
    private const float Width = 1000;
    private const float Height = 580;

    /// <summary>
    /// Rows are added to the column in this order, from which they also become a dictionary, so a
    /// section listed twice would throw.
    /// </summary>
    private static readonly (TurretSections Section, string Emblem)[] Rows =
    [
        (TurretSections.General, "emblems/Turret"),
        (TurretSections.Projectile, "emblems/TurretShot"),
        (TurretSections.Pulse, "emblems/TurretPulse"),
        (TurretSections.Circular, "emblems/TurretRing"),
    ];

    /// <summary>
    /// Both projectile records are looked up by name at once, so the database must be loaded and
    /// hold these keys.
    /// </summary>
    public static TurretManager BuildTurrets(GameScene scene) => new()
    {
        TurretParent = scene.Actors,
        TurretNormalProjectileInfo = DatabaseManager.ProjectileDict["Turret_Projectile_Normal"],
        TurretCircularProjectileInfo = DatabaseManager.ProjectileDict["Turret_Projectile_Circular"],
    };

    public static TurretUIManager BuildPanel(GameScene scene)
    {
        string title = Ui.Translated("TurretPanel_Title");
        var panel = new SidePanel(title, Width, Height, () => TurretUIManager.instance.ShowHideTurretUpgradePanel())
        {
            Button = PowerManager.instance.BuyButtons[PowerManager.turretPowerIndex],
        };
        scene.Panels.Add(panel);
        var rows = panel.Body.Add(new Column { Fits = Axes.Both, Spacing = 4 }.At(Anchors.Top, 0, -66));
        var refund = Ui.TextButton(Ui.Translated("TurretRefund_Text"), ButtonColor.Red, 230, 56);
        // Each row is 1000 - 48 = 952 wide. ToDictionary creates the row widgets and adds them to
        // the panel as it goes.
        return new TurretUIManager
        {
            TurretUpgradePanel = panel,
            Sections = Rows.ToDictionary(
                row => row.Section, row => rows.Add(new TurretSectionRow(row.Section, row.Emblem, Width - 48))),
            RefundButton = panel.Body.Add(refund.At(Anchors.BottomRight, -26, 22)),
            BalanceText = panel.Body.AddBalance(Anchors.BottomLeft, 26, 26),
        };
    }
}
