/*
 * Drives a panel's position, rotation, scale and active state through entrance, floating, exit and
 * an optional bounce. The entrance leads into floating when it completes, and floating goes on
 * until something stops it. All of them work around originalPosition and originalScale, so these
 * must be set before an entrance starts. Animations that write the same property must not overlap,
 * which is why each one stops, pauses or gives way to the others.
 */
namespace Pipstorm.Game;

/// <summary>How both tooltips move: they spring up, sway while they are read, and shrink away.</summary>
public class TooltipMotion(Node panel)
{
    private static readonly Ease Entrance = Ease.OutBackBy(1.2f);
    private static readonly Ease Exit = Ease.InBackBy(1.2f);

    private Tween? scaleTween;
    private Tween? exitTween;
    private Tween? bounceTween;
    private bool isFloating;

    // The sway is kept slight: these are texts to be read.
    public float floatingHeight { get; init; } = 2;
    /// <summary>
    /// Speeds are inverted into tween durations: 0.6 gives about 1.67 seconds, 3 gives about 0.33.
    /// They must therefore not be zero.
    /// </summary>
    public float floatingSpeed { get; init; } = 0.6f;
    public float tiltAngle { get; init; }
    public float tiltSpeed { get; init; } = 1.8f;
    public float scaleAmplitude { get; init; }
    public float scaleSpeed { get; init; } = 3;
    public float entranceDuration { get; init; } = 0.2f;
    public float exitDuration { get; init; } = 0.15f;
    public float bounceScale { get; init; } = 1.15f;
    public float bounceDuration { get; init; } = 0.12f;

    /// <summary>The rest pose, as a world position and a scale.</summary>
    public Vector2 originalPosition { get; private set; }

    public Vector2 originalScale { get; set; } = Vector2.One;

    /// <summary>Gives the panel a new place to rest, without restarting an entrance.</summary>
    public void MoveTo(Vector2 position)
    {
        panel.Position = originalPosition = position;
        // The running sway aims at the old position, so it has to be rebuilt around the new one.
        if (isFloating)
            StartFloatingAnimation();
    }

    public void StartEntranceAnimation()
    {
        // Stops a running exit first, whose completion would otherwise deactivate the panel again.
        StopAllAnimations();
        panel.Active = true;
        panel.Scale = Vector2.Zero;
        panel.ScaleTo(originalScale, entranceDuration).Eased(Entrance).OnComplete(StartFloatingAnimation);
    }

    public void StartFloatingAnimation()
    {
        StopAllAnimations();
        isFloating = true;
        var lift = new Vector2(0, floatingHeight);
        // Starts one lift below rest and heads for one above, so with a height of 2 the sway spans
        // 4 and is centred on the rest position.
        panel.Position -= lift;
        panel.Rotation = -tiltAngle;
        Sway(panel.MoveTo(originalPosition + lift, 1 / floatingSpeed));
        Sway(panel.RotateTo(tiltAngle, 1 / tiltSpeed));
        scaleTween = Sway(panel.ScaleTo(originalScale * (1 + scaleAmplitude), 1 / scaleSpeed));
    }

    public void StartExitAnimation()
    {
        // A repeated call during an exit is ignored, or the shrinking would start over.
        if (!panel.Active || exitTween is { IsRunning: true })
            return;
        // Stops the sway without resetting the pose, so the panel shrinks from where it is.
        StopFloatingTweens();
        exitTween = panel.ScaleTo(0, exitDuration).Eased(Exit).OnComplete(() =>
        {
            panel.Active = false;
            panel.Scale = originalScale;
        });
    }

    public void PlayBounceAnimation()
    {
        if (!panel.Active || exitTween is { IsRunning: true })
            return;
        bounceTween?.Stop();
        // Sway and bounce both write the scale, so the sway waits until the bounce completes.
        scaleTween?.IsPaused = true;
        panel.Scale = originalScale;
        // The punch takes the excess over the rest scale: 1.15 at a rest scale of 1 adds 0.15.
        bounceTween = panel.PunchScale(originalScale * (bounceScale - 1), bounceDuration, 1, 0.5f).OnComplete(() =>
        {
            panel.Scale = originalScale;
            scaleTween?.IsPaused = false;
        });
    }

    public void StopFloatingTweens()
    {
        // Acts on the panel's tweens as a whole, so it reaches entrance, exit and bounce as well
        // as the sway.
        panel.StopTweens();
        isFloating = false;
    }

    /// <summary>Also returns the panel to its rest pose.</summary>
    public void StopAllAnimations()
    {
        StopFloatingTweens();
        (panel.Position, panel.Rotation, panel.Scale) = (originalPosition, 0, originalScale);
    }

    private static Tween Sway(Tween tween) => tween.Eased(Ease.InOutSine).Looping();
}
