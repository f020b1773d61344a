namespace Pipstorm.Engine;

/// <summary>The triangles of a solid. The renderer keeps every mesh that it has drawn, so build each once and share it.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;

    /// <param name="triangles">Three vertices for each, in either order: their normals say which side is outside.</param>
    public Mesh(IEnumerable<MeshVertex> triangles)
    {
        vertices = [.. triangles];
        (Min, Max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) > 0)
                (vertices[i + 1], vertices[i + 2]) = (c, b);
        }
    }

    /// <summary>Three for each triangle, anticlockwise as seen from outside.</summary>
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>The two triangles of a quad whose corners are given in order around it.</summary>
    public static MeshVertex[] Quad(MeshVertex a, MeshVertex b, MeshVertex c, MeshVertex d) => [a, b, c, a, c, d];

    /// <summary>A cube around the origin whose edges and corners are rounded, and have a colour and gloss of their own.</summary>
    public static Mesh RoundedCube(float size, float radius, Color face, Color edge, float edgeGloss = 0.3f)
    {
        const int Steps = 2;
        float flat = size / 2 - radius;

        // Each side is a grid: one flat cell, ringed by cells that bend through half of the edge's quarter turn.
        var bends = Enumerable.Range(0, Steps + 1).Select(step => MathF.Tan(step * MathF.PI / 4 / Steps)).ToList();
        List<(float At, float Bend)> lines = [.. bends.Select(b => (-flat, -b)).Reverse(), .. bends.Select(b => (flat, b))];
        List<MeshVertex> triangles = [];
        Vector3[] sides = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        foreach (var outward in sides)
        {
            var across = new Vector3(outward.Y, outward.Z, outward.X);
            var along = Vector3.Cross(outward, across);
            for (int i = 0; i < lines.Count - 1; i++)
            {
                for (int j = 0; j < lines.Count - 1; j++)
                {
                    triangles.AddRange(Quad(Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1)));

                    MeshVertex Corner(int u, int v)
                    {
                        var normal = Vector3.Normalize(outward + across * lines[u].Bend + along * lines[v].Bend);
                        var position = outward * flat + across * lines[u].At + along * lines[v].At + normal * radius;
                        return i == Steps && j == Steps ? new(position, normal, face) : new(position, normal, edge, edgeGloss);
                    }
                }
            }
        }
        return new Mesh(triangles);
    }
}
