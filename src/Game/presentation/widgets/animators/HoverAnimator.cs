namespace Pipstorm.Game;

/// <summary>Grows a node, and may tint an image, while the pointer is over a widget.</summary>
public sealed class HoverAnimator : ScaleAnimator
{
    private readonly Image? AnimatedImage;
    private float? variation;
    private Tween? breathing;
    private Tween? scaling;

    public HoverAnimator(Widget hovered, Node? AnimatedTrans = null, Image? AnimatedImage = null) : base(AnimatedTrans ?? hovered)
    {
        this.AnimatedImage = AnimatedImage ?? hovered as Image;
        hovered.PointerEntered += _ => Enter();
        hovered.PointerExited += _ => Exit();
    }

    public float scaleOnHover { get; init; } = 1.15f;
    public float scaleTransition { get; init; } = 0.15f;
    public Ease scaleEase { get; init; } = Ease.OutBack;
    public bool isChangeColor { get; init; }
    public Color originalColor { get; init; } = Color.White;
    public Color hoverColor { get; init; } = Color.White;
    public bool isBreathe { get; init; }
    public float scaleFactor { get; init; } = 1.2f;
    public float duration { get; init; } = 1;

    /// <summary>
    /// Only one breathing runs, however often this is switched off and on. Its pace is drawn when it is first needed, so
    /// that a hover animator that never breathes leaves the game's random numbers alone.
    /// </summary>
    protected override void OnEnable()
    {
        if (!isBreathe)
            return;
        breathing?.Stop();
        Target.Scale = originalScale;
        breathing = Breathe(originalScale * scaleFactor, duration * (variation ??= Varied(1)));
    }

    private void Enter()
    {
        breathing?.IsPaused = true;
        Show(scaleOnHover, hoverColor);
    }

    private void Exit() => Show(1, originalColor).OnComplete(() => breathing?.IsPaused = false);

    private Tween Show(float scale, Color color)
    {
        if (isChangeColor)
            AnimatedImage?.Color = color;
        scaling?.Stop();
        return scaling = Target.ScaleTo(scale, scaleTransition).Eased(scaleEase);
    }
}
