namespace Pipstorm.Game;

/// <summary>The item tooltip's motion. The panel is large, so a slight bounce is plenty.</summary>
public sealed class ItemTooltipAnimator : TooltipMotion
{
    public ItemTooltipAnimator(Node panel) : base(panel) => bounceScale = 1.04f;

    public void ShowTooltip() => StartEntranceAnimation();

    public void HideTooltip() => StartExitAnimation();
}
