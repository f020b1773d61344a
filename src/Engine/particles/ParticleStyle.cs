namespace Pipstorm.Engine;

/// <summary>How particles are born, move and look, in their effect's coordinates. Times are seconds, angles degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Without a sprite a particle is a plain square.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The wait before anything is born.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public FloatRange Lifetime { get; init; } = 0.5f;

    /// <summary>The two radii of the ellipse within which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The middle of the fan in which they leave: 0 is right, 90 up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of that fan.</summary>
    public float Spread { get; init; } = 360;

    public FloatRange Speed { get; init; }

    /// <summary>Downward acceleration; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the speed at birth dies away: a particle gets no further than its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows from the sprite's proportions.</summary>
    public FloatRange Size { get; init; } = 16;

    public LifeCurve SizeOverLife { get; init; } = LifeCurve.Steady;

    /// <summary>The turn at birth.</summary>
    public FloatRange Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Points the sprite's right side the way the particle is going.</summary>
    public bool FacesTravel { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Null keeps <see cref="Color"/> for the whole life.</summary>
    public Color? EndColor { get; init; }

    public LifeCurve AlphaOverLife { get; init; } = LifeCurve.FadeOut;
}
