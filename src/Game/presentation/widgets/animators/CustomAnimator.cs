/*
 * Pops, breathes and shrinks a node, keeping the breathing tween across shows: Pop and InversePop
 * pause it, and StartOrResumeBreathing picks it up again or makes a new one. OnEnable resets the
 * scale and chooses between pop and breathing. The flag isFinishedPoppingIn tells InversePop
 * whether there is a settled node to shrink.
 */
namespace Pipstorm.Game;

/// <summary>Pops a node in whenever it is shown, lets it breathe, and shrinks it away.</summary>
public sealed class CustomAnimator(Node target) : ScaleAnimator(target)
{
    /// <summary>
    /// Drawn once per instance, so a breathing made anew keeps its pace: 0.76 to 0.84 seconds for
    /// the default 0.8.
    /// </summary>
    private readonly float variation = Varied(1);
    private Tween? breathing;
    private bool isFinishedPoppingIn;

    public bool isBreath { get; init; }
    public float breathScaleFactor { get; init; } = 1.08f;
    public float breathDuration { get; init; } = 0.8f;
    public bool isPopOnStart { get; init; }
    public float popScaleFactor { get; init; } = 1.2f;
    public float popDuration { get; init; } = 0.5f;
    public float inversePopDuration { get; init; } = 0.5f;

    public void Pop(bool isStartFromZeroScale)
    {
        breathing?.IsPaused = true;
        if (isStartFromZeroScale)
            Target.Scale = Vector2.Zero;
        var pop = Swell(popScaleFactor, 0.75f * popDuration, originalScale, 0.5f * popDuration, Ease.OutBack);
        if (isBreath)
            pop.OnComplete(StartOrResumeBreathing);
    }

    public void InversePop(bool isDisableOnComplete, Node toDisable)
    {
        // A node still popping in is switched off at once, without a shrink and whatever
        // isDisableOnComplete says.
        if (!isFinishedPoppingIn)
        {
            toDisable.Active = false;
            return;
        }
        breathing?.IsPaused = true;
        var shrink = Target.ScaleTo(0, inversePopDuration).Eased(Ease.OutBack);
        if (isDisableOnComplete)
            shrink.OnComplete(() => toDisable.Active = false);
    }

    protected override void OnEnable()
    {
        Target.Scale = originalScale;
        isFinishedPoppingIn = !isPopOnStart;
        if (isPopOnStart)
            Pop(isStartFromZeroScale: true);
        else if (isBreath)
            StartOrResumeBreathing();
    }

    private void StartOrResumeBreathing()
    {
        isFinishedPoppingIn = true;
        // Resuming a live tween avoids a second loop pulling at the same scale.
        if (breathing is { IsRunning: true })
            breathing.IsPaused = false;
        else
            breathing = Breathe(originalScale * breathScaleFactor, breathDuration * variation);
    }
}
