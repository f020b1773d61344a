/*
 * Builds the look of one boon option: a button with a glowing icon above a parchment plate for the
 * text. The card starts without sprite or text; EvilBoonManager fills both in UpdateBoonStats and
 * listens to the button.
 */
namespace Pipstorm.Game;

/// <summary>One option of a boon choice.</summary>
public sealed class BoonCard : Widget
{
    public BoonCard()
    {
        Size = new Vector2(300, 290);
        Button = Add(Ui.Button(ButtonColor.Purple, Size.X, Size.Y));
        // Swells the button itself, so its icon and plate are nested in it.
        Button.Add(new HoverAnimator(Button) { scaleOnHover = 1.04f });

        var halo = Button.Face.Add(Ui.Icon("ui/Glow", 200).At(Anchors.Top, 0, 14));
        halo.Color = Theme.Cream.Faded(0.7f);
        Icon = halo.Add(Ui.Icon((Sprite?)null, 124));

        var plate = Button.Face.Add(new Image("ui/Parchment") { Size = new Vector2(Size.X - 24, 114) }.At(Anchors.Bottom, 0, 14));
        StatDesc = plate.Add(Ui.Paragraph("", plate.Size.X - 36, plate.Size.Y - 24, Theme.HeadingText).At(Anchors.Center, 0, 2));
        (StatDesc.Bold, StatDesc.Color, StatDesc.Alignment) = (true, Theme.OnParchment, Anchors.Center);
    }

    public LipButton Button { get; }
    public Image Icon { get; }
    public Label StatDesc { get; }
}
