/*
 * Draws one item slot as a set of child images and brings them in line with the item that lies
 * there. UpdateSlotData is the full refresh: it reads the item through Kind, home and index, then
 * sets the frame, the icon, the lock look and the new mark. SetMapSlotLockState and SetIcon renew
 * a single aspect. Item has to be set before SetLocked runs, as the padlock's strength depends on
 * it.
 */
namespace Pipstorm.Game;

/// <summary>The widget of one item slot of any kind, in any home. It owns nothing: it shows what the save record holds.</summary>
public sealed partial class ItemSlotSelfer : Image
{
    private const float IconShare = 0.8f;
    private const float PulseStrength = 0.7f;
    private const float PulseSeconds = 0.45f;

    private static readonly Color LockedShade = new(0.5f, 0.47f, 0.52f);

    private readonly Sprite unlockedSprite = Sprite.Load("ui/Slot");
    private readonly Sprite lockedSprite = Sprite.Load("ui/SlotLocked");
    private readonly Image hoverGlow;
    private readonly Image padlock;

    public ItemSlotSelfer(float size)
    {
        Sprite = unlockedSprite;
        Size = new Vector2(size);
        RarityFrameImage = Add(new Image { Stretch = Axes.Both, Active = false });
        hoverGlow = Add(Filling("ui/RoundedWhite", 3));
        (hoverGlow.Color, hoverGlow.Active) = (Color.White.Faded(0.3f), false);
        IconImage = Add(new Image { Active = false });
        padlock = Add(new Image("ui/Lock") { Size = new Vector2(size * 0.42f), Active = false });
        NewItemFrame = Add(Ui.Icon("ui/NewMark", size * 0.3f).At(Anchors.TopRight, 4, 1));
        NewItemFrame.Active = false;
        PointerEntered += _ => OnPointerEnter(isAnimated: true);
        PointerExited += _ => OnPointerExit();
        Clicked += OnPointerClick;
    }

    public ItemType SlotItemType { get; private set; }
    public ItemHome SlotItemHome { get; private set; }

    /// <summary>As it was when the slot was bound.</summary>
    public Rarity ItemRarity { get; private set; }
    public int SlotIndex { get; private set; }
    public bool isEmptyMapSlot { get; private set; }
    public bool isLocked { get; private set; }

    /// <summary>What it showed at the last refresh.</summary>
    public IItem? Item { get; private set; }

    public Image IconImage { get; }
    public Image RarityFrameImage { get; }
    public Image NewItemFrame { get; }

    /// <summary>
    /// Looked up from SlotItemType at each access, so it follows the type without being stored
    /// beside it.
    /// </summary>
    public ItemKind Kind => ItemKind.Of(SlotItemType);

    public void UpdateSlotData()
    {
        // A reward has no slot in the save record to be read from.
        if (SlotItemHome != ItemHome.MapReward && !isEmptyMapSlot)
            Item = Kind.ItemAt(SlotItemHome, SlotIndex);
        RarityFrameImage.Active = Item != null;
        RarityFrameImage.Sprite = Item == null ? null : Sprite.Load($"ui/Slot{Item.Rarity}");
        SetIcon(Item?.Icon);
        // Comes after Item is assigned, because SetLocked fades the padlock by it.
        SetLocked(!Kind.IsOpen(SlotItemHome, SlotIndex));
        NewItemFrame.Active = SlotItemHome == ItemHome.Inventory && Item is { IsNew: true };
    }

    /// <summary>
    /// Asks about the map whatever SlotItemHome says, and leaves Item, frame and icon as they are.
    /// </summary>
    public void SetMapSlotLockState() => SetLocked(!Kind.IsOpen(ItemHome.Map, SlotIndex));

    public void SetIcon(Sprite? icon)
    {
        IconImage.Sprite = icon;
        IconImage.Active = icon != null;
        // The limits follow the slot's size: a slot of 100 gives its icon 80 each way.
        FunctionsNeeded.ConstrainImageSize(IconImage, Size.Y * IconShare, Size.X * IconShare);
    }

    /// <summary>The pulse that shows that the item has just acted.</summary>
    public void ActivateItemSlot()
    {
        if (!IsLive)
            return;
        // A slot may act again in mid-pulse. Without stopping and resetting the scale first, the
        // new punch would start from a stretched slot.
        StopTweens();
        (Scale, Order) = (Vector2.One, 1);
        this.PunchScale(new Vector2(PulseStrength), PulseSeconds, vibrato: 3, elasticity: 0.43f).OnComplete(() => Order = 0);
    }

    private void SetLocked(bool locked)
    {
        isLocked = locked;
        Sprite = locked ? lockedSprite : unlockedSprite;
        RarityFrameImage.Color = IconImage.Color = locked ? LockedShade : Color.White;
        padlock.Active = locked;
        // Faint on an empty slot, full over an item, where it has to stand out against the icon.
        padlock.Alpha = Item == null ? 0.3f : 1;
    }
}
