namespace Pipstorm.Playtest;

/// <summary>Takes a finished map's rewards, and gives up relics if they are in the way.</summary>
public sealed class MapRewardHabit(Hands hands) : Habit(hands)
{
    public override void LookIn()
    {
        if (Save.PendingMapRewards.Count == 0)
            return;

        var panel = MapUIManager.instance;
        SellingHabit.MakeRoom(Hands, ItemKind.Relic, Save.PendingMapRewards.Count(reward => reward.Item is RelicSavedData));
        if (Hands.Open(panel.MapRewardsPanel, PowerManager.instance.BuyButtons[PowerManager.mapPowerIndex]))
            Hands.Press(panel.TakeRewardsButton);
    }
}
