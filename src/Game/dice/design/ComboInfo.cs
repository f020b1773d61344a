namespace Pipstorm.Game;

/// <summary>A pattern that the dice can meet.</summary>
public sealed class ComboInfo : DesignRecord
{
    public Sprite ItemIcon = null!;
    public ComboType ComboType;
    public int NumberOfDice;

    /// <summary>The factor on the ranges of the combo's stats.</summary>
    public double StatMultiplier;
}
