namespace Pipstorm.Game;

/// <summary>What the popping and breathing behaviours share. Add one to the node that it should live and die with.</summary>
public abstract class ScaleAnimator(Node target) : Node
{
    protected Node Target => target;

    /// <summary>The target's scale when the behaviour was made.</summary>
    protected Vector2 originalScale { get; } = target.Scale;

    /// <summary>A slightly different length for each node, so that neighbours do not breathe in step.</summary>
    protected static float Varied(float seconds) => seconds * Rand.Range(0.95f, 1.05f);

    protected Tween Breathe(Vector2 toScale, float seconds) => target.ScaleTo(toScale, seconds).Eased(Ease.InOutSine).Looping();

    /// <summary>Swells past the original scale, then goes on to the given one.</summary>
    protected Tween Swell(float factor, float swellSeconds, Vector2 toScale, float seconds, Ease ease) => new Sequence(target)
        .Append(target.ScaleTo(originalScale * factor, swellSeconds).Eased(Ease.OutBack))
        .Append(target.ScaleTo(toScale, seconds).Eased(ease));
}
