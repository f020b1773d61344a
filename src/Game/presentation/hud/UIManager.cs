using System.Globalization;
using System.Text;

namespace Pipstorm.Game;

/// <summary>Writes the currency line, and is how panels reach the shared tooltip.</summary>
public sealed class UIManager : Manager<UIManager>
{
    public required Label CurrenciesText { get; init; }
    public required TooltipController GlobalTooltip { get; init; }

    protected override bool ReportsDouble => false;

    /// <summary>Gold is always on the line; each of the others joins it when it is first earned, and stays.</summary>
    public static string CurrencyLine(params ReadOnlySpan<Currencies> others)
    {
        var save = playerData.instance;
        var line = new StringBuilder(save.PlayerGold.ToReadableIn(Currencies.Gold));
        foreach (var currency in others)
        {
            double amount = save[currency];
            if (amount <= 0 && !save.WasShownBeforeCurrencies[currency, false])
                continue;
            save.WasShownBeforeCurrencies[currency] = true;
            line.Append($"  <sprite name={currency}>")
                .Append(currency == Currencies.Evil ? amount.ToString(CultureInfo.InvariantCulture) : amount.ToReadable());
        }
        return line.ToString();
    }

    public void CurrenciesTextManager() => CurrenciesText.Text = CurrencyLine(Currencies.Evil, Currencies.Turret, Currencies.Map);

    protected override void OnAwake()
    {
        var redraw = Add(new DeferredRedraw(CurrenciesTextManager));
        foreach (var currency in Enum.GetValues<Currencies>())
            PlayerManager.instance.OnCurrencyChange[currency] += redraw.Request;
        SettingsManager.instance.OnScientificChange += CurrenciesTextManager;
        CurrenciesTextManager();
    }
}
