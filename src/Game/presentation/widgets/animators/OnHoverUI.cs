/*
 * Reacts to the pointer entering and leaving a widget, through handlers attached in the
 * constructor. Enter shows the optional node, raises its event and swells the target; Exit undoes
 * this in the same order. Both scale through ScaleBy, which stops the previous tween first, so a
 * quick exit cuts a swell or its loop short.
 */
namespace Pipstorm.Game;

/// <summary>Shows a node, raises events and may swell a node while the pointer is over a widget.</summary>
public sealed class OnHoverUI : ScaleAnimator
{
    private readonly Widget hovered;
    private readonly Node? ThingToEnableDisable;
    private Tween? scaling;

    public OnHoverUI(Widget hovered, Node? ThingToEnableDisable = null, Node? scaled = null) : base(scaled ?? hovered)
    {
        (this.hovered, this.ThingToEnableDisable) = (hovered, ThingToEnableDisable);
        ThingToEnableDisable?.Active = false;
        hovered.PointerEntered += _ => Enter();
        hovered.PointerExited += _ => Exit();
    }

    public event Action? onHoverEnter;
    public event Action? onHoverExit;

    public bool isScaleOnHover { get; init; }
    public float scaleOnHover { get; init; } = 1.05f;
    public float scaleDuration { get; init; } = 1;
    public bool isBreatheOnHover { get; init; }

    private void Enter()
    {
        ThingToEnableDisable?.Active = true;
        onHoverEnter?.Invoke();
        // Must come before the swell: StopBreathing also sets its target's scale back at once.
        hovered.OfType<Breather>().FirstOrDefault()?.StopBreathing();
        var swelling = ScaleBy(scaleOnHover);
        if (isBreatheOnHover)
            swelling?.Looping();
    }

    private void Exit()
    {
        ThingToEnableDisable?.Active = false;
        onHoverExit?.Invoke();
        ScaleBy(1);
    }

    private Tween? ScaleBy(float factor)
    {
        scaling?.Stop();
        // Null when scaling is off, so isBreatheOnHover has no effect without isScaleOnHover.
        return scaling = isScaleOnHover ? Target.ScaleTo(originalScale * factor, scaleDuration).Eased(Ease.InOutSine) : null;
    }
}
