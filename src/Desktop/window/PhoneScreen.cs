using Pipstorm.Game;

namespace Pipstorm.Desktop;

/// <summary>The phone that the desktop imitates: held sideways, with a notch at either end and a bar along the bottom.</summary>
public static class PhoneScreen
{
    public static readonly Vector2 Size = new(MobileDevelopingKit.DesignWidth, MobileDevelopingKit.DesignHeight);

    public static Rect SafeArea(Vector2 size) => new Insets(size.X * 0.045f, 0, size.X * 0.045f, size.Y * 0.03f)
        .Shrink(new Rect(Vector2.Zero, size));
}
