namespace Pipstorm.Game;

/// <summary>A die's running bonus and multiplier during a calculation, or what a combo adds to them.</summary>
public readonly record struct DiceTally(float Bonus, float Multiplier)
{
    /// <summary>Shown on the board, this takes the die's result text away.</summary>
    public static readonly DiceTally Hidden = new(-1, 0);

    public int Result => (int)MathF.Floor(Bonus * Multiplier);

    public static DiceTally operator +(DiceTally a, DiceTally b) => new(a.Bonus + b.Bonus, a.Multiplier + b.Multiplier);

    public static DiceTally Of(ComboStatType type, float amount) => type == ComboStatType.Bonus ? new(amount, 0) : new(0, amount);
}
