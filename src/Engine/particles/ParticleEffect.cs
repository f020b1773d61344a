namespace Pipstorm.Engine;

/// <summary>
/// Particles that move with the node. It plays from the start whenever it becomes live.
/// PERF: nothing is stored or ticked; where a particle is follows from its number and its age, and is worked out while drawing.
/// </summary>
public class ParticleEffect(ParticleStyle style) : Node, ITinted
{
    private double startTime;
    private double stopTime;
    private int plays;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Multiplies the style's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Starts over, with different particles.</summary>
    public void Play()
    {
        (startTime, stopTime) = (Time.Now, double.PositiveInfinity);
        plays++;
    }

    /// <summary>No more are born at the steady rate; those in the air live out their time.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, Time.Now);

    protected override void OnEnable() => Play();

    protected override void Draw(in DrawContext context)
    {
        double age = Time.Now - startTime - Style.Delay;
        if (age < 0)
            return;
        for (int i = 0; i < Style.Burst && age < Style.Lifetime.Max; i++)
            DrawParticle(context, ~i, (float)age);
        if (Style.Rate <= 0)
            return;

        double lastBirth = Math.Min(age, Math.Min(Style.Duration, stopTime - startTime - Style.Delay));
        long oldestAlive = (long)Math.Ceiling(Math.Max(0, age - Style.Lifetime.Max) * Style.Rate);
        for (long i = oldestAlive; i < lastBirth * Style.Rate; i++)
            DrawParticle(context, (int)i, (float)(age - i / (double)Style.Rate));
    }

    private void DrawParticle(in DrawContext context, int number, float age)
    {
        var random = new HashRandom(unchecked(Id * 7919 + plays), number);
        float life = age / random.In(Style.Lifetime);
        if (!(life < 1))
            return;

        var (position, velocity) = Fly(ref random, age);
        float angle = float.DegreesToRadians(random.In(Style.Angle) + random.In(Style.Spin) * age);
        if (Style.FacesTravel)
            angle += MathF.Atan2(velocity.Y, velocity.X);
        var place = Matrix3x2.CreateRotation(angle) with { Translation = position };

        var native = Style.Sprite?.Bounds ?? Rect.Around(Vector2.Zero, Vector2.One);
        float scale = random.In(Style.Size) * Style.SizeOverLife.At(life) / native.Width;
        var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, life) * Color;
        context.Canvas.DrawSprite(
            Style.Sprite, Rect.Unit, new Rect(native.Min * scale, native.Size * scale), place * context.ToWorld,
            color.Faded(Style.AlphaOverLife.At(life) * context.Alpha), Style.Blend);
    }

    private (Vector2 Position, Vector2 Velocity) Fly(ref HashRandom random, float age)
    {
        var birthplace = Style.Area == Vector2.Zero
            ? Vector2.Zero
            : new Vector2(MathF.Sqrt(random.Next()), 0).Rotated(random.Next() * 360) * Style.Area;
        var launch = new Vector2(random.In(Style.Speed), 0).Rotated(Style.Direction + (random.Next() - 0.5f) * Style.Spread);
        float speedLeft = MathF.Exp(-Style.Drag * age);
        float reach = Style.Drag > 0 ? (1 - speedLeft) / Style.Drag : age;
        var fall = new Vector2(0, -Style.Gravity * age);
        return (birthplace + launch * reach + fall * age / 2, launch * speedLeft + fall);
    }
}
