/*
 * Describes a stone by its icon and its related die.
 */
namespace Pipstorm.Game;

public sealed class StoneInfo : DesignRecord
{
    public Sprite ItemIcon = null!;
    public DiceInfo RelatedDice = null!;
}
