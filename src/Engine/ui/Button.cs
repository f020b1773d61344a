namespace Pipstorm.Engine;

/// <summary>An image that is clicked with the left button. It brightens under the pointer, presses down, and greys out.</summary>
public class Button : Image
{
    private static readonly Color HoverGlow = Color.White.Faded(0.14f);
    private static readonly Color PressedShade = new(0.85f, 0.85f, 0.85f);
    private static readonly Color DisabledShade = new(0.55f, 0.55f, 0.58f);

    public Button(Sprite? sprite = null) : base(sprite)
    {
        PointerDown += pointer => IsPressed |= pointer.Button == MouseButton.Left;
        PointerUp += pointer => IsPressed &= pointer.Button != MouseButton.Left;
        Clicked += pointer =>
        {
            if (pointer.Button == MouseButton.Left && Interactable)
                OnClick?.Invoke();
        };
    }

    /// <summary>Add to it or replace it.</summary>
    public Action? OnClick { get; set; }

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Without one, the usual sprite is shaded.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Without one, the usual sprite is darkened.</summary>
    public Sprite? DisabledSprite { get; set; }

    protected override void Draw(in DrawContext context)
    {
        if (!Interactable)
        {
            Draw(context, DisabledSprite ?? Sprite, DisabledSprite == null ? Color * DisabledShade : Color, Blend);
        }
        else if (IsPressed)
        {
            Draw(context, PressedSprite ?? Sprite, PressedSprite == null ? Color * PressedShade : Color, Blend);
        }
        else
        {
            base.Draw(context);
            if (IsHovered)
                Draw(context, Sprite, HoverGlow.Faded(Color.A), Blend.Additive);
        }
    }
}
