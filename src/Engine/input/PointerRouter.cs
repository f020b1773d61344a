namespace Pipstorm.Engine;

/// <summary>Finds what lies under the mouse or the finger, and turns its presses and moves into the widgets' events.</summary>
public sealed class PointerRouter
{
    // PERF: under a resting pointer the scene is searched only this often.
    private const double RestingInterval = 0.1;

    private readonly InputState input;
    private readonly List<Camera> cameras;
    private readonly Press[] presses = [.. Enum.GetValues<MouseButton>().Select(button => new Press(button))];
    private readonly List<Widget> hits = [];
    private List<Widget> hovered = [];
    private List<Widget> wasHovered = [];
    private Vector2 lastPoint;
    private double nextSearch;

    internal PointerRouter(InputState input, List<Camera> cameras) => (this.input, this.cameras) = (input, cameras);

    /// <summary>The topmost widget under the pointer, if there is one.</summary>
    public Widget? Top { get; private set; }

    /// <summary>Every widget that takes the pointer at a screen point, topmost first.</summary>
    public List<Widget> WidgetsAt(Vector2 screenPoint)
    {
        List<Widget> found = [];
        Search(screenPoint, found);
        return found;
    }

    internal void Update()
    {
        foreach (var edge in input.Edges)
            Take(edge);

        bool isTouch = input.HasTouchscreen && (input.Touch.IsHeld || !input.HasMouse);
        var point = isTouch ? input.TouchPosition : input.MousePosition;
        if (point != lastPoint || Time.Now >= nextSearch || input.Wheel != 0 || input.Edges.Count > 0)
            Hover(isTouch && !input.Touch.IsHeld ? null : point);
        lastPoint = point;

        foreach (var press in presses)
            press.Follow(point);
        if (input.Wheel != 0 && Top?.HandlerOf(PointerSignal.Wheel) is { } scrolled)
            scrolled.Raise(PointerSignal.Wheel, new PointerEvent(scrolled.FromScreen(point), Wheel: input.Wheel));
    }

    /// <summary>
    /// Each press and release meets what lay under the pointer at its moment. A lifted finger points at nothing, and a lost
    /// release meets nothing, so that it clicks nothing.
    /// </summary>
    private void Take(PointerEdge edge)
    {
        Hover(edge.Point);
        presses[(int)edge.Button].Change(edge.IsDown, edge.IsLost ? null : Top, edge.Point);
        if (edge.IsTouch && !edge.IsDown)
            Hover(null);
    }

    /// <summary>The pointer is over the topmost widget and over all its ancestors.</summary>
    private void Hover(Vector2? point)
    {
        nextSearch = Time.Now + RestingInterval;
        hits.Clear();
        if (point is { } screenPoint)
            Search(screenPoint, hits);
        Top = hits.Count > 0 ? hits[0] : null;

        (wasHovered, hovered) = (hovered, wasHovered);
        hovered.Clear();
        for (var widget = Top; widget != null; widget = widget.Parent?.Closest<Widget>())
            hovered.Add(widget);
        RaiseForDifference(wasHovered, hovered, PointerSignal.Exit, point ?? lastPoint);
        RaiseForDifference(hovered, wasHovered, PointerSignal.Enter, point ?? lastPoint);
    }

    private static void RaiseForDifference(List<Widget> widgets, List<Widget> except, PointerSignal signal, Vector2 point)
    {
        foreach (var widget in widgets)
        {
            if (!except.Contains(widget))
                widget.Raise(signal, new PointerEvent(widget.FromScreen(point)));
        }
    }

    private void Search(Vector2 screenPoint, List<Widget> found)
    {
        if (!new Rect(Vector2.Zero, Stage.Current.Platform.Window.Size).Contains(screenPoint))
            return;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i] is Camera2D { Enabled: true } camera)
                Search(camera.Root, camera.ScreenToWorld(screenPoint), found);
        }
    }

    private static void Search(Node node, Vector2 pointInParent, List<Widget> found)
    {
        if (!node.Active || node.IsCollapsed || node.IgnoresPointer)
            return;
        var point = node.FromParent(pointInParent);
        var widget = node as Widget;
        if (widget is { Masks: true } && !widget.Bounds.Contains(point))
            return;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            Search(node.Children[i], point, found);
        if (widget is { TakesPointer: true } && widget.Bounds.Contains(point))
            found.Add(widget);
    }
}
