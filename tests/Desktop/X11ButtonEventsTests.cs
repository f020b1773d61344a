using System.Runtime.InteropServices;
using Pipstorm.Desktop;
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>
/// The presses and releases caught off a real X server, and its answer to which buttons are down. They are made with XTest
/// on the same connection as the question, so each comes before the answer and carries the serial of the request that
/// made it.
/// </summary>
public sealed class X11ButtonEventsTests : IDisposable
{
    private const long ButtonPressMask = 1 << 2, ButtonReleaseMask = 1 << 3;
    private static readonly (int X, int Y) WindowAt = (100, 50), PointerAt = (300, 200);
    private static readonly Vector2 PointInWindow = new(PointerAt.X - WindowAt.X, PointerAt.Y - WindowAt.Y);

    private readonly VirtualDisplay server = new();
    private readonly nint display;
    private readonly X11ButtonEvents events;

    public X11ButtonEventsTests()
    {
        display = XOpenDisplay(server.Name);
        nint root = XDefaultRootWindow(display);
        nint window = XCreateSimpleWindow(display, root, WindowAt.X, WindowAt.Y, 800, 600, 0, 0, 0);
        _ = XSelectInput(display, window, ButtonPressMask | ButtonReleaseMask);
        _ = XMapWindow(display, window);
        _ = XWarpPointer(display, 0, root, 0, 0, 0, 0, PointerAt.X, PointerAt.Y);
        _ = XSync(display, discard: false);
        events = X11ButtonEvents.On(display) ?? throw new InvalidOperationException("Another test still catches the events.");
    }

    public void Dispose()
    {
        events.Dispose();
        _ = XCloseDisplay(display);
        server.Dispose();
    }

    /// <summary>Buttons as L, M and R; + is a press and - a release.</summary>
    [DisplayTheory]
    [InlineData("L+", "L")]
    [InlineData("M+", "M")]
    [InlineData("R+", "R")]
    [InlineData("L+ M+", "LM")]
    [InlineData("R+ L+", "LR")]
    [InlineData("L+ L-", "")]
    [InlineData("R+ M+ M- L+", "LR")]
    public void TheAnswerFollowsTheEventsThatCameBeforeIt(string made, string down)
    {
        Make(made);
        List<ButtonEvent> cameBefore = [];

        var answer = events.AskWhichAreDown(cameBefore);

        Assert.Equal(Events(made), cameBefore);
        Assert.Equal(Buttons(down), answer);
        List<ButtonEvent> left = [];
        events.MoveInto(left);
        Assert.Empty(left);
    }

    /// <summary>GLFW's poll reads the connection too, and the events it has read are the next move's.</summary>
    [DisplayFact]
    public void EventsThatAnotherCallReadsWaitForTheNextMove()
    {
        Make("M+ R+ R-");
        _ = XSync(display, discard: false);
        List<ButtonEvent> moved = [], cameBefore = [];

        events.MoveInto(moved);
        var answer = events.AskWhichAreDown(cameBefore);

        Assert.Equal(Events("M+ R+ R-"), moved);
        Assert.Empty(cameBefore);
        Assert.Equal(Buttons("M"), answer);
    }

    private void Make(string made)
    {
        foreach (var (button, isDown) in Parse(made))
            _ = XTestFakeButtonEvent(display, button, isDown, delay: 0);
    }

    private static List<ButtonEvent> Events(string made) =>
        [.. Parse(made).Select(e => new ButtonEvent(ButtonOf(e.Button), e.IsDown, PointInWindow))];

    private static IEnumerable<(uint Button, bool IsDown)> Parse(string made) =>
        made.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e => ((uint)"LMR".IndexOf(e[0]) + 1, e[1] == '+'));

    private static MouseButton ButtonOf(uint button) =>
        button switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, _ => MouseButton.Right };

    private static ButtonSet Buttons(string letters) =>
        letters.Aggregate(default(ButtonSet), (set, letter) => set.With(ButtonOf((uint)"LMR".IndexOf(letter) + 1)));

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nint window, long eventMask);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XWarpPointer(
        nint display, nint from, nint to, int fromX, int fromY, uint fromWidth, uint fromHeight, int toX, int toY);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool isPress, nuint delay);
}
