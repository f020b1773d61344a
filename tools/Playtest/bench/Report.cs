namespace Pipstorm.Playtest;

/// <summary>Prints the figures, each beside its budget if it has one.</summary>
internal static class Report
{
    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    public static void Figure(string what, double value, string unit, double? budget = null)
    {
        string verdict = budget == null ? "" : $"{(value <= budget ? "within" : "OVER")} {budget:0.#}";
        Console.WriteLine($"  {what,-58}{value,9:0.##} {unit,-6}{verdict}".TrimEnd());
    }
}
