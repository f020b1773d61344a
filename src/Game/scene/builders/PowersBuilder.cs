/*
 * Creates the widgets for the feature, the powers and the boons, and hands them to the managers
 * that the Build methods return. The first two methods fill scene.RightTop at one shared width,
 * while the boon choice is a separate panel placed at the scene's panel centre. BuildBoons takes a
 * buy button from PowerManager.instance, so that instance must be in place, with its buttons,
 * before the call.
 */
namespace Pipstorm.Game;

/// <summary>The top of the right-hand panel, with the feature on offer and the six powers, and the choice of a boon.</summary>
public static class PowersBuilder
{
    private const float Gap = 6;
    /// <summary>
    /// Offset from the top of scene.RightTop. The power grid and the welcome hint both hang here,
    /// so changing it moves them together.
    /// </summary>
    private const float PowersTop = -114;

    private static float Width => 2 * PowerCard.CardSize.X + Gap;

    public static FeaturesManager BuildFeatures(GameScene scene) =>
        new() { Card = scene.RightTop.Add(new FeatureCard(Width).At(Anchors.Top, 0, -5)) };

    public static PowerManager BuildPowers(GameScene scene)
    {
        var grid = new Grid(2, PowerCard.CardSize) { Fits = Axes.Both, Spacing = new Vector2(Gap) };
        scene.RightTop.Add(grid.At(Anchors.Top, 0, PowersTop));
        // The array order is the order in which cards enter the two-column grid and the manager's
        // Cards, so moving one shifts its index in both.
        PowerCard[] cards =
        [
            new(ButtonColor.Green), new(ButtonColor.Green),
            new(ButtonColor.Green), new(ButtonColor.Purple),
            new(ButtonColor.Blue), new(ButtonColor.Blue, hasPrice: false),
        ];

        string hintKey = FunctionsNeeded.IsPhone ? "BulkBuy_TouchHint" : "BulkBuy_KeysHint";
        // Given a width but no height, Ui.Text makes the box 1.4 times the font size, here 28 for
        // 20, and lets the text shrink to stay within Width.
        var hint = scene.RightTop.Add(Ui.Text(Ui.Translated(hintKey), 20, Width).At(Anchors.Bottom));
        (hint.Color, hint.Outline) = (Theme.Muted, 0);

        return new PowerManager
        {
            PowersParent = grid,
            Cards = [.. cards.Select(grid.Add)],
            MaxPurchase_TextGO = hint,
            Welcome = scene.RightTop.Add(BuildWelcome()),
        };
    }

    public static EvilBoonManager BuildBoons(GameScene scene)
    {
        var row = new Row { Fits = Axes.Both, Spacing = 24 };
        var panel = scene.Panels.Add(Ui.Plate("ui/Panel", 700, 440));
        panel.LocalPosition = GameScene.PanelCenter;
        scene.InCompact(panel, GameScene.CompactView.Center);
        panel.Add(new Breather(panel) { popScaleFactor = 1.05f, popDuration = 0.15f, isBreathAfterPop = false });
        panel.AddTitle(Ui.Translated("ChooseBoon_Title"));
        panel.Add(row.At(Anchors.Top, 0, -76));
        panel.Add(Ui.Text(Ui.Translated("ChooseBoon_Hint"), 22, 620).At(Anchors.Bottom, 0, 28)).Color = Theme.Evil;

        // Options adds its cards to the row while it is being filled, one for each of
        // OptionsPerOffer, so that constant also sets how many cards the panel has to fit.
        return new EvilBoonManager
        {
            ChoosingBoonPanel = panel,
            Options = [.. Enumerable.Range(0, EvilBoonManager.OptionsPerOffer).Select(_ => row.Add(new BoonCard()))],
            PowerButtonImage = PowerManager.instance.BuyButtons[PowerManager.BoonPowerIndex],
            BoonIcon = Sprite.Load("emblems/Boon"),
        };
    }

    /// <summary>Points a new player at the first thing to buy.</summary>
    private static Widget BuildWelcome()
    {
        var welcome = new Widget { Size = new Vector2(Width, 360) }.At(Anchors.Top, 0, PowersTop);
        var arrow = welcome.Add(Ui.Icon("ui/ChevronUp", 52).At(Anchors.Top, 0, -6));
        arrow.Color = Theme.Gold;
        arrow.Add(new Breather(arrow) { isPopOnStart = false, duration = 0.6f });
        welcome.Add(Ui.Text(Ui.Translated("Welcome_Hint"), Theme.BodyText, Width - 20, 90).At(Anchors.Top, 0, -62)).Wraps = true;
        welcome.Add(Ui.Icon("ui/AppIcon", 176).At(Anchors.Bottom, 0, 10));
        return welcome;
    }
}
