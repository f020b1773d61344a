namespace Pipstorm.Engine;

/// <summary>A key, a mouse button or a touch. Its edges last until the end of the frame, so a quick tap shows both.</summary>
public sealed class ButtonState
{
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public void Set(bool isHeld)
    {
        WasPressed |= isHeld && !IsHeld;
        WasReleased |= !isHeld && IsHeld;
        IsHeld = isHeld;
    }

    internal void EndFrame() => WasPressed = WasReleased = false;
}
