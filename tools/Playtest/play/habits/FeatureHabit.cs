namespace Pipstorm.Playtest;

/// <summary>Buys every feature as soon as the gold is there.</summary>
public sealed class FeatureHabit(Hands hands) : Habit(hands)
{
    /// <summary>The price of the feature on offer; infinite once there is nothing left to buy.</summary>
    public static double NextPrice =>
        FeaturesManager.instance.CurrentInfo is { functionName: not FeaturesManager.LadderEntry } next
            ? next.GetCost()
            : double.PositiveInfinity;

    public override void LookIn()
    {
        while (NextPrice <= Save.PlayerGold && Hands.Press(FeaturesManager.instance.FeatureButton))
        {
            // The tutorial takes a moment to pop up.
            Hands.Pause();
            Hands.CloseWindows();
        }
    }
}
