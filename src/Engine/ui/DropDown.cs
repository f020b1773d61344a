namespace Pipstorm.Engine;

/// <summary>A button that opens a list of options. Its owner supplies the looks: the caption, the list and each row.</summary>
public sealed class DropDown : Button
{
    private readonly Action<string> showCaption;
    private readonly Func<string, Button> makeRow;
    private readonly Widget popup;
    private readonly Node rows;

    // Covers the whole view while the list is open, so that a click anywhere else closes it.
    private readonly Widget shield = new() { Size = new Vector2(100_000), Active = false };

    /// <param name="rows">The node of the popup that takes the rows, usually a layout group.</param>
    public DropDown(Sprite? sprite, Action<string> showCaption, Widget popup, Node rows, Func<string, Button> makeRow)
        : base(sprite)
    {
        (this.showCaption, this.popup, this.rows, this.makeRow) = (showCaption, shield.Add(popup), rows, makeRow);
        shield.Clicked += _ => Close();
        OnClick = Open;
    }

    /// <summary>Raised when the player picks an option, even the one already shown.</summary>
    public event Action<int>? Picked;

    public IReadOnlyList<string> Options { get; set; } = [];
    public int Value { get; private set; }
    public IEnumerable<Button> Rows => rows.OfType<Button>();

    public void SetWithoutNotify(int index)
    {
        Value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        showCaption(Options.Count > 0 ? Options[Value] : "");
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        rows.DestroyChildren();
        foreach (var (index, option) in Options.Index())
            rows.Add(makeRow(option)).OnClick += () => Choose(index);

        // Hung from the camera's root, the list is drawn over everything and no mask cuts it.
        var camera = Camera!;
        camera.Root.Add(shield).BringToFront();
        shield.Active = true;
        popup.Scale = WorldScale;
        popup.Pivot = Anchors.Top;
        popup.Position = WorldBounds.At(Anchors.Bottom);
        popup.Position += new Vector2(0, Math.Max(0, camera.View.Y - popup.WorldBounds.Y));
    }

    private void Close() => shield.Active = false;

    private void Choose(int index)
    {
        Close();
        SetWithoutNotify(index);
        Picked?.Invoke(index);
    }
}
