/*
 * Uploads a mesh's vertices once and draws them as plain triangles, without an index buffer. The
 * caller has to have a shader in use and a target with depth bound, since Draw sets only blending,
 * depth and culling.
 */
namespace Pipstorm.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GlMesh
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly int count;

    public GlMesh(Mesh mesh)
    {
        count = mesh.Vertices.Length;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (MeshVertex* first = mesh.Vertices)
            Rlgl.LoadVertexBuffer(first, count * sizeof(MeshVertex), false);

        // Floats per attribute, in the order of MeshVertex's fields: the offsets come to 0, 12, 24
        // and 40 bytes.
        ReadOnlySpan<int> floatsOfMembers = [3, 3, 4, 1];
        for (int member = 0, offset = 0; member < floatsOfMembers.Length; offset += floatsOfMembers[member++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)member, floatsOfMembers[member], Rlgl.FLOAT, false, sizeof(MeshVertex), offset);
            Rlgl.EnableVertexAttribute((uint)member);
        }
        Rlgl.DisableVertexArray();
    }

    public void Draw()
    {
        Gl.SetBlending(false);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        if (Gl.BeginDrawCall())
            Rlgl.DrawVertexArray(0, count);
        // Quads are drawn without culling or depth test, and QuadBatch does not turn these off
        // itself.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }
}
