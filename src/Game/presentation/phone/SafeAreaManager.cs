namespace Pipstorm.Game;

/// <summary>Moves what stands near the edges of a phone's screen clear of its notch, corners and system bars.</summary>
public sealed class SafeAreaManager(Camera2D MainCamera)
{
    private readonly Dictionary<Node, Vector2> originalPositions = [];

    /// <summary>How far the interface reaches toward each edge, in the world.</summary>
    public required Rect Limits { get; init; }

    public IReadOnlyList<Node> RightObjects { get; init; } = [];
    public IReadOnlyList<Node> LeftObjects { get; init; } = [];
    public IReadOnlyList<Node> TopObjects { get; init; } = [];
    public IReadOnlyList<Node> BottomObjects { get; init; } = [];
    public float MaxRightShift { get; init; } = 94;

    /// <summary>In pixels.</summary>
    public static Rect GetSafeArea() => Stage.Current.Platform.Window.SafeArea;

    public void ManageSafeArea() => ApplySafeArea(GetSafeArea());

    /// <summary>Always starts from where the objects stood before the first time.</summary>
    public void ApplySafeArea(Rect r)
    {
        if (Stage.Current.Platform.Window.Size is not { X: > 0, Y: > 0 })
            return;

        foreach (var node in RightObjects.Concat(LeftObjects).Concat(TopObjects).Concat(BottomObjects))
        {
            if (!originalPositions.TryAdd(node, node.LocalPosition))
                node.LocalPosition = originalPositions[node];
        }

        var safe = Rect.Between(MainCamera.ScreenToWorld(r.Min), MainCamera.ScreenToWorld(r.Max));
        Shift(RightObjects, -Vector2.UnitX, Math.Min(Limits.Right - safe.Right, MaxRightShift));
        Shift(LeftObjects, Vector2.UnitX, safe.X - Limits.X);
        Shift(TopObjects, -Vector2.UnitY, Limits.Top - safe.Top);
        Shift(BottomObjects, Vector2.UnitY, safe.Y - Limits.Y);
    }

    private static void Shift(IReadOnlyList<Node> nodes, Vector2 inward, float overlap)
    {
        foreach (var node in nodes)
            node.Position += inward * Math.Max(0, overlap);
    }
}
