/*
 * Drives one node's scale through a single tween slot. Play stops the tween in the slot before it
 * keeps the next, so popping, shrinking and breathing do not go on together. OnEnable and OnStart
 * both lead to Begin, which picks the pop or the breathing; a pop may pass on to breathing when it
 * completes.
 */
namespace Pipstorm.Game;

/// <summary>Pops a node in and out, and lets it breathe. Each animation replaces the one before.</summary>
public sealed class Breather(Node target) : ScaleAnimator(target)
{
    private Tween? running;

    public float scaleFactor { get; init; } = 1.2f;
    public float duration { get; init; } = 1;
    public bool isPopOnStart { get; init; } = true;
    public bool isBreathingOnCall { get; init; }
    public float popScaleFactor { get; init; } = 1.2f;
    public float popDuration { get; init; } = 0.5f;
    public bool isBreathAfterPop { get; init; } = true;

    public void Pop()
    {
        SetSizeToZero();
        // With the defaults, swelling to 1.2 times and settling back take 0.75 * 0.5 = 0.375
        // seconds each.
        Play(Swell(popScaleFactor, 0.75f * popDuration, originalScale, 0.75f * popDuration, Ease.OutBack));
        if (isBreathAfterPop)
            running!.OnComplete(StartBreathing);
    }

    public void InversePop()
    {
        StopBreathing();
        Play(Swell(popScaleFactor, 0.25f * popDuration, Vector2.Zero, 0.75f * popDuration, Ease.InBack));
    }

    public void StartBreathing() => Play(Breathe(originalScale * scaleFactor, duration));

    public void StopBreathing()
    {
        // An empty slot means nothing is animating; the scale is then restored by hand, wherever
        // the tween had left it.
        Play(null);
        Target.Scale = originalScale;
    }

    public void SetSizeToZero() => Target.Scale = Vector2.Zero;

    protected override void OnEnable() => Begin();

    protected override void OnStart() => Begin();

    private void Begin()
    {
        if (isPopOnStart)
            Pop();
        else if (!isBreathingOnCall)
            StartBreathing();
    }

    private void Play(Tween? next)
    {
        running?.Stop();
        running = next;
    }
}
