/*
 * Holds from the moment the highest area level reached equals AreaLevel.
 */
namespace Pipstorm.Game;

public sealed class Cond_MaxReachedAreaLevel : Condition
{
    public int AreaLevel;

    public override bool IsMet() => playerData.instance.AreaLevel_MaxReached >= AreaLevel;
}
