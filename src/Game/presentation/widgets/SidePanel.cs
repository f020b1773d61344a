namespace Pipstorm.Game;

/// <summary>A window that grows out of a button and shrinks back into it, scaled to fit the compact layout.</summary>
public sealed class SidePanel : Widget
{
    // What the compact view has room for, less the ribbon and the close button that stick out of a window.
    private static readonly Vector2 CompactRoom = GameScene.CompactView.Size - new Vector2(40, 36);

    /// <param name="onClose">What the close button does; it should end in <see cref="Toggle"/>.</param>
    public SidePanel(string title, float width, float height, Action onClose)
    {
        Size = new Vector2(width, height);
        Active = false;
        Body = Add(Ui.Window(title, width, height, onClose));
        Scale_Small = Math.Min(1, Math.Min(CompactRoom.X / width, CompactRoom.Y / height));
    }

    /// <summary>The frame, to which the content is added.</summary>
    public Widget Body { get; }

    /// <summary>Where the panel comes from and goes to.</summary>
    public required Node Button { get; init; }

    public Vector2 ShowPosition { get; init; } = GameScene.PanelCenter;
    public Vector2 ShowPosition_Small { get; init; } = GameScene.CompactView.Center - new Vector2(0, 6);
    public float Scale_Small { get; init; }
    public bool IsShown { get; private set; }

    /// <summary>Where it stands, and how large, once it is open in the present layout.</summary>
    public (Vector2 Center, float Scale) OpenPose =>
        DesktopManager.IsCompact ? (ShowPosition_Small, Scale_Small) : (ShowPosition, 1);

    public Button CloseButton => Body.OfType<Button>().First(button => button.Name == "Close");

    public void Toggle() => Show(!IsShown);

    public void Show(bool isShown)
    {
        IsShown = isShown;
        var atButton = Parent!.ToLocal(Button is Widget widget ? widget.WorldBounds.Center : Button.Position);
        var (open, scale) = OpenPose;
        if (isShown)
            BringToFront();
        FunctionsNeeded.AnimateUIElement(isShown, this, atButton, isShown ? open : atButton, scale);
    }

    /// <summary>A change of layout closes the panel.</summary>
    public void DesktopMode(bool isSmall)
    {
        Scale = new Vector2(isSmall ? Scale_Small : 1);
        if (IsShown)
            Show(false);
    }
}
