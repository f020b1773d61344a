namespace Pipstorm.Engine;

/// <summary>A key, a mouse button or a touch. Its edges last until the end of the frame, so a quick tap shows both.</summary>
public sealed class ButtonState
{
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <returns>Whether the button now stands otherwise than before.</returns>
    internal bool Set(bool isHeld)
    {
        if (isHeld == IsHeld)
            return false;
        WasPressed |= isHeld;
        WasReleased |= !isHeld;
        IsHeld = isHeld;
        return true;
    }

    internal void EndFrame() => WasPressed = WasReleased = false;
}
