namespace Pipstorm.Game;

/// <summary>A fill bar, with or without a text.</summary>
public sealed class BarSelfer(Image BarImage, Label? BarText = null)
{
    public BarTextFormat barTextFormat { get; init; }

    /// <summary>A number format; empty for the game's readable numbers.</summary>
    public string format { get; init; } = "";

    public string suffix { get; init; } = "";

    /// <summary>The least that is shown of anything above nothing.</summary>
    public float LeastFill { get; init; }

    public void ManageBar(double currentValue, double maxValue)
    {
        double share = maxValue > 0 ? currentValue / maxValue : 0;
        BarImage.Fill = share > 0 ? Math.Max((float)share, LeastFill) : 0;
        BarText?.Text = barTextFormat switch
        {
            BarTextFormat.Current_Max => $"{Show(currentValue)} / {Show(maxValue)}",
            BarTextFormat.Current => format == "" ? Show(currentValue) : Formatted(currentValue) + suffix,
            BarTextFormat.Percentage => Formatted(share * 100) + "%",
            _ => Formatted(maxValue - currentValue),
        };
    }

    private string Show(double value) => format == "" ? value.ToReadable(false, 0) : Formatted(value);

    private string Formatted(double value) => value.Show(format);
}
