/*
 * Maps the names used by designs to recipes for projectiles and chain links. A ProjectileLook is
 * shared by all its copies: BuildBody and BuildTail make new nodes on each call, while the crowds
 * that limit auras, flourishes and trails live in the look and count across those copies. Chains
 * holds functions instead, because a ChainLine is itself a node and each link needs its own. Body
 * layers come mostly from Steady and Growing, whose pictures last 10,000 seconds, so in practice
 * they end with their node.
 */
using static Pipstorm.Game.Hues;
using static Pipstorm.Game.Particles;

namespace Pipstorm.Game;

/// <summary>
/// The looks that a design's mainTemplate may name. An area projectile is drawn for its caller's BaseArea_ToDivideOn.
/// PERF: what a die fires comes in hundreds, so it is one picture and a trail.
/// </summary>
public static class ProjectileLooks
{
    /// <summary>The radius of a turret's orbiting projectile at scale 1.</summary>
    public const float OrbiterRadius = 18;

    /// <summary>How many copies are drawn of a look that is large enough to hide a monster.</summary>
    private const int MostLarge = 20;

    /// <summary>
    /// One crowd serves all three kinds of chain, so lightning, blood and spear links together show
    /// at most 20. Giving each kind its own would allow 60.
    /// </summary>
    private static readonly Crowd Links = new(MostLarge);

    /// <summary>
    /// The first three arguments describe the trail (colour, width, seconds), and the rest are body
    /// layers from back to front. Steady without a size keeps the picture's own width, so replacing
    /// that picture can resize the projectile, while Arrow is held at 76. The indexer form lets a
    /// repeated key silently replace the earlier look instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ProjectileLook> All = new Dictionary<string, ProjectileLook>
    {
        ["Dagger"] = new(Steel, 20, 0.11f, Steady("effects/Dagger")),
        ["Bolt"] = new(Lightning, 20, 0.11f, Steady("effects/Bolt")),
        ["Fireball"] = new(Fire, 26, 0.11f, Steady("effects/Fireball")),
        ["Arrow"] = new(Lime, 20, 0.14f, Steady("effects/Arrow", 76)),
        ["Prism"] = new(Beam, 20, 0.11f, Steady("effects/Prism")),
        ["Wisp"] = new(Shadow, 24, 0.11f, Steady("effects/Wisp", 52)),
        ["BombArrow"] = new(Ember, 16, 0.12f, Steady("effects/BombArrow")),
        ["Fang"] = new(Blood, 20, 0.11f, Steady("effects/Drop", 40, Blood)),
        ["Shard"] = new(Ice, 18, 0.1f, Steady("effects/IceShard")),
        ["Flask"] = new(Poison, 18, 0.2f, Steady("effects/Flask") with { Spin = -600 }),
        ["Shuriken"] = new(Steel, 16, 0.1f, Steady("effects/Shuriken") with { Spin = -1200 }),

        ["VolleyArrow"] = new(Lime, 24, 0.18f, Steady("effects/Arrow", 76)),
        ["Cyclone"] = new(
            Steel.Faded(0.45f), 76, 0.2f,
            Growing("effects/Cyclone", 100) with { Angle = (0, 360), Spin = -1000 })
        { Crowd = new(MostLarge), Aura = [Growing("effects/Ring", 100, White.Faded(0.3f))] },
        ["Beam"] = new(
            Beam.Faded(0.5f), 46, 0.7f,
            Growing("effects/Sigil", 56, Beam) with { Spin = 140 },
            Growing("effects/Pillar", 20, Beam))
        {
            // Body and flourish are counted apart: up to 20 copies may show the sigil and thin
            // pillar, but only 6 the bright layers over them. Trails have a third limit, 24. The
            // ring lives 0.5 s and comes twice a second, so one starts as the last ends.
            Crowd = new(MostLarge),
            Flourish =
            [
                Growing("effects/Pillar", 56, Beam.Faded(0.85f)),
                Growing("effects/Pillar", 32, White.Faded(0.85f)),
                Wave(White, 28, 0.5f) with { Rate = 2 },
                Rising("effects/Star", White, 7, 20, 22, 260),
            ],
        },
        ["FallingShadow"] = new(Night, 44, 0.1f, Steady("effects/Wisp"))
        { Crowd = new(MostLarge), Aura = [Halo(Shadow, 110)] },
        ["Spear"] = new(Gold, 18, 0.12f, Steady("effects/Spear")),
        ["Meteor"] = new(Fire, 70, 0.22f, Halo(Fire, 170), Wake("effects/Puff", Ember, 46, 520), Steady("effects/Meteor")),
        ["Dragon"] = new(
            Leaf.Faded(0.7f), 110, 0.5f,
            Growing("effects/Sigil", 220, Lime.Faded(0.7f)) with { Spin = 90 },
            Wake("effects/Leaf", White, 34, 620),
            Growing("effects/Dragon", 190)),
        ["Bat"] = new(Blood.Faded(0.6f), 18, 0.2f, Steady("effects/Bat")),

        ["TurretShot"] = new(Arcane, 18, 0.12f, Steady("effects/Orb", 26)),
        ["Orbiter"] = new(Arcane.Faded(0.7f), 26, 0.35f, Steady("effects/Orb", 2 * OrbiterRadius) with { Spin = 300 })
        { Aura = [Halo(Arcane, 64)] },
    };

    /// <summary>What a design's skill_chainEffectTemplate may name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> Chains = new Dictionary<string, Func<Node>>
    {
        ["Lightning"] = () => new ChainLine(Links, Color.Hex("#e08a00"), Lightning, White),
        ["Blood"] = () => new ChainLine(Links, Night, Blood, Color.Hex("#ffb3c2")) { Flows = true },
        ["Spear"] = () => new ChainLine(Links, Steel, White, Gold) { Sway = 0 },
    };
}
