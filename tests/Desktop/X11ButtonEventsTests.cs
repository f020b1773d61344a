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
    private readonly XConnection client;
    private X11ButtonEvents events;

    public X11ButtonEventsTests()
    {
        client = new XConnection(server.Name);
        _ = client.ShowWindow(WindowAt.X, WindowAt.Y, 800, 600, ButtonPressMask | ButtonReleaseMask);
        client.MovePointer(PointerAt.X, PointerAt.Y);
        events = Catch();
    }

    public void Dispose()
    {
        events.Dispose();
        client.Dispose();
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
        client.Sync();
        List<ButtonEvent> moved = [], cameBefore = [];

        events.MoveInto(moved);
        var answer = events.AskWhichAreDown(cameBefore);

        Assert.Equal(Events("M+ R+ R-"), moved);
        Assert.Empty(cameBefore);
        Assert.Equal(Buttons("M"), answer);
    }

    /// <summary>What one reader caught and left would otherwise be the next one's, and fail a test that did nothing wrong.</summary>
    [DisplayFact]
    public void AReaderDisposedTakesWhatItLeftWithIt()
    {
        Make("L+ R+");
        client.Sync();

        events.Dispose();
        events = Catch();
        List<ButtonEvent> moved = [];
        events.MoveInto(moved);

        Assert.Empty(moved);
    }

    private X11ButtonEvents Catch() =>
        X11ButtonEvents.On(client.Display) ?? throw new InvalidOperationException("Another test still catches the events.");

    private void Make(string made)
    {
        foreach (var (button, isDown) in Parse(made))
            client.Make(button, isDown);
    }

    private static List<ButtonEvent> Events(string made) =>
        [.. Parse(made).Select(e => new ButtonEvent(ButtonOf(e.Button), e.IsDown, PointInWindow))];

    private static IEnumerable<(uint Button, bool IsDown)> Parse(string made) =>
        made.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e => ((uint)"LMR".IndexOf(e[0]) + 1, e[1] == '+'));

    private static MouseButton ButtonOf(uint button) =>
        button switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, _ => MouseButton.Right };

    private static ButtonSet Buttons(string letters) =>
        letters.Aggregate(default(ButtonSet), (set, letter) => set.With(ButtonOf((uint)"LMR".IndexOf(letter) + 1)));
}
