/*
 * Checks that LabelCheck reports an overflowing text and a missing translation, but no overflow
 * that is parked far away or inactive.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class LabelCheckTests
{
    [Fact]
    public void OnlyTextThatIsSeenToBeCutOrIsMissingIsReported()
    {
        using var game = new HeadlessGame();
        Assert.Empty(LabelCheck.FaultsOf(game));

        game.Scene.Panels.Add(Ui.Text("Far too long for its box", 24, 40));
        game.Scene.Panels.Add(Ui.Text("As long, but parked", 24, 40)).LocalPosition = new Vector2(3000);
        game.Scene.Panels.Add(Ui.Text("As long, but hidden", 24, 40)).Active = false;
        Ui.Translated("NoSuchKey");

        // Assert.Collection wants exactly these two faults in this order, so a third fails it.
        Assert.Collection(
            LabelCheck.FaultsOf(game),
            fault => Assert.StartsWith("\"Far too long for its box\" overflows", fault),
            fault => Assert.EndsWith("NoSuchKey", fault));
    }
}
