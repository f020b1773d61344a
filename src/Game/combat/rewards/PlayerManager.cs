namespace Pipstorm.Game;

/// <summary>The one place where balances change and prices are checked, and the one that pays for kills.</summary>
public sealed partial class PlayerManager : Manager<PlayerManager>
{
    private const double PriceTolerance = 0.00001;

    /// <summary>Raised after every change of a currency, also one by nothing. Subscribe with "+=".</summary>
    public Dictionary<Currencies, Action?> OnCurrencyChange { get; } =
        Enum.GetValues<Currencies>().ToDictionary(currency => currency, Action? (_) => null);

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;

    /// <summary>Tells the currency's listeners to refresh although its balance is unchanged.</summary>
    public void TriggerEventsFromOutside(Currencies currency)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnCurrencyChange.GetValueOrDefault(currency)))
            Log.Guard(listener);
    }

    /// <summary>Adds the amount, rounded half to even. A balance stays between 0 and the largest finite number.</summary>
    /// <param name="trackAsGained">Whether a gain counts towards the lifetime total.</param>
    public void ChangeCurrency(Currencies currency, double Amount, bool trackAsGained = true)
    {
        if (!double.IsFinite(Amount))
        {
            Log.Error($"Ignored a change of {currency} that is not a finite number.");
            return;
        }
        if (!IsCurrency(currency))
            return;

        double rounded = Math.Round(Amount);
        if (Amount > 0)
        {
            Save.WasShownBeforeCurrencies[currency] = true;
            if (trackAsGained && Save.TotalCurrenciesGained_FullGame.TryGetValue(currency, out double gained))
                Save.TotalCurrenciesGained_FullGame[currency] = FiniteSum(gained, rounded);
        }
        Save[currency] = FiniteSum(Save[currency], rounded);
        TriggerEventsFromOutside(currency);
    }

    public double GetCurrencyAmount(Currencies currency) => IsCurrency(currency) ? Save[currency] : 0;

    public bool IsCanSpendCurrency(Currencies currency, double Amount, bool IsSpendAlso)
    {
        if (!IsCurrency(currency) || !FunctionsNeeded.IsDoubleALargerOrEqualB(Save[currency], Amount, PriceTolerance))
            return false;
        if (IsSpendAlso)
            ChangeCurrency(currency, -Amount);
        return true;
    }

    /// <summary>Checks a price in several currencies, each entry on its own, and spends all of it or nothing.</summary>
    public (bool CanAffordAll, List<bool> CanAffordEach) IsCanSpendCurrencies(
        IReadOnlyList<double> costs, IReadOnlyList<Currencies> currencies, bool isSpendAlso)
    {
        var each = new List<bool>(costs.Count);
        for (int i = 0; i < costs.Count; i++)
            each.Add(IsCanSpendCurrency(currencies[i], costs[i], false));

        bool all = !each.Contains(false);
        if (all && isSpendAlso)
        {
            for (int i = 0; i < costs.Count; i++)
                ChangeCurrency(currencies[i], -costs[i]);
        }
        return (all, each);
    }

    /// <summary>A rebirth takes the gold and the evil, and lets the first drops refill the equipment again.</summary>
    public void DoReset()
    {
        Save.PlayerGold = 0;
        Save.PlayerEvil = 0;
        DropsThisRebirth = default;
        TriggerEventsFromOutside(Currencies.Gold);
        TriggerEventsFromOutside(Currencies.Evil);
    }

    private static bool IsCurrency(Currencies currency) => currency is >= Currencies.Gold and <= Currencies.Map;

    private static double FiniteSum(double a, double b) => Math.Min(a + b, double.MaxValue);
}
