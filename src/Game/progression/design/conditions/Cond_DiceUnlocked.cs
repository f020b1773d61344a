/*
 * Compares the highest area level ever reached, not the current one, with the dice's unlock level.
 */
namespace Pipstorm.Game;

public sealed class Cond_DiceUnlocked : Condition
{
    public DiceInfo Dice = null!;

    public override bool IsMet() => playerData.instance.AreaLevel_MaxReached >= Dice.UnlockLevel;
}
