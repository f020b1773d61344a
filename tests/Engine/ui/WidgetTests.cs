/*
 * Drives widgets through a headless host as a player would, with clicks, drags, hovers and scrolls
 * at screen points, and checks which events and values come out. The constructor adds one camera
 * to the stage, and the pointer tests hang their widgets under its root. The layout test needs no
 * pointer and reads world bounds straight from a tree that it builds itself.
 */
namespace Pipstorm.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Where the camera shows the world's origin until it is moved, so a widget added without a
    /// position is centred here.
    /// </summary>
    private static readonly Vector2 ScreenCenter = new(960, 540);

    private readonly HeadlessHost host = new();
    private readonly Camera2D camera;

    public WidgetTests() => camera = host.Stage.AddCamera(new Camera2D("ui"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void AButtonFiresOnlyForAWholeLeftClickWhileItIsUsableAndUncovered()
    {
        int clicks = 0;
        var button = camera.Root.Add(new Button { Size = new Vector2(100), OnClick = () => clicks++ });
        host.Click(button);
        host.Click(button, MouseButton.Right);
        // Pressed on the button but released in the corner of the screen, which must not count as
        // a click.
        host.Drag(ScreenCenter, Vector2.One);
        button.Interactable = false;
        host.Click(button);
        button.Interactable = true;
        // Added after the button, the cover lies on top of it and so comes first in WidgetsAt
        // below.
        var cover = camera.Root.Add(new Widget { Size = new Vector2(50), TakesPointer = true });
        host.Click(ScreenCenter);

        Assert.Equal(1, clicks);
        AssertNodes.Same([cover, button], host.Stage.Pointer.WidgetsAt(ScreenCenter));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EventsReachTheListeningAncestorThroughAnyCameraAndTransform(bool hasMouse)
    {
        (host.Stage.Input.HasMouse, host.Stage.Input.HasTouchscreen) = (hasMouse, !hasMouse);
        (camera.Position, camera.OrthographicSize) = (new Vector2(-265, 210), 300);
        host.Platform.Window.Size = new Vector2(720, 404);
        // The parent is not set to take the pointer; it hears what its child receives. Its turn
        // and scale, like the moved camera and the odd window size, make the click miss if any
        // conversion between screen and widget is left out.
        var parent = camera.Root.Add(new Widget { Rotation = 30, Scale = new Vector2(0.5f) });
        var child = parent.Add(new Widget { Size = new Vector2(20), LocalPosition = new Vector2(50), TakesPointer = true });
        List<string> log = [];
        parent.PointerEntered += _ => log.Add("enter");
        parent.PointerDown += _ => log.Add("down");
        parent.PointerUp += _ => log.Add("up");
        parent.Clicked += pointer => log.Add($"click {pointer.ClickCount}");
        parent.PointerExited += _ => log.Add("exit");

        host.Click(child);
        host.MoveAway();
        Assert.Equal(["enter", "down", "up", "click 1", "exit"], log);

        host.Click(child);
        // A click straight after another counts as 2; a second of rest makes the next one count as
        // 1 again.
        host.Run(1);
        host.Click(child);
        Assert.Equal(["click 1", "click 2", "click 1"], log.Where(entry => entry.StartsWith("click")));
    }

    [Fact]
    public void AWidgetHiddenUnderARestingPointerIsLeft()
    {
        var button = camera.Root.Add(new Button { Size = new Vector2(100) });
        host.Hover(button);
        button.Active = false;
        // The pointer does not move here, so the hover has to end without a movement to trigger
        // it.
        host.Run(0.2);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void LayoutsFollowTheirChildrenAndTheirParent()
    {
        var (first, second) = (new Widget { Size = new Vector2(40, 10) }, new Widget { Size = new Vector2(20, 30) });
        var row = new Row { Fits = Axes.Both, Spacing = 5 };
        row.Add(first);
        row.Add(second);
        var bar = new Widget { Stretch = Axes.X, Size = new Vector2(0, 10) };
        var column = new Column { Size = new Vector2(100, 0), Fits = Axes.Y, Padding = new Insets(10), Pivot = Anchors.TopLeft };
        column.Add(row);
        column.Add(bar);
        // The row is 40 + 5 + 20 = 65 wide and 30 high. Centred in the 80 that the padding leaves,
        // it starts at 17.5, which puts the second child at 62.5. Y points up from the column's
        // top left corner, so the row spans -10 to -40 and the bar follows down to -50.
        Assert.Equal(new Rect(62.5f, -40, 20, 30), second.WorldBounds);
        Assert.Equal(new Rect(10, -50, 80, 10), bar.WorldBounds);

        second.Active = false;
        column.Size = new Vector2(200, 0);
        // Hidden children take no room: the row shrinks from 30 to 10 high, which lifts the bar by
        // 20. The bar's width is the new 200 less 10 of padding on either side.
        Assert.Equal(new Rect(10, -30, 180, 10), bar.WorldBounds);
    }

    [Fact]
    public void AScrollViewMasksThePointerAndADragInItClicksNothing()
    {
        var grid = new Grid(1, new Vector2(100)) { Fits = Axes.Both };
        for (int i = 0; i < 5; i++)
            grid.Add(new Button { Size = new Vector2(100), OnClick = () => Log.Error("clicked") });
        var view = camera.Root.Add(new ScrollView(grid) { Size = new Vector2(100, 200) });
        var third = (Widget)grid.Children[2];
        Assert.False(host.CanReach(third));

        host.Drag(ScreenCenter - new Vector2(0, 50), ScreenCenter + new Vector2(0, 50));
        // The view shows 200 of the content's 500. The third button spans 200 to 300, out of reach
        // at offset 0 and in view at offset 100. The drag begins and ends on buttons, whose clicks
        // would log errors.
        Assert.Equal(100, view.Offset, 2);
        Assert.True(host.CanReach(third));
        host.Scroll(-100);
        // The offset stops at 500 - 200 = 300, however far the wheel asks to go.
        Assert.Equal(300, view.Offset);
    }

    [Fact]
    public void SlidersTogglesAndDropDownsReportThePlayersChangesOnly()
    {
        List<object> changes = [];
        var slider = camera.Root.Add(
            new Slider(0, 10, new Widget(), new Image(), new Widget()) { Size = new Vector2(200, 20), Step = 1 });
        var toggle = camera.Root.Add(
            new Toggle(null, new Node()) { Size = new Vector2(20), LocalPosition = new Vector2(0, 200) });
        var rows = new Column { Fits = Axes.Both };
        var list = camera.Root.Add(new DropDown(null, _ => { }, rows, rows, _ => new Button { Size = new Vector2(40) }));
        (list.Size, list.LocalPosition, list.Options) = (new Vector2(40), new Vector2(300, -510), ["a", "b", "c"]);
        slider.Changed += value => changes.Add(value);
        toggle.Changed += isOn => changes.Add(isOn);
        list.Picked += index => changes.Add(index);
        slider.SetWithoutNotify(1);
        toggle.SetWithoutNotify(true);
        list.SetWithoutNotify(1);

        // The slider spans 100 to either side of the centre, so the press lies at 142 / 200 of the
        // range, 7.1, which the step rounds to 7. The far end of the drag is held at 10.
        host.Drag(ScreenCenter + new Vector2(42, 0), ScreenCenter + new Vector2(900, 0));
        host.Click(list);
        // The list is open now, so this click must not reach the toggle. The next one does, and
        // the expected changes hold a single false for the two.
        host.Click(HeadlessHost.ScreenPointOf(toggle));
        host.Click(toggle);
        host.Click(list);
        // The list's lower edge is 10 above the screen's, while three rows of 40 need 120, so the
        // last row can be clicked only if the rows open within the screen.
        host.Click(list.Rows.Last());

        Assert.Equal([7f, 10f, false, 2], changes);
    }
}
