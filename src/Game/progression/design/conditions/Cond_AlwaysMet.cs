/*
 * Holds in all cases, so it never keeps a boon from being offered.
 */
namespace Pipstorm.Game;

public sealed class Cond_AlwaysMet : Condition
{
    public override bool IsMet() => true;
}
