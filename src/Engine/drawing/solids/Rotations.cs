namespace Pipstorm.Engine;

/// <summary>Ways to make a rotation. In a product the right-hand rotation happens first.</summary>
public static class Rotations
{
    /// <summary>Degrees about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>Turns z onto a direction, and y as near to <paramref name="up"/> as it can get.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));

    /// <summary>
    /// The shortest turn from one direction to another. Opposites turn about x, or about y if they lie along x.
    /// </summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        const float Opposite = -0.99999f;
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float cosine = Vector3.Dot(from, to);
        if (cosine > Opposite)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        var axis = Math.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return About(axis - from * Vector3.Dot(axis, from), 180);
    }
}
