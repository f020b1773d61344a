using static Pipstorm.Game.FunctionsNeeded;

namespace Pipstorm.Tests;

public sealed class InputAndPanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysAreReportedOnDesktopOnly(bool isMobile)
    {
        using var game = new HeadlessGame(isMobile: isMobile);

        game.Stage.Input.SetKey(Key.LeftControl, true);
        Assert.Equal((!isMobile, !isMobile), (SafeGetKey(Key.LeftControl), SafeGetKeyDown(Key.LeftControl)));
        game.Step();
        Assert.Equal((!isMobile, false), (SafeGetKey(Key.LeftControl), SafeGetKeyDown(Key.LeftControl)));
    }

    [Fact]
    public void ATouchActsAsTheLeftButton_AndWinsThePositionWhileItLasts()
    {
        using var host = new HeadlessHost();
        var input = host.Stage.Input;
        (input.HasTouchscreen, input.MousePosition, input.TouchPosition) = (true, new Vector2(1), new Vector2(2));

        input.SetTouch(true, input.TouchPosition);
        Assert.Equal((true, input.TouchPosition), (SafeGetMouseButtonDown(0), SafeMousePosition()));
        Assert.False(SafeGetMouseButtonDown(1));
        input.SetTouch(false, input.TouchPosition);
        Assert.Equal((true, input.MousePosition), (SafeGetMouseButtonUp(0), SafeMousePosition()));
    }

    [Fact]
    public void APanelReopenedWhileItCloses_StaysOpen()
    {
        using var host = new HeadlessHost();
        var panel = host.Stage.Root.Add(new Widget());
        Vector2 button = new(-300, 0), open = new(0, 50);

        AnimateUIElement(false, panel, open, button, 1);
        host.Run(0.1);
        AnimateUIElement(true, panel, button, open, 0.5f);
        host.Run(0.3);
        Assert.Equal((true, open, new Vector2(0.5f)), (panel.Active, panel.LocalPosition, panel.Scale));

        AnimateUIElement(false, panel, open, button, 1);
        host.Run(0.3);
        Assert.False(panel.Active);
    }

    [Theory]
    [InlineData(50, 500, 50, 25)]
    [InlineData(500, 10, 20, 10)]
    [InlineData(500, 500, 200, 100)]
    public void AnImageShrinksToItsBoxButNeverGrows(float boxWidth, float boxHeight, float width, float height)
    {
        using var host = new HeadlessHost();
        var image = new Image { Size = new Vector2(200, 100) };

        ConstrainImageSize(image, boxHeight, boxWidth);

        Assert.Equal(new Vector2(width, height), image.Size);
    }
}
