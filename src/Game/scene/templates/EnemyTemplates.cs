/*
 * Registers a factory for each monster kind under the kind's name, for the pooler to call when it
 * needs a new node. AddTo walks the table of measures, and Make turns one entry into an
 * EnemySelfer with its rig, collider and health bar. The kind's name also picks the art under
 * "monsters/".
 */
namespace Pipstorm.Game;

/// <summary>The monsters' pools, one for each kind that appears, named after it.</summary>
public static class EnemyTemplates
{
    private const float CompactScale = 0.9f;

    private static readonly Color HealthColor = Color.Hex("#ff5468");
    private static readonly Color BossHealthColor = Color.Hex("#c77dff");

    /// <summary>
    /// A golem's circle, centred at 68 with radius 62, reaches from 6 to 130 above its feet, and
    /// its bar sits clear of it at 154. Change these measures together.
    /// </summary>
    private static readonly Build[] Builds =
    [
        new(EnemyType.Mushroom, CenterY: 46, Radius: 40, BarY: 114, BarWidth: 70, Speed: 55),
        new(EnemyType.Slime, CenterY: 28, Radius: 36, BarY: 90, BarWidth: 70, Speed: 50),
        new(EnemyType.Skeleton, CenterY: 56, Radius: 42, BarY: 130, BarWidth: 70, Speed: 70),
        new(EnemyType.Golem, CenterY: 68, Radius: 62, BarY: 154, BarWidth: 100, Speed: 0),
        new(EnemyType.Armored, CenterY: 58, Radius: 52, BarY: 144, BarWidth: 90, Speed: 50),
        new(EnemyType.Boss, CenterY: 95, Radius: 82, BarY: 262, BarWidth: 150, Speed: 50),
    ];

    public static void AddTo(Dictionary<string, Func<Node>> templates)
    {
        // Each factory captures its own entry and runs later, so every call makes a fresh monster.
        // A kind listed twice would throw on Add.
        foreach (var build in Builds)
            templates.Add(build.Kind.ToString(), () => Make(build));
    }

    private static EnemySelfer Make(Build build)
    {
        bool isBoss = build.Kind == EnemyType.Boss;
        // Ui.Bar insets the fill by a fifth of the height, at most 4: that is 3 for the usual 15
        // and 4 for the boss's 22.
        var bar = Ui.Bar(build.BarWidth, isBoss ? 22 : 15, isBoss ? BossHealthColor : HealthColor, out var fill);
        return new EnemySelfer(build.Kind, new Rig($"monsters/{build.Kind}"))
        {
            // PERF: nothing on a monster takes the pointer, so the search for it need not look inside.
            IgnoresPointer = true,
            MyCol = new CircleCollider(build.Radius)
            {
                Layer = PhysicsLayers.Enemy,
                Tag = "Enemy",
                LocalPosition = new Vector2(0, build.CenterY),
            },
            EnemyCanvasGO = bar.At(Anchors.Center, 0, build.BarY),
            MyHealthBar = new BarSelfer(fill) { LeastFill = 0.08f },
            movementSpeed = build.Speed,
            GFXScale_Small = CompactScale,
        };
    }

    /// <summary>A kind's measures, with heights counted from its feet.</summary>
    private sealed record Build(EnemyType Kind, float CenterY, float Radius, float BarY, float BarWidth, float Speed);
}
