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

    public PSSelfer Build() =>
        new ShownEffect(Crowd, Ground.Length == 0 ? null : new Node().WithLayers(Ground))
            .WithLayers(layers, new Vector2(0, Lift));
}
