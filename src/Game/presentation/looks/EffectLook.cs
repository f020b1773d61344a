namespace Pipstorm.Game;

/// <summary>A visual effect: layers of particles, back to front, that play from the start whenever it is shown.</summary>
public sealed class EffectLook(params ParticleStyle[] layers)
{
    /// <summary>How far above its position it plays, for one that is placed at a monster's feet but meant for its body.</summary>
    public float Lift { get; init; }

    /// <summary>The layers that lie under the monsters, so that no number of them hides the fight.</summary>
    public ParticleStyle[] Ground { get; init; } = [];

    /// <summary>Null draws every copy.</summary>
    public Crowd? Crowd { get; init; }

    /// <summary>In a crowd, a copy is not drawn this near to another. It grows with the effect's scale.</summary>
    public float Spacing { get; init; }

    /// <summary>Until its last particle is gone, which may be long before it goes back to its pool.</summary>
    public float Seconds => Math.Max(SecondsOf(layers), SecondsOf(Ground));

    public PSSelfer Build() =>
        new ShownEffect(this, Ground.Length == 0 ? null : new Node().WithLayers(Ground))
            .WithLayers(layers, new Vector2(0, Lift));

    private static float SecondsOf(ParticleStyle[] styles)
    {
        float longest = 0;
        foreach (var style in styles)
            longest = Math.Max(longest, style.Delay + (style.Rate > 0 ? style.Duration : 0) + style.Lifetime.Max);
        return longest;
    }
}
