using Pipstorm.Desktop;

namespace Pipstorm.Tests;

public sealed class X11ButtonQueueTests
{
    /// <summary>
    /// An event that carries the question's own serial was made once the server had answered it, so it waits, with all
    /// that came after it, for the next move.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0)]
    [InlineData("3 4", 5, 2)]
    [InlineData("3 4 5 6", 5, 2)]
    [InlineData("4 4 5", 5, 2)]
    [InlineData("5", 5, 0)]
    [InlineData("6 7", 5, 0)]
    public void AQuestionTakesOnlyTheEventsMadeBeforeTheServerReadIt(string serials, int question, int madeBefore)
    {
        var queue = new X11ButtonQueue();
        var made = serials.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse)
            .Select((serial, i) => (Event: new ButtonEvent(MouseButton.Left, i % 2 == 0, new Vector2(i, 0)), Serial: serial))
            .ToList();
        foreach (var (buttonEvent, serial) in made)
            queue.Add(buttonEvent, serial);

        List<ButtonEvent> before = [], after = [];
        queue.MoveMadeBefore((nuint)question, before);
        queue.MoveInto(after);

        Assert.Equal(made.Take(madeBefore).Select(m => m.Event), before);
        Assert.Equal(made.Skip(madeBefore).Select(m => m.Event), after);
    }
}
