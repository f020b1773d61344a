namespace Pipstorm.Engine;

/// <summary>An area of the user's desktop; see <see cref="ScreenPoint"/>. Laid out as Windows expects it.</summary>
public readonly record struct ScreenRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public ScreenPoint Center => new(Left + Width / 2, Top + Height / 2);

    public static ScreenRect Sized(int left, int top, int width, int height) => new(left, top, left + width, top + height);

    public ScreenRect MovedTo(int left, int top) => Sized(left, top, Width, Height);

    /// <summary>0 for a point inside or on an edge.</summary>
    public double DistanceTo(ScreenPoint point) =>
        double.Hypot(point.X - Math.Clamp(point.X, Left, Right), point.Y - Math.Clamp(point.Y, Top, Bottom));

    public ScreenRect Union(ScreenRect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>Has no positive width or height if the two do not meet.</summary>
    public ScreenRect Intersect(ScreenRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
}
