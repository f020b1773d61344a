namespace Pipstorm.Engine;

/// <summary>A perspective camera, set like a real one. It draws over what earlier cameras drew, and takes no pointer.</summary>
public sealed partial class Camera3D(string name) : Camera(name)
{
    /// <summary>
    /// The sensor's width spans a picture of this shape; a wider window shows more at the sides, as a 2D camera does.
    /// </summary>
    private const float GateAspect = 16f / 9;
    private const float Near = 0.5f;
    private const float Far = 500;

    public Vector3 Position { get; set; }

    /// <summary>Unturned, the camera looks along z.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Millimetres.</summary>
    public float FocalLength { get; set; } = 50;

    /// <summary>Millimetres.</summary>
    public Vector2 SensorSize { get; set; } = new(36, 24);

    /// <summary>
    /// Moves the view by fractions of the sensor without changing the perspective; the scene slides the other way.
    /// </summary>
    public Vector2 LensShift { get; set; }

    public List<IRenderFeature> Features { get; } = [];

    private Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    /// <summary>From millimetres on the sensor to clip space.</summary>
    private Vector2 SensorToClip => new Vector2(GateAspect / Aspect, GateAspect) * 2 / SensorSize.X;

    private Matrix4x4 Projection
    {
        get
        {
            var (zoom, shift) = (SensorToClip * FocalLength, SensorToClip * LensShift * SensorSize);
            return new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                -shift.X, -shift.Y, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>Pixels from the window's lower left.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint) => ViewToScreen(Vector3.Transform(worldPoint, WorldToView));

    /// <summary>The point under a pixel that lies a distance ahead, measured along the camera's axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth)
    {
        var onSensor = (screenPoint / ScreenSize * 2 - Vector2.One) / SensorToClip + LensShift * SensorSize;
        return Position + Vector3.Transform(new Vector3(onSensor / FocalLength, 1) * depth, Rotation);
    }

    /// <summary>Where the ray through a pixel meets the level ground at a height.</summary>
    public Vector3 ScreenToGround(Vector2 screenPoint, float height = 0)
    {
        var ray = ScreenToWorld(screenPoint, 1) - Position;
        return Position + ray * ((height - Position.Y) / ray.Y);
    }

    private Vector2 ViewToScreen(Vector3 point)
    {
        var onSensor = point.AsVector2() * (FocalLength / Math.Max(point.Z, Near)) - LensShift * SensorSize;
        return (onSensor * SensorToClip + Vector2.One) / 2 * ScreenSize;
    }
}
