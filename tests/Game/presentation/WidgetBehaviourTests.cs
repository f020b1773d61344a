/*
 * Checks the small pieces that the interface is built from: bars, animators, hover effects, the
 * zooming surface and the plain tooltip. Each test adds a widget to the running stage, sets its
 * options before the first frame and drives it with the pointer. The game then runs long enough
 * for the motion to end, so the resting state can be compared exactly.
 */
namespace Pipstorm.Tests;

public sealed class WidgetBehaviourTests : GameFixture
{
    /// <summary>
    /// The share is 12500 / 50000 = 0.25 in each row. The suffix "s" is expected only with Current,
    /// and MaxMinusCurrent gives 50000 - 12500 = 37500.
    /// </summary>
    [Theory]
    [InlineData(BarTextFormat.Current_Max, "", "12.5K / 50.0K")]
    [InlineData(BarTextFormat.Current, "0.0", "12500.0s")]
    [InlineData(BarTextFormat.Percentage, "0", "25%")]
    [InlineData(BarTextFormat.MaxMinusCurrent, "0", "37500")]
    public void ABarShowsItsShareInEachFormat(BarTextFormat kind, string format, string expected)
    {
        var (image, label) = (new Image(), new Label());
        new BarSelfer(image, label) { barTextFormat = kind, format = format, suffix = "s" }.ManageBar(12500, 50000);
        Assert.Equal((0.25f, expected), (image.Fill, label.Text));
    }

    [Fact]
    public void QuickPopsDoNotAddUp()
    {
        var node = Game.Stage.Root.Add(new Node { Scale = new Vector2(2) });
        var breather = node.Add(new Breather(node) { isBreathAfterPop = false });
        Game.Run(0.3);
        // If this pop took the scale of the moment as its resting scale, the node could end up
        // larger than the 2 it began with.
        breather.Pop();
        Game.Run(2);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void AHoverAnimatorSwitchedOffAndOnBreathesOnceAndRestsWhileHovered()
    {
        var button = Game.Scene.Panels.Add(new Widget { Size = new Vector2(100) });
        var animator = button.Add(new HoverAnimator(button) { isBreathe = true });
        Game.Run(0.3);
        // Switching off and on must not leave a second breathing loop behind. Either loop would
        // keep moving the scale, and it would not rest at exactly 1.15 under the pointer.
        animator.Active = false;
        animator.Active = true;

        Game.Hover(button);
        Game.Run(0.5);
        Assert.Equal(new Vector2(1.15f), button.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACustomAnimatorBreathesAfterItsPopOnlyIfAskedAndThenShrinksAway(bool isBreath)
    {
        var node = Game.Stage.Root.Add(new Node());
        node.Add(new CustomAnimator(node) { isPopOnStart = true, isBreath = isBreath });
        Game.Run(1);
        // After a second a breathing node is still above its normal scale, while one that only
        // pops is back at exactly 1.
        Assert.Equal(isBreath, node.Scale.X > 1);
        Assert.True(isBreath || node.Scale == Vector2.One);

        // Without breathing the pop never counts as finished, so the node goes at once.
        node.OfType<CustomAnimator>().Single().InversePop(isDisableOnComplete: true, node);
        Assert.Equal(isBreath, node.Active);
        Game.Run(1);
        Assert.False(node.Active);
    }

    [Fact]
    public void OnHoverUIShowsItsThingStopsTheBreathingAndSwellsWhileHovered()
    {
        var button = Game.Scene.Panels.Add(new Widget { Size = new Vector2(100) });
        // The breathing keeps changing the button's scale, so the exact 1.05 below proves that
        // hovering stops it.
        button.Add(new Breather(button) { isPopOnStart = false });
        var badge = button.Add(new Node());
        var hover = button.Add(new OnHoverUI(button, badge) { isScaleOnHover = true, scaleDuration = 0.2f });
        var (entered, exited) = (0, 0);
        hover.onHoverEnter += () => entered++;
        hover.onHoverExit += () => exited++;
        // The badge was added visible; attaching OnHoverUI is what hides it.
        Assert.False(badge.Active);

        Game.Hover(button);
        Game.Run(0.5);
        Assert.Equal((true, 1, new Vector2(1.05f)), (badge.Active, entered, button.Scale));

        Game.MoveAway();
        Game.Run(0.5);
        Assert.Equal((false, 1, Vector2.One), (badge.Active, exited, button.Scale));
    }

    [Fact]
    public void ZoomKeepsThePointUnderThePointerAndPanningStopsAtItsLimit()
    {
        var surface = Game.Scene.Tooltips.Add(new Widget { Size = new Vector2(1900, 1000) });
        var content = surface.Add(new Node());
        _ = new ZoomContent(surface, content) { zoomSpeed = 0.1f, maxOffsetX = 300 };
        // The pointer is 200 to the right of the centre of a 1920 by 1080 screen, so it lies over
        // the content's own point 200.
        Game.MoveTo(new Vector2(1160, 540));
        Game.Scroll(20);
        Assert.Equal(1.5f, content.Scale.X);
        // At a scale of 1.5 the point 200 would move out to 300, so the content has to shift by
        // -100 to keep it under the pointer.
        Assert.Equal(200, content.ToLocal(new Vector2(200, 0)).X, 2);

        // The drag covers 1700 units, far more than maxOffsetX allows, so the content stops at
        // 300.
        Game.Drag(new Vector2(100, 540), new Vector2(1800, 540));
        Assert.Equal(300, content.LocalPosition.X);
        Game.Click(surface, MouseButton.Middle);
        Assert.Equal((Vector2.One, Vector2.Zero), (content.Scale, content.LocalPosition));
    }

    /// <summary>
    /// Both icons lie close to opposite corners, so the tooltip has to open inwards, and the long
    /// text makes it wide as well as tall.
    /// </summary>
    [Theory]
    [InlineData(940, 520)]
    [InlineData(-940, -520)]
    public void TheTooltipStaysInViewAndGoesWithThePointer(float x, float y)
    {
        var icon = Game.Scene.Panels.Add(new Widget { Size = new Vector2(30), LocalPosition = new Vector2(x, y) });
        icon.ShowsTooltip(() => "A text that is long enough to be wrapped at the tooltip's width.");
        Game.Hover(icon);
        Game.Run(0.5);
        var tooltip = Game.Scene.Tooltip;
        Assert.True(tooltip.IsLive && Game.Scene.CameraUI.View.Inflated(-15).Contains(tooltip.WorldBounds));

        Game.MoveAway();
        Game.Run(0.5);
        Assert.False(tooltip.Active);
    }
}
