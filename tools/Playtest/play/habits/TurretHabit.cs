/*
 * Presses the cheapest offer again and again, with prices read afresh each time, until that offer
 * costs more than the balance or a press fails. Upgrades compete only in unlocked sections, and
 * locked sections compete with their unlock button.
 */
namespace Pipstorm.Playtest;

/// <summary>Spends turret currency on whichever upgrade or new attack costs least.</summary>
public sealed class TurretHabit(Hands hands) : Habit(hands)
{
    private static TurretUIManager Panel => TurretUIManager.instance;

    private static Button TurretButton => PowerManager.instance.BuyButtons[PowerManager.turretPowerIndex];

    public override void LookIn()
    {
        while (Has(UnlockableSystems.TurretSystem) && Cheapest() is { } button)
        {
            if (!Hands.Open(Panel.TurretUpgradePanel, TurretButton) || !Hands.Press(button))
                return;
        }
    }

    private static Button? Cheapest()
    {
        var upgrades = Panel.Upgrades.Where(upgrade => !upgrade.IsMaxed && Panel.IsSectionUnlocked(upgrade.Info.Section))
            .Select(upgrade => (Button: upgrade.myButton, upgrade.Cost));
        var attacks = Panel.Sections.Where(row => !Panel.IsSectionUnlocked(row.Key))
            .Select(row => (Button: row.Value.UnlockButton, Cost: Panel.GetNextUnlockCost()));
        // On a tie the upgrade wins, because the sort is stable and upgrades come first. With no
        // offers this yields a null button at cost 0, which ends the caller's loop.
        var (button, cost) = upgrades.Concat(attacks).OrderBy(offer => offer.Cost).FirstOrDefault();
        return cost <= Save.PlayerTurret ? button : null;
    }
}
