namespace Pipstorm.Game;

// In the compact layout the right-hand panel waits beside the view, and two tabs slide in its top or its bottom part.
public sealed partial class DesktopManager
{
    private const float SlideSeconds = 0.1f;

    private static readonly Vector2 RightUI_Scale_Small = new(1.25f);
    private static readonly Vector2 RightUI_Pos_Small_Show_Top = new(-41, -149);
    private static readonly Vector2 RightUI_Pos_Small_Show_Bot = new(-41, 588);
    private static readonly Vector2 RightUI_Pos_Small_Hide = new(632, -149);
    private static readonly Vector2 RightButtons_Show = new(-453, 362);
    private static readonly Vector2 RightButtons_Hide = new(229, 362);

    private Vector2 RightUI_Pos_Normal;
    private Vector2 RightUI_Scale_Normal;

    public required Node RightButtonsGo { get; init; }

    /// <summary>The top tab, then the bottom one.</summary>
    public required IReadOnlyList<LipButton> RightButtons { get; init; }

    public bool isRightUI_Top_Shown { get; private set; }
    public bool isRightUI_Bot_Shown { get; private set; }

    /// <summary>Slides in the top part (0) or the bottom part (1), or the panel away if that part is out already.</summary>
    public void ClickedRightButtons(int WhichButton)
    {
        ShowHideRightUIForSmall(
            isTop: WhichButton == 0 && !isRightUI_Top_Shown, isBottom: WhichButton == 1 && !isRightUI_Bot_Shown);
        FXManager.instance.PlayGeneralSound(GeneralSounds.menu_whoosh);
    }

    /// <summary>Uncovers the arena. In the full layout nothing covers it.</summary>
    public void SlideRightUIAway()
    {
        if (isSmall)
            ShowHideRightUIForSmall(isTop: false, isBottom: false);
    }

    private static void Slide(Node node, Vector2 position)
    {
        node.StopTweens();
        node.MoveLocalTo(position, SlideSeconds).Eased(Ease.InOutCubic);
    }

    private void ShowHideRightUIForSmall(bool isTop, bool isBottom)
    {
        MarkShown(isTop, isBottom);
        Slide(scene.RightUI, isTop ? RightUI_Pos_Small_Show_Top : isBottom ? RightUI_Pos_Small_Show_Bot : RightUI_Pos_Small_Hide);
        Slide(RightButtonsGo, isTop || isBottom ? RightButtons_Show : RightButtons_Hide);
    }

    private void ResetRightUI()
    {
        MarkShown(isTop: false, isBottom: false);
        scene.RightUI.StopTweens();
        scene.RightUI.Scale = isSmall ? RightUI_Scale_Small : RightUI_Scale_Normal;
        scene.RightUI.LocalPosition = isSmall ? RightUI_Pos_Small_Hide : RightUI_Pos_Normal;
        RightButtonsGo.StopTweens();
        (RightButtonsGo.Active, RightButtonsGo.LocalPosition) = (isSmall, RightButtons_Hide);
    }

    private void MarkShown(bool isTop, bool isBottom)
    {
        (isRightUI_Top_Shown, isRightUI_Bot_Shown) = (isTop, isBottom);
        RightButtons[0].Recolor(isTop ? ButtonColor.Gold : ButtonColor.Purple);
        RightButtons[1].Recolor(isBottom ? ButtonColor.Gold : ButtonColor.Purple);
    }
}
