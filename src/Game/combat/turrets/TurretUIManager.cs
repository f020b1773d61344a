/*
 * Sells the turret sections and keeps the panel in step with the saved unlock flags and the
 * balance. A click on an unlock button pays, sets the section's flag in the save, then refreshes
 * rows and buttons. The refund takes the reverse path, clearing levels and flags before it pays
 * back. Open sections are not stored as a count; it is derived from the flags, and both the next
 * price and the refund follow from it.
 */
namespace Pipstorm.Game;

/// <summary>The panel that sells the turrets' three attacks and their upgrades, all of which outlast a rebirth.</summary>
public sealed class TurretUIManager : Manager<TurretUIManager>
{
    /// <summary>The price of the first, second and third section opened, whichever they are.</summary>
    private static readonly double[] SectionUnlockCosts = [0, 250, 1500];

    public required SidePanel TurretUpgradePanel { get; init; }
    public required IReadOnlyDictionary<TurretSections, TurretSectionRow> Sections { get; init; }
    public required LipButton RefundButton { get; init; }
    public required Label BalanceText { get; init; }

    public bool isTurretUpgradePanelShown => TurretUpgradePanel.IsShown;
    public IEnumerable<TurretUpgradeSelfer> Upgrades => Sections.Values.SelectMany(row => row.Upgrades);

    /// <summary>Everything that was paid for sections and levels.</summary>
    public double Refund => Upgrades.Sum(upgrade => upgrade.Invested) + SectionUnlockCosts.Take(GetSectionsUnlockedCount()).Sum();

    private static playerData Save => playerData.instance;

    public void ShowHideTurretUpgradePanel()
    {
        TurretUpgradePanel.Toggle();
        ManageAllButtons();
    }

    public void DesktopMode(bool isSmall) => TurretUpgradePanel.DesktopMode(isSmall);

    public bool IsSectionUnlocked(TurretSections section) => section switch
    {
        TurretSections.General => true,
        TurretSections.Projectile => Save.isTurretNormalProjUnlocked,
        TurretSections.Pulse => Save.isTurretPulseUnlocked,
        TurretSections.Circular => Save.isTurretCircularProjUnlocked,
        _ => false,
    };

    /// <summary>
    /// General is left out because it is open without being bought, and counting it would shift the
    /// prices by one.
    /// </summary>
    public int GetSectionsUnlockedCount() =>
        Sections.Keys.Count(section => section != TurretSections.General && IsSectionUnlocked(section));

    /// <summary>
    /// With one section open the next costs 250. With all three open the index is held at 2, so the
    /// lookup stays inside the array though nothing is left to buy.
    /// </summary>
    public double GetNextUnlockCost() => SectionUnlockCosts[Math.Min(GetSectionsUnlockedCount(), SectionUnlockCosts.Length - 1)];

    public void ClickedOnUnlockSection(TurretSections section)
    {
        // The order matters: an open section returns before the payment is tried. Passing true
        // makes this call the purchase itself, whereas ManageAllButtons passes false merely to
        // ask.
        if (IsSectionUnlocked(section)
            || !PlayerManager.instance.IsCanSpendCurrency(Currencies.Turret, GetNextUnlockCost(), true))
            return;
        FXManager.instance.PlayGeneralSound(GeneralSounds.purchase);
        // Sets only the flag that matches and keeps the others. Living turrets read the pulse and
        // projectile flags in Tick and so start at once, but rings are launched only in Init and
        // wait for a turret's next life.
        Save.isTurretNormalProjUnlocked |= section == TurretSections.Projectile;
        Save.isTurretPulseUnlocked |= section == TurretSections.Pulse;
        Save.isTurretCircularProjUnlocked |= section == TurretSections.Circular;
        RefreshAllSections();
        ManageAllButtons();
    }

    public void RefreshAllSections()
    {
        foreach (var section in Sections.Keys)
            UpdateSection(section);
    }

    public void UpdateSection(TurretSections section) => Sections[section].Show(IsSectionUnlocked(section));

    /// <summary>
    /// Closed sections share one price, so after a purchase all rows need the new one, not just the
    /// row that was clicked.
    /// </summary>
    public void ManageAllButtons()
    {
        foreach (var upgrade in Upgrades)
        {
            upgrade.UpdateVisual();
            upgrade.ManageButton();
        }

        double cost = GetNextUnlockCost();
        foreach (var row in Sections.Values)
        {
            row.UnlockCostText.Text = cost.ToReadableIn(Currencies.Turret);
            row.UnlockButton.Offer(row.UnlockCostText, PlayerManager.instance.IsCanSpendCurrency(Currencies.Turret, cost, false));
        }
        BalanceText.Text = $"<sprite name=Turret> {Save.PlayerTurret.ToReadable()}";
        // Judged by what is open or bought, not by the refund, since the first section costs 0 and
        // can still be taken back.
        RefundButton.Interactable = GetSectionsUnlockedCount() > 0 || Upgrades.Any(upgrade => upgrade.GetLevel() > 0);
    }

    /// <summary>Takes back every level, closes the sections, and returns all that they cost.</summary>
    public void ResetAllUpgradesAndSections()
    {
        // Has to be read before anything is cleared, because it is computed from the very levels
        // and flags reset below. With two sections open and no levels it is 0 + 250 = 250.
        double refund = Refund;
        foreach (var upgrade in Upgrades)
            upgrade.Forget();
        Save.isTurretNormalProjUnlocked = Save.isTurretPulseUnlocked = Save.isTurretCircularProjUnlocked = false;
        if (refund > 0)
            PlayerManager.instance.ChangeCurrency(Currencies.Turret, refund, trackAsGained: false);
        RefreshAllSections();
        ManageAllButtons();
    }

    protected override void OnAwake()
    {
        PlayerManager.instance.OnCurrencyChange[Currencies.Turret] +=
            TurretUpgradePanel.Add(new DeferredRedraw(ManageAllButtons)).Request;
        // The section variable is new in each pass, so each button's handler keeps its own
        // section.
        foreach (var (section, row) in Sections)
            row.UnlockButton.OnClick += () => ClickedOnUnlockSection(section);
        RefundButton.OnClick += ResetAllUpgradesAndSections;
        // Passed as a function so that the amount is worked out when the text is asked for, not
        // fixed at start-up.
        RefundButton.ShowsTooltip(
            () => LocalizerManager.GetTranslatedThenReplaceValues("TurretRefund_Desc", Refund.ToReadable()));
        // Rows are built without knowing whether they are open, so the saved flags have to be
        // applied once here.
        RefreshAllSections();
        ManageAllButtons();
    }
}
