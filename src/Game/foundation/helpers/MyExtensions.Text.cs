namespace Pipstorm.Game;

public static partial class MyExtensions
{
    /// <summary>The one number display: fixed decimals below 10000; from there on, or when forced, the short form.</summary>
    public static string ToReadable(this double number, bool isForceReadable = false, int RoundToNearest = 0)
    {
        if (number >= 10000 || isForceReadable || !double.IsFinite(number))
            return FunctionsNeeded.DisplayNumberAsNumberSuffix(number);

        var pattern = RoundToNearest switch { 0 => "0", 1 => "0.0", 2 => "0.00", _ => "0.000" };
        var text = number.Show(pattern);
        var isNegativeZero = text[0] == '-' && text.AsSpan(1).IndexOfAnyInRange('1', '9') < 0;
        return isNegativeZero ? text[1..] : text;
    }

    public static string ToColored(this string str, Color color) => $"<color=#{color.ToHexRgb()}>{str}</color>";

    public static string ToColoredRarity(this string str, Rarity rarity, bool isLight) =>
        str.ToColored(DatabaseManager.RarityColors_IsLight[isLight][rarity]);

    /// <summary>The rarity's translated name, in its colour.</summary>
    public static string ToColoredName(this Rarity rarity, bool isLight) =>
        LocalizerManager.GetTranslatedValue($"{rarity}_Rarity_Text").ToColoredRarity(rarity, isLight);

    /// <summary>The amount after its currency's icon, as prices, gains and balances are written.</summary>
    public static string ToReadableIn(this double amount, Currencies currency) =>
        $"<sprite name={currency}>{amount.ToReadable()}";

    /// <summary>The large gold line at the head of a tooltip.</summary>
    public static string ToTooltipTitle(this string str) => $"<size=120%><b><color=#FFD966>{str}</color></b></size>";
}
