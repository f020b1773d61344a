/*
 * Acts only while the feature button stands for the ladder and some rival can be claimed, since
 * that button is what opens the panel.
 */
namespace Pipstorm.Playtest;

/// <summary>Claims the reward of each rival that it has passed.</summary>
public sealed class LadderHabit(Hands hands) : Habit(hands)
{
    public override void LookIn()
    {
        var (features, ladder) = (FeaturesManager.instance, LeaderboardManager.instance);
        if (features.CurrentInfo?.functionName != FeaturesManager.LadderEntry || !LadderRival.All.Any(rival => rival.CanBeClaimed)
            || !Hands.Open(ladder.LeaderboardPanel, features.FeatureButton))
            return;

        // Press refuses a disabled or unreachable button, so such rows are passed over.
        foreach (var row in ladder.Rows)
            Hands.Press(row.ClaimButton);
    }
}
