/*
 * Maps the names used by projectile designs to layered effect recipes, which EffectLook.Build
 * turns into ShownEffect nodes. When such a node is shown it asks the look's Crowd for a place,
 * and only if admitted, or if there is no crowd, does it put the Ground layers under the monsters;
 * hiding it gives the place back. Each look is created once, so its crowd counts all its copies.
 * Blast also shapes the orb's destruction in EffectLooks, so a change to it shows there too.
 */
using static Pipstorm.Game.Hues;
using static Pipstorm.Game.Particles;

namespace Pipstorm.Game;

/// <summary>
/// The effects that a projectile design's templates may name. An area's effect is drawn for the radius that
/// it hits at scale 1.
/// </summary>
public static class SkillLooks
{
    /// <summary>
    /// The limits apply to each look, not to a group: every entry makes its own Crowd, so 24 steel
    /// hits and 24 fire hits can show together.
    /// </summary>
    private const int MostOfOneHit = 24;
    private const int MostOfOneBlast = 6;
    /// <summary>
    /// The bed of a fire lasts 10,000 seconds, so its place is in practice freed when the fire is
    /// hidden, not when its time runs out.
    /// </summary>
    private const int MostFires = 24;
    private const float FireRadius = 72.5f;
    private const float StrikeRadius = 60;
    private const float VampireRadius = 110;
    /// <summary>
    /// The spikes of a landing are drawn twice this wide and swell to 1.3 times that before
    /// settling, so they briefly overshoot the radius.
    /// </summary>
    private const float ShadowRadius = ProjectileSelfer.ShadowArtRadius;

    /// <summary>An explosive arrow's effect is scaled by 1.1 times its radius in world units.</summary>
    private const float ExplosionRadius = 1 / 1.1f;

    /// <summary>
    /// Explosion is the odd one, with a radius below 1 because its scale carries the size: for a
    /// radius of 80 the scale is 88, and 88 / 1.1 draws 80 again. This works because Blast derives
    /// each size and speed from its radius; a layer of fixed size added there would be magnified 88
    /// times.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, EffectLook> All = new Dictionary<string, EffectLook>
    {
        ["SteelHit"] = Hit(Steel, Sparks(White, 3, 44)),
        ["LightningHit"] = Hit(Lightning, Sparks(Lightning, 3, 44)),
        ["FireHit"] = Hit(Fire, Scatter("effects/Puff", Ember, 3, 24, 36)),
        ["ArrowHit"] = Hit(Lime, Scatter("effects/Leaf", White, 3, 22, 44) with { Angle = (0, 360), Spin = (-300, 300) }),
        ["BeamHit"] = Hit(Beam, Stars(White, 3, 44)),
        ["ShadowHit"] = Hit(Shadow, Scatter("effects/Puff", Night, 3, 24, 36)),
        ["GoldHit"] = Hit(Gold, Sparks(White, 5, 60)),
        ["IceHit"] = Hit(White, Scatter("effects/Chip", Ice, 4, 16, 46) with { Spin = (-400, 400) }),
        ["BloodHit"] = Hit(Blood, Droplets(Blood, 4, 40)),
        ["ArcaneHit"] = Hit(Arcane, Stars(Arcane, 3, 40)),
        ["CycloneCut"] = new(
            Once("effects/Spark", 130, 0.2f) with { Angle = (20, 160), SizeOverLife = LifeCurve.Expand },
            Sparks(Steel, 3, 56))
        { Crowd = new(MostOfOneHit) },
        ["PoisonSplash"] = new(Wave(Poison, 56), Puffs(Poison, Shadow, 6, 50), Droplets(Poison, 7, 70)),
        ["Explosion"] = new(Blast(Ember, Smoke, ExplosionRadius)) { Crowd = new(MostOfOneBlast), Spacing = ExplosionRadius },
        ["MeteorImpact"] = new([.. Blast(Ember, Smoke, 90), Debris("effects/Chip", Fire, 8, 22, 100)]) { Ground = [Scorch(80)] },
        ["ShadowLanding"] = new(
            Wave(Shadow, ShadowRadius),
            Once("effects/Spikes", 2 * ShadowRadius, 0.32f) with { SizeOverLife = new LifeCurve(0.4f, 1.3f, 0.9f, 0.25f) },
            Scatter("effects/Puff", Shadow, 5, 30, 70) with { Spread = 140, EndColor = Night })
        {
            // With few at 1, only the first landing may lie anywhere; from the second on, a copy
            // that overlaps another is hidden, where the default would let three pile up. A place
            // is held for 0.55 s, the longest life among the layers, those on the ground included.
            Crowd = new(MostOfOneBlast, few: 1),
            Spacing = 1.5f * ShadowRadius,
            Ground = [Flash(Shadow, 3 * ShadowRadius, 0.5f), Once("effects/Splat", 2 * ShadowRadius, 0.55f)],
        },

        ["Zap"] = new(
            Flash(Lightning, 120),
            Scatter("effects/Bolt", White, 4, 40, 54) with { FacesTravel = true, Lifetime = (0.2f, 0.3f) },
            Pop(White, 54))
        { Lift = 44, Crowd = new(MostOfOneHit), Spacing = 40 },
        ["Drain"] = new(Flash(Blood, 120, 0.5f), Rising("effects/Puff", Blood, 8, 20, 30, 90) with { Duration = 1.2f })
        { Lift = 44 },
        ["SpearFlash"] = new(Wave(Gold, 44, 0.3f), Stars(Gold, 4, 50)) { Lift = 44 },
        ["Thunderbolt"] = new(
            Flash(Lightning, 3 * StrikeRadius),
            Wave(Lightning, StrikeRadius) with { Delay = 0.05f },
            Once("effects/Thunderbolt", 110, 0.26f) with { Angle = (-8, 8) },
            Pop(White, 84),
            Sparks(Lightning, 6, 80) with { Spread = 200 })
        { Crowd = new(MostOfOneBlast), Spacing = StrikeRadius, Ground = [Scorch(StrikeRadius * 0.7f)] },
        ["VampireBlast"] = new([.. Blast(Blood, Night, VampireRadius), Droplets(Blood, 8, VampireRadius)])
        {
            Crowd = new(MostOfOneBlast),
            Spacing = VampireRadius,
            Ground = [Once("effects/Sigil", 2 * VampireRadius, 0.8f, Blood) with { Spin = -120 }],
        },
        ["Slash"] = Slash(White, 50),
        ["AreaSlash"] = Slash(Steel, SkillsManager.AreaSlashArtRadius),
        ["Fire"] = new(
            Wave(Ember, FireRadius),
            Rising("effects/Flame", White, 4, 36, FireRadius * 0.8f, 40),
            Rising("effects/Star", Ember, 4, 16, FireRadius * 0.8f, 190))
        {
            Crowd = new(MostFires),
            Spacing = FireRadius,
            Ground =
            [
                Growing("effects/FireBed", 2 * FireRadius) with { Angle = (0, 360), Spin = 24 },
                Rising("effects/Flame", White, 13, 48, FireRadius * 0.9f, 24) with { Burst = 5 },
            ],
        },
        ["FireDying"] = new(Puffs(Ember, Smoke, 5, FireRadius * 0.6f) with { Area = new Vector2(FireRadius / 2) })
        {
            // The bed has the same width as the one in Fire, 145, and fades within 0.3 s, so it
            // can take over from a fire that ends. The scorch outlives it and keeps the place in
            // the crowd for 0.9 s.
            Crowd = new(MostOfOneBlast),
            Spacing = FireRadius,
            Ground = [Scorch(FireRadius), Once("effects/FireBed", 2 * FireRadius, 0.3f) with { AlphaOverLife = new(1, 0.5f, 0) }],
        },
    };

