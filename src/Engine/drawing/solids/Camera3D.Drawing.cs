/*
 * Draws one frame of the camera's node tree. Gather walks the tree once and fills solids and
 * planes with view matrices and combined alpha, which the drawing methods then work from. Planes
 * without a carrier are drawn before or after all the solids, while a carried plane is painted
 * straight after its own solid. The lists are reused fields, refilled for each frame that needs
 * them.
 */
namespace Pipstorm.Engine;

public sealed partial class Camera3D
{
    private const float ReferenceHeight = 1080;

    /// <summary>A plane fades out as the cosine between its front and the line of sight falls from this to nothing.</summary>
    private const float GrazingCosine = 0.3f;

    private readonly List<Solid> solids = [];
    private readonly List<SeenPlane> planes = [];
    private readonly List<RenderPass> passes = [];

    private static Rect Screen => new(Vector2.Zero, ScreenSize);

    public override void Draw(ICanvas canvas)
    {
        if (canvas is not ICanvas3D canvas3D)
            return;
        solids.Clear();
        planes.Clear();
        Gather(Root, WorldToView, alpha: 1, carrier: null);
        DrawPlanes(canvas3D, carrier: null, inFront: false);
        if (solids.Count > 0)
            DrawSolids(canvas3D);
        DrawPlanes(canvas3D, carrier: null, inFront: true);
    }

    private void Gather(Node node, Matrix4x4 toView, float alpha, MeshNode? carrier)
    {
        // An inactive or fully transparent node hides its whole subtree.
        if (!node.Active || node.Alpha <= 0)
            return;
        alpha *= node.Alpha;
        // Vectors are rows, so the local matrix comes first in the product.
        if (node is Node3D placed)
            toView = placed.LocalMatrix3D * toView;
        if (node is PlaneNode plane)
        {
            planes.Add(new SeenPlane(plane, toView, alpha, carrier));
            return;
        }
        if (node is MeshNode { Mesh: { } mesh } solid)
        {
            // Set before the screen test, so the planes of a solid that is off screen match no
            // drawn solid and vanish with it.
            carrier = solid;
            if (ScreenBounds(mesh, toView) is var bounds && bounds.Overlaps(Screen))
                solids.Add(new Solid(solid, mesh, toView, bounds));
        }
        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], toView, alpha, carrier);
    }

    private Rect ScreenBounds(Mesh mesh, in Matrix4x4 toView)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int i = 0; i < 8; i++)
        {
            // The bits of i pick the corner: 5 gives the maximum x, minimum y and maximum z.
            var corner = Vector3.Lerp(mesh.Min, mesh.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2));
            var point = ViewToScreen(Vector3.Transform(corner, toView));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    private void DrawSolids(ICanvas3D canvas)
    {
        // Swapping the distances puts the furthest first; at equal distances the lower id goes
        // first, whatever order the sort met them in.
        solids.Sort(static (a, b) => (b.Distance, a.Node.Id).CompareTo((a.Distance, b.Node.Id)));
        canvas.BeginSolids(solids, Projection);
        foreach (var solid in solids)
        {
            canvas.DrawSolid(solid);
            DrawPlanes(canvas, solid.Node, inFront: false);
        }
        canvas.EndSolids();

        passes.Clear();
        foreach (var feature in Features)
            feature.AddRenderPasses(passes);
        RunPasses(canvas, PassEvent.AfterOpaques);
        RunPasses(canvas, PassEvent.AfterRendering);
        canvas.ShowSolids();
    }

    private void RunPasses(IRenderGraph graph, PassEvent moment)
    {
        foreach (var pass in passes)
        {
            if (pass.Event == moment)
                pass.Record(graph);
        }
    }

    private void DrawPlanes(ICanvas3D canvas, MeshNode? carrier, bool inFront)
    {
        foreach (var seen in planes)
        {
            // For a carried plane inFront is ignored.
            if (seen.Carrier == carrier && (carrier != null || seen.Plane.IsInFront == inFront))
                DrawPlane(canvas, seen);
        }
    }

    private void DrawPlane(ICanvas3D canvas, in SeenPlane seen)
    {
        var centre = seen.ToView.Translation;
        var (right, up) = (seen.ToView.X.AsVector3(), seen.ToView.Y.AsVector3());
        if (seen.Plane.FacesCamera)
            (right, up) = (Vector3.UnitX * right.Length(), Vector3.UnitY * up.Length());
        // The cross product points out of the plane's back, so this is positive when the camera
        // sees the front.
        float facing = Vector3.Dot(Vector3.Normalize(Vector3.Cross(right, up)), Vector3.Normalize(centre));
        // The negated test also rejects NaN, which an axis of no length produces.
        if (!(facing > 0) || centre.Z < Near)
            return;

        var at = ViewToScreen(centre);
        // Pixels for one child unit: where a unit of space spans 200 pixels, a Resolution of 100
        // gives 2.
        var x = (ViewToScreen(centre + right / 2) - ViewToScreen(centre - right / 2)) / seen.Plane.Resolution;
        var y = (ViewToScreen(centre + up / 2) - ViewToScreen(centre - up / 2)) / seen.Plane.Resolution;
        canvas.BeginPlane(seen.Plane.FacesCamera ? x.X : ScreenSize.Y / ReferenceHeight);
        // A facing of 0.15 halves the alpha; from 0.3 up it is untouched.
        float alpha = seen.Alpha * Math.Min(1, facing / GrazingCosine);
        var context = new DrawContext(canvas, new Matrix3x2(x.X, x.Y, y.X, y.Y, at.X, at.Y), alpha, Screen);
        for (int i = 0; i < seen.Plane.Children.Count; i++)
            seen.Plane.Children[i].DrawTree(context);
    }

    private readonly record struct SeenPlane(PlaneNode Plane, Matrix4x4 ToView, float Alpha, MeshNode? Carrier);
}
