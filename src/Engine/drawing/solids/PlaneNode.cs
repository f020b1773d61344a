namespace Pipstorm.Engine;

/// <summary>
/// A flat surface in space whose children are ordinary sprites and labels. They lie in its x and y and show only from the
/// front, which faces -z. The plane is placed in perspective but not foreshortened within itself, so keep it small.
/// </summary>
public class PlaneNode : Node3D
{
    /// <summary>How many of the children's units make one unit of space.</summary>
    public float Resolution { get; set; } = 100;

    /// <summary>Shows the children square-on and upright, whatever the plane's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>For a plane that is not on a solid: drawn over the solids instead of under them.</summary>
    public bool IsInFront { get; set; }

    /// <summary>
    /// Lays the plane on the side of its parent that looks outward, with its top towards <paramref name="up"/>.
    /// </summary>
    public PlaneNode OnSide(Vector3 outward, Vector3 up, float distance)
    {
        LocalPosition3D = outward * distance;
        LocalRotation3D = Rotations.Look(-outward, up);
        return this;
    }
}
