namespace Pipstorm.Game;

/// <summary>
/// The layers that effects and projectiles are made of. Sizes are widths, and most pictures are white, to be
/// tinted.
/// </summary>
internal static class Particles
{
    /// <summary>The life of a layer that lasts as long as its node.</summary>
    private const float Lasting = 10_000;

    private static readonly LifeCurve Dwindle = new(1, 0.8f, 0);

    /// <summary>One picture, shown once.</summary>
    public static ParticleStyle Once(string sprite, float size, float seconds, Color? color = null) =>
        new() { Sprite = Sprite.Load(sprite), Burst = 1, Size = size, Lifetime = seconds, Color = color ?? Color.White };

    /// <summary>One picture that stays, at its own size unless given another.</summary>
    public static ParticleStyle Steady(string sprite, float? size = null, Color? color = null) =>
        Once(sprite, size ?? Sprite.Load(sprite).Size.X, Lasting, color) with { AlphaOverLife = LifeCurve.Steady };

    /// <summary>One picture that springs up and stays.</summary>
    public static ParticleStyle Growing(string sprite, float size, Color? color = null) =>
        Steady(sprite, size, color) with { SizeOverLife = new LifeCurve(0.3f, 1, 1, 0.12f / Lasting) };

    public static ParticleStyle Halo(Color color, float size) => Steady("effects/Glow", size, color.Faded(0.6f));

    public static ParticleStyle Flash(Color color, float size, float seconds = 0.25f) =>
        Once("effects/Glow", size, seconds, color) with { AlphaOverLife = new LifeCurve(0.9f, 0.4f, 0) };

    /// <summary>The spiky star of a blow.</summary>
    public static ParticleStyle Pop(Color color, float size, float seconds = 0.18f) =>
        Once("effects/Impact", size, seconds, color) with { Angle = (0, 360), SizeOverLife = new LifeCurve(0.5f, 1, 0.7f, 0.3f) };

    /// <summary>A shock wave that runs out to the radius.</summary>
    public static ParticleStyle Wave(Color color, float radius, float seconds = 0.4f) =>
        Once("effects/Ring", 2 * radius, seconds, color) with { SizeOverLife = new LifeCurve(0.25f, 0.95f, 1, 0.35f) };

    /// <summary>Bits that fly out all round, about as far as the reach, and shrink away.</summary>
    public static ParticleStyle Scatter(string sprite, Color color, int count, float size, float reach) => new()
    {
        Sprite = Sprite.Load(sprite),
        Color = color,
        Burst = count,
        Lifetime = (0.3f, 0.55f),
        Speed = (reach * 4, reach * 7),
        Drag = 6,
        Size = (size * 0.6f, size),
        SizeOverLife = Dwindle,
        AlphaOverLife = LifeCurve.Steady,
    };

    public static ParticleStyle Sparks(Color color, int count, float reach) =>
        Scatter("effects/Spark", color, count, 30, reach) with { FacesTravel = true, Lifetime = (0.2f, 0.35f) };

    public static ParticleStyle Stars(Color color, int count, float reach) =>
        Scatter("effects/Star", color, count, 26, reach) with { Spin = (-200, 200) };

    /// <summary>Solid pieces, tossed up and falling back.</summary>
    public static ParticleStyle Debris(string sprite, Color color, int count, float size, float reach) =>
        Scatter(sprite, color, count, size, reach)
            with
        { Spread = 150, Gravity = 700, Drag = 3, Angle = (0, 360), Spin = (-400, 400) };

    /// <summary>Clouds that billow within the radius and cool from one colour to the other.</summary>
    public static ParticleStyle Puffs(Color hot, Color cold, int count, float radius) =>
        Scatter("effects/Puff", hot, count, radius * 0.85f, radius * 0.62f) with
        {
            EndColor = cold,
            Gravity = -2 * radius,
            Angle = (-30, 30),
            SizeOverLife = new LifeCurve(0.5f, 1, 0, 0.35f),
        };

    /// <summary>Bits that keep rising from all over a circle.</summary>
    public static ParticleStyle Rising(string sprite, Color color, float rate, float size, float radius, float speed) => new()
    {
        Sprite = Sprite.Load(sprite),
        Color = color,
        Rate = rate,
        Lifetime = (0.5f, 0.8f),
        Area = new Vector2(radius),
        Spread = 16,
        Speed = (speed * 0.6f, speed),
        Size = (size * 0.6f, size),
        SizeOverLife = new LifeCurve(0.2f, 1, 0, 0.3f),
        AlphaOverLife = LifeCurve.Steady,
    };

    /// <summary>Bits that stream back from a projectile.</summary>
    public static ParticleStyle Wake(string sprite, Color color, float size, float speed) =>
        Rising(sprite, color, 22, size, size / 4, speed)
            with
        { Direction = 180, Lifetime = (0.2f, 0.3f), SizeOverLife = Dwindle };

    /// <summary>Hangs one node for each layer below the root, first layer at the back.</summary>
    public static T WithLayers<T>(this T root, ParticleStyle[] layers, Vector2 offset = default) where T : Node
    {
        foreach (var layer in layers)
            root.Add(new ParticleEffect(layer) { LocalPosition = offset });
        return root;
    }
}
