/*
 * Builds the slot's layers once and afterwards changes only their colours and flags. The slot
 * keeps no state of its own about unlocking or selection: its owner passes both to Show whenever
 * they may have changed, and until the first call the slot doesn't reflect either.
 */
namespace Pipstorm.Game;

/// <summary>One dice platform on offer: a silhouette under a padlock until it is earned.</summary>
public sealed class PlatformSlot : Widget
{
    private const float LargestIcon = 70;
    private const float IconZoom = 2;

    private static readonly Color LockedColor = new(0.15f, 0.15f, 0.15f);
    private static readonly Color LockedBorderColor = Color.Clear;
    private static readonly Color UnlockedBorderColor = Color.Hex("#8a68ad");
    private static readonly Color SelectedBorderColor = Theme.Gold;

    private readonly Image icon;
    private readonly Image border;

    public PlatformSlot(DicePlatformInfo platform, Vector2 size)
    {
        (Platform, Size) = (platform, size);
        border = Add(Image.Filling("ui/RoundedWhite"));
        Button = Add(new Button(Sprite.Load("ui/Slot")).Filling(5, 5));
        OnHoverUISound.AddTo(Button);
        icon = Button.Add(new Image(platform.platformIcon) { Scale = new Vector2(IconZoom), LocalPosition = platform.offset });
        // Comes after the icon has received its zoom and offset, so the icon is handed over with
        // both in place.
        FunctionsNeeded.ConstrainImageSize(icon, LargestIcon, LargestIcon);
        LockIcon = Button.Add(Ui.Icon("ui/Lock", 44));
        Checkmark = Add(Ui.Icon("ui/CheckMark", 48).At(Anchors.TopRight, 6, 8));
    }

    public DicePlatformInfo Platform { get; }
    public Button Button { get; }
    public Node LockIcon { get; }
    public Node Checkmark { get; }

    public void Show(bool isUnlocked, bool isSelected)
    {
        icon.Color = isUnlocked ? Color.White : LockedColor;
        // Being locked outranks being selected: a locked slot that is also the saved choice gets
        // the clear border and no check mark.
        border.Color = !isUnlocked ? LockedBorderColor : isSelected ? SelectedBorderColor : UnlockedBorderColor;
        (Button.Interactable, LockIcon.Active, Checkmark.Active) = (isUnlocked, !isUnlocked, isUnlocked && isSelected);
    }
}
