namespace Pipstorm.Game;

/// <summary>What one tab shows: the equipment row, if the kind has one, above the grid of the inventory.</summary>
public sealed class InventoryPage : Widget
{
    private const int Columns = 5;
    private const float SlotSize = 68;
    private const float ColumnStep = 82;
    private const float RowStep = 71;

    /// <summary>The extra room between the equipment row and the grid.</summary>
    private const float RowGap = 12;

    private static readonly Vector2 RackSize = new(Columns * ColumnStep + 14, SlotSize + 18);

    private readonly ItemKind kind;

    public InventoryPage(ItemKind kind)
    {
        this.kind = kind;
        (Stretch, Active, SortsChildren) = (Axes.Both, false, true);
        if (kind.Equipped != null)
            Add(new Image("ui/EquipmentRack") { Size = RackSize, LocalPosition = new(0, RowY(0) - 1) });
    }

    /// <summary>Makes and binds the widgets of the equipment row or of the grid.</summary>
    public ItemSlotSelfer[] MakeSlots(ItemHome home)
    {
        var isRow = home == ItemHome.Equipped;
        var firstRow = isRow || kind.Equipped == null ? 0 : 1;
        var slots = new ItemSlotSelfer[isRow ? kind.Equipped?.Size ?? 0 : kind.Inventory.Size];
        for (var i = 0; i < slots.Length; i++)
        {
            var place = new Vector2((i % Columns - Columns / 2) * ColumnStep, RowY(firstRow + i / Columns));
            slots[i] = Add(new ItemSlotSelfer(SlotSize) { LocalPosition = place });
            slots[i].Bind(kind.ItemAt(home, i), kind.Type, home, i);
        }
        return slots;
    }

    private float RowY(int row) => kind.Equipped == null
        ? (2 - row) * (RowStep + RowGap / 4)
        : (2 - row) * RowStep + (row == 0 ? RowGap : -RowGap) / 2;
}
