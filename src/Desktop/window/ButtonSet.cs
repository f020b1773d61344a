namespace Pipstorm.Desktop;

/// <summary>Some of the mouse buttons, such as those that the system has down.</summary>
public readonly record struct ButtonSet(int Mask)
{
    public ButtonSet With(MouseButton button, bool isIn = true) => new(isIn ? Mask | Bit(button) : Mask & ~Bit(button));

    public bool Contains(MouseButton button) => (Mask & Bit(button)) != 0;

    private static int Bit(MouseButton button) => 1 << (int)button;
}
