using System.Collections.Concurrent;

namespace Pipstorm.Desktop;

/// <summary>
/// Button events in the order that they came off a connection, each with its serial: the last request that the server had
/// processed on that connection when it made the event. Filled under Xlib's lock, emptied on the main thread.
/// </summary>
internal sealed class X11ButtonQueue
{
    private readonly ConcurrentQueue<(ButtonEvent Event, nuint Serial)> queue = new();

    public void Add(ButtonEvent buttonEvent, nuint serial) => queue.Enqueue((buttonEvent, serial));

    public void Clear() => queue.Clear();

    public void MoveInto(List<ButtonEvent> events)
    {
        while (queue.TryDequeue(out var arrived))
            events.Add(arrived.Event);
    }

    /// <summary>
    /// Moves those that the server made before it processed this request, and so before it answered it. One that carries
    /// the request's own serial was made after, though Xlib may have read it while it waited for the answer.
    /// </summary>
    public void MoveMadeBefore(nuint request, List<ButtonEvent> events)
    {
        while (queue.TryPeek(out var arrived) && arrived.Serial < request && queue.TryDequeue(out _))
            events.Add(arrived.Event);
    }
}