    /// <summary>An explosion that fills the radius.</summary>
    internal static ParticleStyle[] Blast(Color hot, Color cold, float radius) =>
        [Flash(hot, 2.8f * radius), Wave(hot, radius), Puffs(hot, cold, 9, radius), Pop(White, 1.4f * radius)];

    // PERF: these come by the hundred, so they are small, short and few.
    private static EffectLook Hit(Color color, ParticleStyle bits) => new(Pop(color, 46), bits) { Crowd = new(MostOfOneHit) };

    /// <summary>
    /// Has no Crowd, so every slash is drawn. The picture starts at a random angle and turns by
    /// 1000 * 0.35 = 350, almost once round; the sparks wait 0.12 s so that they follow the cut.
    /// </summary>
    private static EffectLook Slash(Color color, float radius) => new(
        Wave(color, radius),
        Once("effects/Slash", 2 * radius, 0.35f, color) with { Angle = (0, 360), Spin = -1000 },
        Sparks(White, 6, radius) with { Delay = 0.12f });

    /// <summary>
    /// Drops turn to face their path and fall more gently than Debris, at 300 against 700. A reach
    /// of 40 gives starting speeds of 160 to 280.
    /// </summary>
    private static ParticleStyle Droplets(Color color, int count, float reach) =>
        Scatter("effects/Drop", color, count, 22, reach) with { FacesTravel = true, Gravity = 300 };

    /// <summary>
    /// Meant for Ground: a dark glow 2.2 times the radius wide, so 80 gives 176. At 0.9 s it
    /// outlasts the layers of a Blast, which are gone after 0.55 s, and leaves a mark behind.
    /// </summary>
    private static ParticleStyle Scorch(float radius) => Once("effects/Glow", 2.2f * radius, 0.9f, Theme.Ink.Faded(0.45f));
}
