namespace Pipstorm.Game;

/// <summary>A projectile's body, in layers that point to the right, and the trail that it draws.</summary>
public sealed class ProjectileLook(Color trailColor, float trailWidth, float trailSeconds, params ParticleStyle[] body)
{
    private const int MostFlourishes = 6;
    private const int MostTrails = 24;

    private readonly Crowd auras = new(MostFlourishes);
    private readonly Crowd flourishes = new(MostFlourishes);
    private readonly Crowd trails = new(MostTrails);

    /// <summary>Large layers over the body, which only the first of a crowd show.</summary>
    public ParticleStyle[] Flourish { get; init; } = [];

    /// <summary>The same, under the body.</summary>
    public ParticleStyle[] Aura { get; init; } = [];

    /// <summary>For a large body that flies in front of the monsters. Null draws every copy.</summary>
    public Crowd? Crowd { get; init; }

    public Node BuildBody()
    {
        var node = Crowd == null ? new Node() : new CrowdMember(Crowd);
        if (Aura.Length > 0)
            node.Add(new CrowdMember(auras).WithLayers(Aura));
        node.WithLayers(body);
        if (Flourish.Length > 0)
            node.Add(new CrowdMember(flourishes).WithLayers(Flourish));
        return node;
    }

    public Node BuildTail() => new() { new CrowdMember(trails) { BuildTrail() } };

    private TrailNode BuildTrail() => new()
    {
        Sprite = Sprite.Load("effects/Trail"),
        Color = trailColor,
        EndColor = trailColor.Faded(0.2f),
        Width = trailWidth,
        Duration = trailSeconds,
    };
}
