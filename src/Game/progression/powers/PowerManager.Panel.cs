/*
 * Keeps the power cards in step with balances, stats, unlocks and the bulk keys. Every change goes
 * through Update, which marks a range of cards as stale, requests one deferred redraw and sets the
 * buttons' affordability at once. DrawStalePowers later draws only the marked cards and clears
 * their marks. Tick watches the bulk keys, whose state the prices and the balance handler depend
 * on. OnAwake must run before DesktopMode, because it records the normal spacing and font size
 * that DesktopMode restores.
 */
namespace Pipstorm.Game;

public sealed partial class PowerManager : ITickable
{
    private const float FontSize_Small = 20;
    private static readonly Vector2 Spacing_Small = new(7, 8);
    private static readonly Vector2 Scale_Small = new(0.95f);

    /// <summary>
    /// Indexed by power; marks add up until the next redraw, so several updates of one card cost
    /// one drawing.
    /// </summary>
    private readonly bool[] isStale = new bool[PowerCount];
    private DeferredRedraw redraw = null!;
    private Vector2 Spacing_Normal;
    private float FontSize_Normal;

    public required Grid PowersParent { get; init; }
    public required IReadOnlyList<PowerCard> Cards { get; init; }

    /// <summary>Tells how to buy in bulk.</summary>
    public required Node MaxPurchase_TextGO { get; init; }

    /// <summary>Fills the panel's place until the powers are bought.</summary>
    public required Node Welcome { get; init; }

    public IReadOnlyList<LipButton> BuyButtons => field ??= [.. Cards.Select(card => card.Button)];

    /// <summary>The button is right at once; its texts follow by the next frame.</summary>
    public void UpdatePower(int WhichPower) => Update(WhichPower, 1);

    /// <summary>
    /// The second argument is a count, so a BoonPowerIndex of 3 covers powers 0, 1 and 2.
    /// </summary>
    public void UpdateFirstThreePowers() => Update(0, BoonPowerIndex);

    public void UpdateAllPowers() => Update(0, PowerCount);

    public void ManageButtons()
    {
        for (int power = 0; power < PowerCount; power++)
        {
            // The lock is tested first, so a locked power is never affordable and its price is not
            // worked out. IsSpendAlso is false because this only asks.
            Cards[power].IsAffordable = Save.PowersIsUnlocked[power]
                && PlayerManager.instance.IsCanSpendCurrency(PowerCostCurrencies[power], NextCost(power), IsSpendAlso: false);
        }
    }

    public void DesktopMode(bool isSmall)
    {
        PowersParent.Spacing = isSmall ? Spacing_Small : Spacing_Normal;
        PowersParent.Scale = isSmall ? Scale_Small : Vector2.One;
        foreach (var card in Cards)
            card.FontSize = isSmall ? FontSize_Small : FontSize_Normal;
    }

    public void Tick()
    {
        if (Save.UnlockedSystems[UnlockableSystems.TurretSystem])
            DrawTurretStatus();

        var held = (SettingsManager.IsBulkAlt(), SettingsManager.IsBulkCtrl());
        // Redraws only when a key has changed since the last tick, as the bulk cap, and with it
        // the offers, may differ.
        if (held == (isAltHeld, isCtrlHeld))
            return;
        (isAltHeld, isCtrlHeld) = held;
        UpdateAllPowers();
    }

    protected override void OnAwake()
    {
        // Taken from the layout before DesktopMode can overwrite it with the small values.
        Spacing_Normal = PowersParent.Spacing;
        FontSize_Normal = Cards[0].FontSize;
        redraw = Add(new DeferredRedraw(DrawStalePowers));
        foreach (var (power, card) in Cards.Index())
            card.Button.OnClick += () => ClickedOnPower(power);

        // Several powers share Gold; without Distinct its handler would be subscribed once for
        // each of them and run as often.
        foreach (var currency in PowerCostCurrencies.Distinct())
            PlayerManager.instance.OnCurrencyChange[currency] += OnBalanceChanged;
        Stats.OnStatsUpgrade += UpdateFirstThreePowers;
        SettingsManager.instance.OnScientificChange += UpdateAllPowers;
        UpdateAllPowers();
        ShowPanelIfUnlocked();
    }

    /// <summary>Only a bulk preview's texts depend on the balance.</summary>
    private void OnBalanceChanged() => Update(0, BulkCap != null ? BoonPowerIndex + 1 : 0);

    private void Update(int firstPower, int count)
    {
        Array.Fill(isStale, true, firstPower, count);
        // A count of 0 leaves the texts alone, yet the buttons below still follow the new balance.
        if (count > 0)
            redraw.Request();
        ManageButtons();
    }

    private void DrawStalePowers()
    {
        for (int power = 0; power < PowerCount; power++)
        {
            if (isStale[power])
                DrawPower(power);
            isStale[power] = false;
        }
    }

    private void ShowPanelIfUnlocked()
    {
        PowersParent.Active = MaxPurchase_TextGO.Active = Save.UnlockedSystems[UnlockableSystems.PowersSystem];
        Welcome.Active = !PowersParent.Active;
    }
}
