using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Pipstorm.Desktop.Xlib;
using unsafe Converter = delegate* unmanaged[Cdecl]<nint, Pipstorm.Desktop.Xlib.XButtonEvent*, byte*, int>;

namespace Pipstorm.Desktop;

/// <summary>
/// The presses and releases that the X server delivers to the game's own window, each at the place that the event
/// carries. They are caught as Xlib converts them off GLFW's connection, whichever call reads them, so a click that fits
/// between two polls still counts, and one that another client takes for itself, such as a window manager's Alt + click or
/// the click that closes another program's menu, never reaches the game.
/// </summary>
/// <remarks>
/// The server has already applied the pointer's button map, and while the game holds the grab of its own press, the
/// release comes to it wherever it happens. GLFW's poll ends with a flush, which also reads what has come in since, so the
/// game may see a press that GLFW will only dispatch at its next poll.
/// </remarks>
internal sealed unsafe class X11ButtonEvents : IButtonEvents
{
    private const int ButtonPress = 4, ButtonRelease = 5;

    // Xlib calls the converter under the display's lock, so it calls no Xlib, and it has no instance to reach.
    private static readonly X11ButtonQueue Arrived = new();
    private static Converter pressConverter, releaseConverter;

    private readonly nint display;

    private X11ButtonEvents(nint display) => this.display = display;

    /// <summary>Null where GLFW's connection cannot be had: no X server, or a window library that draws through EGL.</summary>
    public static X11ButtonEvents? Open()
    {
        var display = GlfwDisplay();
        return display == 0 ? null : On(display);
    }

    /// <summary>Null if another instance already catches them: the converters are the process's own.</summary>
    internal static X11ButtonEvents? On(nint display)
    {
        if (pressConverter != null)
            return null;
        pressConverter = XESetWireToEvent(display, ButtonPress, &Convert);
        releaseConverter = XESetWireToEvent(display, ButtonRelease, &Convert);
        return new X11ButtonEvents(display);
    }

    public void MoveInto(List<ButtonEvent> events) => Arrived.MoveInto(events);

    /// <summary>
    /// The server's own word, in one round trip. Xlib converts the events that came before the answer while it waits for
    /// it, and may convert some that came after, which the queue tells apart by their serials.
    /// </summary>
    public ButtonSet? AskWhichAreDown(List<ButtonEvent> cameBefore)
    {
        nuint question = XNextRequest(display);
        _ = XQueryPointer(display, XDefaultRootWindow(display), out _, out _, out _, out _, out _, out _, out uint state);
        Arrived.MoveMadeBefore(question, cameBefore);

        // The mask has the pointer's button map applied, as the events have.
        return default(ButtonSet)
            .With(MouseButton.Left, (state & Button1Mask) != 0)
            .With(MouseButton.Middle, (state & Button2Mask) != 0)
            .With(MouseButton.Right, (state & Button3Mask) != 0);
    }

    /// <summary>The queue is the process's, and what is left in it would be taken for the next instance's events.</summary>
    public void Dispose()
    {
        _ = XESetWireToEvent(display, ButtonPress, pressConverter);
        _ = XESetWireToEvent(display, ButtonRelease, releaseConverter);
        pressConverter = releaseConverter = null;
        Arrived.Clear();
    }

    /// <summary>Hands the event to the converter it replaced, so that GLFW still gets it, then takes note of it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Convert(nint display, XButtonEvent* converted, byte* wire)
    {
        // The wire's first byte is the event's type; its top bit only says that another client sent it.
        var replaced = (wire[0] & 0x7F) == ButtonPress ? pressConverter : releaseConverter;
        int isKept = replaced(display, converted, wire);
        if (isKept != 0)
            Take(converted);
        return isKept;
    }

    private static void Take(XButtonEvent* xEvent)
    {
        // 4 to 7 are the wheel, which Raylib reads well enough.
        MouseButton? button = xEvent->Button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (button is { } pressed)
            Arrived.Add(new ButtonEvent(pressed, xEvent->Type == ButtonPress, new Vector2(xEvent->X, xEvent->Y)), xEvent->Serial);
    }
}
