namespace Pipstorm.Game;

/// <summary>The game's button: it stands on a lip, sinks with its face when pressed, and is grey while unusable.</summary>
public sealed class LipButton : Button
{
    private const float LipDepth = 4;

    public LipButton(ButtonColor color)
    {
        Recolor(color);
        DisabledSprite = Sprite.Load("ui/ButtonGrey");
        Face = Add(new Widget { LocalPosition = new Vector2(0, LipDepth / 2) }.Filling());
        ButtonPressedMoveTextDown.AddTo(this, Face, -LipDepth);
    }

    /// <summary>Holds what is written and drawn on the button.</summary>
    public Widget Face { get; }

    /// <summary>The text of a button that has just one.</summary>
    public Label Caption { get; set; } = null!;

    public void Recolor(ButtonColor color)
    {
        Sprite = Sprite.Load($"ui/Button{color}");
        PressedSprite = Sprite.Load($"ui/Button{color}Pressed");
    }
}
