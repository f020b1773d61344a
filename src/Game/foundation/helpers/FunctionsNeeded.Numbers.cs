using System.Globalization;

namespace Pipstorm.Game;

public static partial class FunctionsNeeded
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Entry i stands for 1000^(i+1).</summary>
    private static readonly List<string> suffixCharacters = ["K", "M", "B", "T", "Q", .. GenerateStrings(2)];

    /// <summary>Three digits, cut off and never rounded up, and a suffix; scientific notation if the player chose it.</summary>
    public static string DisplayNumberAsNumberSuffix(double NumberToShow)
    {
        if (double.IsInfinity(NumberToShow))
            return NumberToShow > 0 ? "∞" : "-∞";
        if (playerData.instance.isScientific)
            return NumberToShow.Show("0.00e0");

        var value = Math.Round(NumberToShow);
        if (value == 0)
            return "0";
        if (value < 10000 || double.IsNaN(value))
            return value.ToString("0", CultureInfo.InvariantCulture);

        var divisions = 0;
        for (; value >= 1000; value /= 10)
            divisions++;
        var digits = ((int)value).ToString(CultureInfo.InvariantCulture);
        if (divisions % 3 != 0)
            digits = digits.Insert(divisions % 3, ".");
        return digits + suffixCharacters[(divisions - 1) / 3];
    }

    /// <summary>The inverse of the suffix form. An unknown suffix counts as thousands.</summary>
    public static double RealNumberFromNumberSuffix(double Nums, string TheSuffix) =>
        TheSuffix == "" ? Nums : Nums * Math.Pow(1000, Math.Max(suffixCharacters.IndexOf(TheSuffix), 0) + 1);

    /// <summary>Every lower-case string up to a length: "a" to "z", then "aa" to "zz", and so on.</summary>
    public static List<string> GenerateStrings(int maxLength)
    {
        List<string> all = [];
        List<string> longest = [""];
        for (var length = 1; length <= maxLength; length++)
        {
            longest = [.. longest.SelectMany(start => Alphabet.Select(letter => start + letter))];
            all.AddRange(longest);
        }
        return all;
    }

    /// <summary>Rounds to a multiple of 1 / <paramref name="Nearest"/>, halves to even.</summary>
    public static float RoundingFloatToNearest(float Number, float Nearest) => MathF.Round(Number * Nearest) / Nearest;

    public static bool ApproximatelyEqualEpsilon(double a, double b, double epsilon) => Math.Abs(a - b) <= epsilon;

    public static bool IsDoubleALargerOrEqualB(double a, double b, double epsilon) =>
        a > b || ApproximatelyEqualEpsilon(a, b, epsilon);

    public static bool IsDoubleALessOrEqualB(double a, double b, double epsilon) =>
        a < b || ApproximatelyEqualEpsilon(a, b, epsilon);

    public static bool IsOdd(int num) => (num & 1) != 0;

    /// <summary>Unlike <c>Math.Clamp</c> this takes crossed bounds, and turns NaN into <paramref name="min"/>.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : IComparable<T>
    {
        if (value.CompareTo(min) < 0)
            return min;
        return value.CompareTo(max) <= 0 ? value : max;
    }

    /// <summary>Carries a value from one range over to another.</summary>
    public static float Map(float OldMin, float OldMax, float NewMin, float NewMax, float OldValue) =>
        (NewMax - NewMin) * (OldValue - OldMin) / (OldMax - OldMin) + NewMin;

    public static int EnumHighestValue<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Max(value => Convert.ToInt32(value, CultureInfo.InvariantCulture));
}
