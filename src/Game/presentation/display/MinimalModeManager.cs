using System.Globalization;

namespace Pipstorm.Game;

/// <summary>The strip of the minimal mode: gold, evil, and the items dropped since the mode was entered, by rarity.</summary>
public sealed class MinimalModeManager : Manager<MinimalModeManager>
{
    /// <summary>Far to the side of the rest of the interface; the camera goes there.</summary>
    public static readonly Vector2 StripPosition = new(3000, 0);

    public required Widget Strip { get; init; }
    public required Label CurrenciesText { get; init; }
    public required IReadOnlyDictionary<Rarity, Label> RarityTexts { get; init; }
    public required IReadOnlyDictionary<Rarity, Widget> RarityBGsTransforms { get; init; }
    public required Button FullModeButton { get; init; }
    public required Button DesktopModeButton { get; init; }

    public Dictionary<Rarity, int> RarityCount { get; } = [];

    protected override bool ReportsDouble => false;

    public void CurrenciesTextManager() => CurrenciesText.Text = UIManager.CurrencyLine(Currencies.Evil);

    public void ResetRarityCount()
    {
        foreach (var rarity in RarityTexts.Keys)
            SetCount(rarity, 0);
    }

    /// <summary>Drops are counted in every display mode.</summary>
    public void DroppedItem(Rarity rarity)
    {
        SetCount(rarity, RarityCount[rarity] + 1);
        var background = RarityBGsTransforms[rarity];
        background.StopTweens();
        background.Scale = Vector2.One;
        if (Strip.Active)
            background.PunchScale(new Vector2(0.2f), 0.15f, vibrato: 8, elasticity: 0.5f);
    }

    protected override void OnAwake()
    {
        var redraw = Strip.Add(new DeferredRedraw(CurrenciesTextManager));
        foreach (var currency in Enum.GetValues<Currencies>())
            PlayerManager.instance.OnCurrencyChange[currency] += redraw.Request;
        SettingsManager.instance.OnScientificChange += redraw.Request;
        ResetRarityCount();
        CurrenciesTextManager();
    }

    private void SetCount(Rarity rarity, int count) =>
        (RarityCount[rarity], RarityTexts[rarity].Text) = (count, count.ToString(CultureInfo.InvariantCulture));
}
