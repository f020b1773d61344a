namespace Pipstorm.Engine;

// Enter and exit reach every ancestor of the widget under the pointer; the others go to the nearest one that listens.
public partial class Widget
{
    public event Action<PointerEvent>? PointerEntered;
    public event Action<PointerEvent>? PointerExited;
    public event Action<PointerEvent>? PointerDown;

    /// <summary>Goes to the widget that was pressed, wherever the pointer is by now.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>Any button went down and up on this widget without starting a drag.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragStarted;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;
    public event Action<PointerEvent>? Scrolled;

    /// <summary>
    /// Whether the pointer stops here. A widget that is listened to always stops it; set this for a panel's body.
    /// </summary>
    public bool TakesPointer
    {
        get => field || (PointerEntered ?? PointerDown ?? Clicked ?? Dragged ?? Scrolled) != null;
        set;
    }

    public bool IsHovered { get; private set; }

    internal Vector2 FromScreen(Vector2 screenPoint) => Camera?.ScreenToWorld(screenPoint) ?? screenPoint;

    internal Widget? HandlerOf(PointerSignal signal) =>
        Listeners(signal) != null ? this : Parent?.Closest<Widget>()?.HandlerOf(signal);

    internal void Raise(PointerSignal signal, PointerEvent pointer)
    {
        if (signal is PointerSignal.Enter or PointerSignal.Exit)
            IsHovered = signal == PointerSignal.Enter;
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners(signal)))
            Log.Guard(listener, pointer);
    }

    private Action<PointerEvent>? Listeners(PointerSignal signal) => signal switch
    {
        PointerSignal.Enter => PointerEntered,
        PointerSignal.Exit => PointerExited,
        PointerSignal.Down => PointerDown,
        PointerSignal.Up => PointerUp,
        PointerSignal.Click => Clicked,
        PointerSignal.DragStart => DragStarted,
        PointerSignal.Drag => Dragged,
        PointerSignal.DragEnd => DragEnded,
        _ => Scrolled,
    };
}
