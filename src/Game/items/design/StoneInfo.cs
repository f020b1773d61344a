namespace Pipstorm.Game;

public sealed partial class StoneInfo : DesignRecord
{
    public Sprite ItemIcon = null!;
    public DiceInfo RelatedDice = null!;
}
