using Pipstorm.Desktop;

namespace Pipstorm.Tests;

/// <summary>
/// When a button that the game holds is up in the window library, which of the two is right: the window library may not
/// yet have dispatched a press that the game has, and lets go of every button as its window loses focus.
/// </summary>
public sealed class PointerButtonsTests
{
    private static readonly Vector2 Point = new(10, 20);

    private readonly InputState input = new();
    private readonly ScriptedEvents events = new();
    private Func<MouseButton, bool> isDownInWindowLibrary = _ => false;

    public static TheoryData<string, string, string, string?, string, string, string, bool> Cases()
    {
        // Buttons as L, R and M; events as a button and + for a press, - for a release; ~ is a release the game never saw.
        // held, arrived, window library has down, server has down (null: its word is not to be had), events that came
        // before the server's answer, events after it, the edges in this poll and the next, and the finger too.
        (string, string, string, string?, string, string, string)[] cases =
        [
            // A press that came in with the poll's flush, which the window library dispatches only at its next poll.
            ("", "L+", "", "L", "", "", "L+"),
            ("", "L+", "", "", "L-", "", "L+ L-"),
            ("", "L+ L-", "", "", "", "", "L+ L-"),

            // Another program took the focus while the hold goes on; its release comes through the grab.
            ("L", "", "", "L", "", "", ""),
            ("L", "", "", "L", "L-", "", "L-"),
            ("LR", "", "", "LR", "", "", ""),

            // The release went to another window: minimised, its desktop switched away.
            ("L", "", "", "", "", "", "L~"),
            ("L", "", "", "", "", "L+", "L~ L+"),
            ("LR", "", "", "R", "", "", "L~"),

            // Where the window library's word is all there is, it lets go of the hold.
            ("L", "", "", null, "", "", "L~"),
            ("", "L+", "", null, "", "", "L+ L~"),
        ];
        var data = new TheoryData<string, string, string, string?, string, string, string, bool>();
        foreach (var (held, arrived, library, server, before, after, edges) in cases)
        {
            data.Add(held, arrived, library, server, before, after, edges, false);
            data.Add(held, arrived, library, server, before, after, Filter(edges), true);
        }
        return data;

        // The finger is the left button alone.
        static string Filter(string edges) => string.Join(' ', edges.Split(' ').Where(edge => edge.StartsWith('L')));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheServerDecidesWhereItCanAndTheWindowLibraryWhereItCannot(
        string held, string arrived, string library, string? server, string before, string after, string expected, bool isTouch)
    {
        (input.HasMouse, input.HasTouchscreen) = (!isTouch, isTouch);
        var buttons = new PointerButtons(input, events, button => isDownInWindowLibrary(button), point => point);
        events.Waiting.AddRange(Events(string.Join(' ', held.Select(button => $"{button}+"))));
        isDownInWindowLibrary = IsHeld;
        buttons.Follow(Point);
        int setUp = input.Edges.Count;

        events.Waiting.AddRange(Events(arrived));
        (events.BeforeAnswer, events.AfterAnswer) = (Events(before), Events(after));
        events.Answer = server == null ? null : Buttons(server);
        isDownInWindowLibrary = button => library.Contains(Letter(button));
        buttons.Follow(Point);
        isDownInWindowLibrary = IsHeld;
        buttons.Follow(Point);

        var edges = input.Edges.Skip(setUp).ToList();
        Assert.Equal(expected, string.Join(' ', edges.Select(Describe)));
        Assert.All(edges, edge => Assert.Equal(isTouch, edge.IsTouch));
    }

    [Fact]
    public void TheServerIsAskedOnlyWhileTheGameHoldsAButtonThatTheWindowLibraryHasUp()
    {
        var buttons = new PointerButtons(input, events, button => isDownInWindowLibrary(button), point => point);
        events.Answer = Buttons("L");

        events.Waiting.AddRange(Events("L+"));
        isDownInWindowLibrary = button => button == MouseButton.Left;
        buttons.Follow(Point);
        isDownInWindowLibrary = _ => false;
        events.Waiting.AddRange(Events("R+ R-"));
        buttons.Follow(Point);
        buttons.Follow(Point);
        events.Waiting.AddRange(Events("L-"));
        buttons.Follow(Point);
        buttons.Follow(Point);

        Assert.Equal(2, events.Questions);
    }

    private static char Letter(MouseButton button) => button.ToString()[0];

    private static MouseButton ButtonOf(char letter) => Enum.GetValues<MouseButton>().Single(button => Letter(button) == letter);

    private static ButtonSet Buttons(string letters) =>
        letters.Aggregate(default(ButtonSet), (set, letter) => set.With(ButtonOf(letter)));

    private static List<ButtonEvent> Events(string events) =>
        [.. events.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e => new ButtonEvent(ButtonOf(e[0]), e[1] == '+', Point))];

    private static string Describe(PointerEdge edge) =>
        $"{Letter(edge.Button)}{(edge.IsLost ? '~' : edge.IsDown ? '+' : '-')}";

    private bool IsHeld(MouseButton button) =>
        input.HasMouse ? input[button].IsHeld : button == MouseButton.Left && input.Touch.IsHeld;

    /// <summary>The system's events, and its answer to the question which buttons are down.</summary>
    private sealed class ScriptedEvents : IButtonEvents
    {
        public List<ButtonEvent> Waiting { get; } = [];
        public List<ButtonEvent> BeforeAnswer { get; set; } = [];
        public List<ButtonEvent> AfterAnswer { get; set; } = [];
        public ButtonSet? Answer { get; set; }
        public int Questions { get; private set; }

        public void MoveInto(List<ButtonEvent> events)
        {
            events.AddRange(Waiting);
            Waiting.Clear();
        }

        public ButtonSet? AskWhichAreDown(List<ButtonEvent> cameBefore)
        {
            Questions++;
            cameBefore.AddRange(BeforeAnswer);
            Waiting.AddRange(AfterAnswer);
            (BeforeAnswer, AfterAnswer) = ([], []);
            return Answer;
        }

        public void Dispose()
        {
        }
    }
}
