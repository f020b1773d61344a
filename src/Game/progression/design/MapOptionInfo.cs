namespace Pipstorm.Game;

/// <summary>An option chosen when a map is created. Its name selects the effect and what its value means.</summary>
public sealed class MapOptionInfo : DesignRecord
{
    public Sprite Icon = null!;
    public double OptionValue;
    public float CostMultiplier = 1;

    /// <summary>The option is offered once more than this many options are unlocked.</summary>
    public int OptionId;
}
