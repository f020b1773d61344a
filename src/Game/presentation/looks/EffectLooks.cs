/*
 * Describes effects as lists of particle layers, built from the recipes in Particles and, for the
 * orb's destruction, from SkillLooks.Blast. Nothing is drawn here: EffectLook.Build later turns a
 * recipe into a node with one child per layer, as often as copies are needed. None of these looks
 * has a Crowd, so every copy that is shown gets drawn.
 */
using static Pipstorm.Game.Hues;
using static Pipstorm.Game.Particles;

namespace Pipstorm.Game;

/// <summary>The effects that belong to no skill, each pooled under its name.</summary>
public static class EffectLooks
{
    private const float PulseRadius = 72;
    private const float DestructionRadius = 70;

    /// <summary>Fills the arena for three seconds: for a rebirth, and for entering a map.</summary>
    public static readonly EffectLook Celebration = new(
    [
        Once("effects/Rays", 1500, 2.2f, Gold)
            with { Spin = 25, SizeOverLife = LifeCurve.Expand, AlphaOverLife = LifeCurve.Swell },
        Flash(White, 1300, 0.7f),
        Ripple(White, 760),
        Ripple(Gold, 600) with { Delay = 0.2f },
        Stars(Lightning, 28, 480) with { Size = (36, 80), Lifetime = (0.9f, 1.6f) },
        .. new[] { Gold, Arcane, Beam, Lime, Fire }.Select(Confetti),
        Rising("effects/Star", White, 40, 54, 0, 90) with { Area = new Vector2(620, 380), Delay = 0.3f, Duration = 1.8f },
    ]);

    /// <summary>
    /// Must stay below Celebration, because static fields are initialised in textual order and the
    /// first entry would otherwise store null. The keys are looked up as plain strings, so renaming
    /// the Celebration field also renames its key.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, EffectLook> Pooled = new Dictionary<string, EffectLook>
    {
        [nameof(Celebration)] = Celebration,
        ["MouseHitEffect"] = new(Wave(White, 40, 0.25f), Pop(Ember, 66), Pop(White, 38), Stars(Ember, 5, 56)) { Lift = 40 },
        ["Orb_Spawn"] = new(
            Once("effects/Sigil", 140, 0.9f, Arcane) with { Spin = 160, SizeOverLife = LifeCurve.Expand },
            Once("effects/Pillar", 90, 0.6f, Arcane) with { AlphaOverLife = LifeCurve.Swell },
            Rising("effects/Star", White, 30, 28, 50, 240) with { Duration = 0.45f }),
        ["Orb_Pulse"] = new(
            Flash(Arcane.Faded(0.7f), 2.2f * PulseRadius, 0.4f),
            Wave(Arcane, PulseRadius, 0.55f),
            Wave(White, PulseRadius, 0.4f) with { Delay = 0.1f },
            Stars(White, 6, PulseRadius)),
        ["Orb_Destruction"] = new(
            [.. SkillLooks.Blast(Arcane, Night, DestructionRadius), Debris("effects/Chip", Arcane, 8, 20, 80)]),
        ["WellTrailEffect"] = new(Halo(Gold, 70), Rising("effects/Star", Lightning, 24, 28, 14, 70) with { Spread = 360 }),
    };

    /// <summary>
    /// Unlike a plain Wave, it fades as it spreads. The radius is doubled into a width, so 760
    /// gives a ring 1520 wide.
    /// </summary>
    private static ParticleStyle Ripple(Color color, float radius) =>
        Wave(color, radius, 0.8f) with { SizeOverLife = LifeCurve.Expand, AlphaOverLife = new LifeCurve(0.8f, 0.2f, 0) };

    /// <summary>
    /// Called once per colour, so Celebration's five colours toss 130 pieces. The reach of 0 has no
    /// effect, since the Speed set here replaces the one that Debris derives from it; Drag, Angle
    /// and Spin still come from Debris.
    /// </summary>
    private static ParticleStyle Confetti(Color color) => Debris("effects/Confetti", color, 26, 44, 0) with
    {
        Spread = 260,
        Speed = (400, 2000),
        Gravity = 190,
        Lifetime = (1.8f, 2.9f),
        SizeOverLife = new LifeCurve(1, 1, 0, 0.8f),
    };
}
