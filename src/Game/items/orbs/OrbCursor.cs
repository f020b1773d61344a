namespace Pipstorm.Game;

/// <summary>The orb in hand, which follows the mouse in a glow of its rarity.</summary>
public sealed class OrbCursor : Widget
{
    private const float IconSize = 52;

    /// <summary>Up and to the left, clear of the pointer's arrow.</summary>
    private static readonly Vector2 MouseOffset = new(-18, 18);

    private readonly Image glow;

    public OrbCursor()
    {
        Active = false;
        glow = Add(Ui.Icon("ui/Glow", IconSize * 2.2f));
        Icon = Add(new Image());
    }

    public Image Icon { get; }

    public void Show(OrbInfo orb)
    {
        Active = true;
        Icon.Sprite = orb.ItemIcon;
        FunctionsNeeded.ConstrainImageSize(Icon, IconSize, IconSize);
        glow.Color = DatabaseManager.RarityColors_IsLight[true][orb.OrbRarity];
        BringToFront();
        FollowMouse();
    }

    public void FollowMouse() => Position = FunctionsNeeded.MouseWorldPosition(Camera!) + MouseOffset;
}
