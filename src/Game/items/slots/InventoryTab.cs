namespace Pipstorm.Game;

/// <summary>One tab of the inventory area, with the dot that tells of an item not seen yet.</summary>
public sealed class InventoryTab : Button
{
    private const float IconSize = 45;

    private static readonly Color UnclickedIconColor = new(0.86f, 0.83f, 0.9f);
    private static readonly Color LockedIconColor = Color.White.Faded(0.3f);

    private readonly ItemKind kind;

    public InventoryTab(ItemKind kind)
    {
        this.kind = kind;
        Icon = Add(new Image { LocalPosition = new(0, -1) });
        Notification = Add(Ui.Icon("ui/NewMark", 23).At(Anchors.TopRight, 1, 4));
        Notification.Active = false;
    }

    public Image Icon { get; }
    public Image Notification { get; }
    public bool IsUnlocked { get; private set; }

    public void CheckUnlocked()
    {
        var isUnlocked = playerData.instance.UnlockedSystems[kind.System];
        IsUnlocked |= isUnlocked;
        Icon.Sprite = Sprite.Load(isUnlocked ? $"tabs/{kind.Type}" : "ui/Lock");
        FunctionsNeeded.ConstrainImageSize(Icon, IconSize, IconSize);
    }

    public void ShowAs(bool isCurrent)
    {
        Interactable = isCurrent || IsUnlocked;
        Sprite = Sprite.Load(isCurrent ? "ui/TabActive" : "ui/Tab");
        Icon.Color = isCurrent ? Color.White : IsUnlocked ? UnclickedIconColor : LockedIconColor;
        Icon.Scale = new Vector2(isCurrent ? 1 : IsUnlocked ? 0.88f : 0.66f);

        // The current tab reaches over the page's border, and so becomes one with the page.
        Order = isCurrent ? 1 : -1;
    }
}
