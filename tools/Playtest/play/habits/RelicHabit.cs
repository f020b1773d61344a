namespace Pipstorm.Playtest;

/// <summary>Keeps a place free for the next relic, at the cost of the commonest one.</summary>
public sealed class RelicHabit(Hands hands) : Habit(hands)
{
    public override void LookIn() => SellingHabit.MakeRoom(Hands, ItemKind.Relic);
}
