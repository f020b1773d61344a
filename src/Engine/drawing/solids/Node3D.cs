namespace Pipstorm.Engine;

/// <summary>
/// A node in space, below a <see cref="Camera3D"/>: x runs right, y up and z away from the viewer.
/// The flat position, rotation and scale that it inherits play no part.
/// </summary>
public class Node3D : Node
{
    public Vector3 LocalPosition3D { get; set; }
    public Quaternion LocalRotation3D { get; set; } = Quaternion.Identity;
    public Vector3 Scale3D { get; set; } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position3D
    {
        get => Vector3.Transform(LocalPosition3D, ParentMatrix);
        set => LocalPosition3D = Matrix4x4.Invert(ParentMatrix, out var toLocal) ? Vector3.Transform(value, toLocal) : default;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation3D
    {
        get => ParentRotation * LocalRotation3D;
        set => LocalRotation3D = Quaternion.Inverse(ParentRotation) * value;
    }

    public Matrix4x4 WorldMatrix3D => LocalMatrix3D * ParentMatrix;

    internal Matrix4x4 LocalMatrix3D =>
        (Matrix4x4.CreateScale(Scale3D) * Matrix4x4.CreateFromQuaternion(LocalRotation3D)) with { Translation = LocalPosition3D };

    private Matrix4x4 ParentMatrix => Parent?.Closest<Node3D>()?.WorldMatrix3D ?? Matrix4x4.Identity;
    private Quaternion ParentRotation => Parent?.Closest<Node3D>()?.Rotation3D ?? Quaternion.Identity;

    /// <summary>Swings the scale by the amount and back.</summary>
    public Tween PunchScale3D(Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) => this.Punch(
        static n => n.Scale3D.AsVector4(),
        static (n, v) => n.Scale3D = v.AsVector3(),
        amount.AsVector4(),
        duration,
        vibrato,
        elasticity);

    /// <summary>Swings the rotation by degrees about the parent's x, y and z, and back to what it is now.</summary>
    public Tween PunchRotation3D(Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1)
    {
        var rest = LocalRotation3D;
        return this.Punch(
            static _ => Vector4.Zero,
            (n, v) => n.LocalRotation3D = Rotations.Euler(v.AsVector3()) * rest,
            degrees.AsVector4(),
            duration,
            vibrato,
            elasticity);
    }
}
