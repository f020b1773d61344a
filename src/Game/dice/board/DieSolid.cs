namespace Pipstorm.Game;

/// <summary>The body of a die, one unit wide, with its six faces.</summary>
public sealed class DieSolid : MeshNode
{
    /// <summary>The direction in which each face looks, by face index. Opposite faces' numbers add up to seven.</summary>
    public static readonly IReadOnlyList<Vector3> FaceVectors =
        [Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY];

    // The renderer keeps every mesh that it has seen, so equal dice must share theirs.
    private static readonly Dictionary<(Color Face, Color Rim, float Gloss, float Bevel), Mesh> Meshes = [];

    private readonly PlaneNode[] sides;

    public DieSolid()
    {
        sides = [.. FaceVectors.Select(_ => Add(new PlaneNode()))];
        Faces = [.. sides.Select(side => side.Add(new DieFace(side)))];
        LayFacesUprightFor(Quaternion.Identity);
    }

    public IReadOnlyList<DieFace> Faces { get; }

    public void Dress(DiceInfo design, DiceFrame frame)
    {
        var (material, shape) = design.LookOf(frame);
        var key = (material.Face, material.Rim, material.Gloss, shape.Bevel);
        if (!Meshes.TryGetValue(key, out var mesh))
            Meshes[key] = mesh = Mesh.RoundedCube(size: 1, shape.Bevel, material.Face, material.Rim, material.Gloss);
        Mesh = mesh;
        foreach (var face in Faces)
            face.Dress(design, shape);
    }

    /// <summary>Turns each picture on its side so that all read upright once the die lies in this pose.</summary>
    public void LayFacesUprightFor(Quaternion pose)
    {
        var toDie = Quaternion.Inverse(pose);
        for (int face = 0; face < sides.Length; face++)
        {
            bool isLevel = Math.Abs(Vector3.Transform(FaceVectors[face], pose).Y) > 0.5f;
            sides[face].OnSide(FaceVectors[face], Vector3.Transform(isLevel ? Vector3.UnitZ : Vector3.UnitY, toDie), 0.5f);
        }
    }
}
