namespace Pipstorm.Engine;

/// <summary>A bone's place relative to its parent, or an animation's change to that place.</summary>
internal readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static readonly BonePose Unchanged = new(Vector2.Zero, 0, Vector2.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Vector2.Lerp(from.Scale, to.Scale, t));

    public BonePose ChangedBy(in BonePose change) =>
        new(Position + change.Position, Rotation + change.Rotation, Scale * change.Scale);

    public Matrix3x2 ToMatrix()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
