using static Pipstorm.Desktop.ObjectiveC;

namespace Pipstorm.Desktop;

/// <summary>Raylib's desktop, with AppKit's word on the right button, which holds through a change of focus.</summary>
internal sealed class MacDesktop(DesktopWindow window) : RaylibDesktop(window)
{
    private const nuint RightButtonBit = 1 << 1;

    private static readonly nint EventClass = objc_getClass("NSEvent");
    private static readonly nint PressedMouseButtons = sel_registerName("pressedMouseButtons");

    public override DesktopPointer Pointer => new(Cursor, (SendForNumber(EventClass, PressedMouseButtons) & RightButtonBit) != 0);
}
