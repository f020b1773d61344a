/*
 * Queues presses and releases on the stage's input, steps the host, and checks which widget heard
 * what in which frame. The constructor puts up two widgets, A and B, whose handlers write to a
 * shared log. The mouse test reads its events from a small script and counts the frames itself;
 * the touch test queues its taps directly.
 */
namespace Pipstorm.Tests;

/// <summary>Presses and releases reported within frames, as a system's event queue gives them, and what the widgets see.</summary>
public sealed class PointerEdgeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Where each widget lies on the screen, by its letter, in the coordinates that the input
    /// takes.
    /// </summary>
    private readonly Dictionary<char, Vector2> places = [];
    private readonly List<string> log = [];
    /// <summary>
    /// Counted up only by the scripted test, after each step; in the touch test it stays 0, so all
    /// entries there begin with 0.
    /// </summary>
    private int frame;

    public PointerEdgeTests()
    {
        var camera = host.Stage.AddCamera(new Camera2D("ui"));
        foreach (var (name, x) in new[] { ('A', -200f), ('B', 200f) })
        {
            // The widgets are 100 wide and 400 apart, so no point lies over both.
            var widget = camera.Root.Add(new Widget { Size = new Vector2(100), LocalPosition = new Vector2(x, 0), TakesPointer = true });
            widget.PointerDown += pointer => log.Add($"{frame} {name} {pointer.Button} down");
            widget.PointerUp += pointer => log.Add($"{frame} {name} {pointer.Button} up");
            widget.Clicked += pointer => log.Add($"{frame} {name} {pointer.Button} click {pointer.ClickCount}");
            places[name] = HeadlessHost.ScreenPointOf(widget);
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Frames are split by "|". An event is a button (L, R, M), + for a press, - for a release or ~ for a release that the
    /// window never saw, and the widget the pointer was over at that moment (A or B).
    /// </summary>
    [Theory]
    [InlineData("L+A L-A", "0 A Left down, 0 A Left up, 0 A Left click 1")]
    [InlineData("L+A L-A L+A L-A", "0 A Left down, 0 A Left up, 0 A Left click 1, 0 A Left down, 0 A Left up, 0 A Left click 2")]
    [InlineData("L+A | | L-A", "0 A Left down, 2 A Left up, 2 A Left click 1")]
    [InlineData("L+A | L-A L+A L-A", "0 A Left down, 1 A Left up, 1 A Left click 1, 1 A Left down, 1 A Left up, 1 A Left click 2")]
    [InlineData("L-A | L+A L-A", "1 A Left down, 1 A Left up, 1 A Left click 1")]
    [InlineData("L+A R+A L-A R-A",
        "0 A Left down, 0 A Right down, 0 A Left up, 0 A Left click 1, 0 A Right up, 0 A Right click 1")]
    [InlineData("L+A L-A L+B L-B", "0 A Left down, 0 A Left up, 0 A Left click 1, 0 B Left down, 0 B Left up, 0 B Left click 1")]
    [InlineData("L+A L-B | M+B | M-B", "0 A Left down, 0 A Left up, 1 B Middle down, 2 B Middle up, 2 B Middle click 1")]
    [InlineData("L+A | L~A | L+B L-B", "0 A Left down, 1 A Left up, 2 B Left down, 2 B Left up, 2 B Left click 1")]
    [InlineData("L~A R+B R~A L~B", "0 B Right down, 0 B Right up")]
    public void EveryPressAndReleaseCountsInItsOrderAndPlace(string frames, string expected)
    {
        // An empty stretch between two bars still steps the host, so in "L+A | | L-A" the release
        // falls in frame 2.
        foreach (string events in frames.Split('|'))
        {
            foreach (string e in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var button = e[0] switch { 'L' => MouseButton.Left, 'R' => MouseButton.Right, _ => MouseButton.Middle };
                // A lost release still gives the widget that was pressed its "up", so it does not
                // stay held, but never a click. Without a press before it, it gives nothing.
                if (e[1] == '~')
                    host.Stage.Input.LoseButton(button, places[e[2]]);
                else
                    host.Stage.Input.SetButton(button, e[1] == '+', places[e[2]]);
            }
            // Events queued since the last step are handled here together, yet each at its own
            // place: in "L+A L-A L+B L-B" both widgets are clicked in frame 0.
            host.Step();
            frame++;
        }
        // The whole log is compared, so a surplus entry fails as well. In "L+A L-B" the "up" goes
        // to A, where the press began, and neither widget is clicked. The click count rises to 2
        // for a second click on A, but starts at 1 again on B.
        Assert.Equal(expected.Split(", "), log);
    }

    [Fact]
    public void TwoTapsInOneFrameAreTwoClicks_AndLeaveNothingHovered_AsALostTouchDoes()
    {
        (host.Stage.Input.HasMouse, host.Stage.Input.HasTouchscreen) = (false, true);
        var input = host.Stage.Input;
        input.SetTouch(true, places['A']);
        input.SetTouch(false, places['A']);
        input.SetTouch(true, places['B']);
        input.SetTouch(false, places['B']);
        host.Step();

        // The log holds presses and releases too; only the clicks matter here.
        Assert.Equal(["0 A Left click 1", "0 B Left click 1"], log.Where(entry => entry.Contains("click")));
        // A lifted finger points at nothing, unlike a mouse, which stays where it is.
        Assert.Null(host.Stage.Pointer.Top);

        input.SetTouch(true, places['A']);
        host.Step();
        input.LoseTouch(places['A']);
        host.Step();
        // Still the two clicks from before: a touch that is lost ends without one.
        Assert.Equal(2, log.Count(entry => entry.Contains("click")));
        Assert.Null(host.Stage.Pointer.Top);
    }
}
