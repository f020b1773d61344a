/*
 * Checks the tutorial panel: buying a feature opens its page after a delay, a further purchase
 * turns the page, and each page can be reached and has finished text. Each test runs its own
 * HeadlessGame and advances it by timed runs, because the panel reacts with a delay.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.instance;

    [Fact]
    public void APurchaseOpensItsPageHalfASecondLaterAndTheNextOnlyTurnsThePage()
    {
        using var game = new HeadlessGame();
        Assert.False(game.CanReach(Tutorial.ShowHideTutorialButton));
        // Enough for both feature purchases below.
        PlayerManager.instance.ChangeCurrency(Currencies.Gold, 55);

        game.Click(FeaturesManager.instance.FeatureButton);
        // Stops just short of the half second; the next run takes the total to 0.9.
        game.Run(0.4);
        Assert.False(Tutorial.isTutorialShown);
        game.Run(0.5);
        Assert.Equal((true, "Powers"), (Tutorial.isTutorialShown, Tutorial.Sheet.TitleText.Text));

        game.Click(FeaturesManager.instance.FeatureButton);
        game.Run(0.55);
        // A panel that opened anew would still be growing at this moment, so full scale shows that
        // just the page changed.
        Assert.Equal((Vector2.One, "Dice"), (Tutorial.TutorialPanel.Scale, Tutorial.Sheet.TitleText.Text));

        game.Click(Tutorial.MenuButtons[TutorialSteps.Powers].Button);
        // The slime page is not open yet, so the click must leave the powers page in place.
        game.Click(Tutorial.MenuButtons[TutorialSteps.Slime].Button);
        Assert.Equal("Powers", Tutorial.Sheet.TitleText.Text);

        game.Restart();
        Assert.False(Tutorial.isTutorialShown);
        Assert.True(game.CanReach(Tutorial.ShowHideTutorialButton));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPageCanBeReachedAndIsWrittenOut(bool isMobile)
    {
        using var game = new HeadlessGame(isMobile: isMobile);
        game.UnlockThrough("UnlockMapSystem");
        game.Click(Tutorial.ShowHideTutorialButton);
        game.Run(0.5);

        foreach (var step in Enum.GetValues<TutorialSteps>())
        {
            game.Click(Tutorial.MenuButtons[step].Button);
            Assert.Equal((int)step, Tutorial.CurrentClickedSystem);
            var labels = Tutorial.Sheet.Descendants().OfType<Label>();
            // Fails on a label that still shows a raw text key or an error value.
            Assert.All(labels, label => Assert.DoesNotMatch("_Tutorial|#VALUE", label.Text));
            Assert.False(isMobile && Tutorial.Sheet.ControlsText.Text.Contains("Ctrl"));
        }
    }
}
