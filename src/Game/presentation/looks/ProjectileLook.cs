namespace Pipstorm.Game;

/// <summary>A projectile's body, in layers that point to the right, and the trail that it draws.</summary>
public sealed class ProjectileLook(Color trailColor, float trailWidth, float trailSeconds, params ParticleStyle[] body)
{
    public Node BuildBody() => new Node().WithLayers(body);

    public Node BuildTail() => new TrailNode
    {
        Sprite = Sprite.Load("effects/Trail"),
        Color = trailColor,
        EndColor = trailColor.Faded(0.2f),
        Width = trailWidth,
        Duration = trailSeconds,
    };
}
