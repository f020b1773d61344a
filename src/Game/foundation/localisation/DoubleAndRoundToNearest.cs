namespace Pipstorm.Game;

/// <summary>A number to be shown in a text, with its count of decimals and the sign to put in front.</summary>
public readonly record struct DoubleAndRoundToNearest(double DoubleValue, int RoundToNearest, string StartingSign = "")
{
    public override string ToString() => StartingSign + Math.Round(DoubleValue, RoundToNearest).ToReadable(false, RoundToNearest);
}
