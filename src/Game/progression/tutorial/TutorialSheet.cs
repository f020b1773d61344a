/*
 * Lays out one tutorial page and refills it for each page shown. The constructor builds the fixed
 * frame with empty texts and pictures, and Show puts in the content of a TutorialPage, with title
 * and body already translated by the caller. The figures list links the two: AddFigure fills it
 * from left to right, and Show uses the position in it to pick picture and caption.
 */
namespace Pipstorm.Game;

/// <summary>The parchment of a tutorial page: a strip of three captioned pictures, the text, and the controls.</summary>
public sealed class TutorialSheet : Widget
{
    private const float Margin = 22;
    private const float StripHeight = 150;
    private const float PictureSpacing = 300;

    private readonly Image landscape;
    private readonly List<(Image Picture, Label Caption)> figures = [];

    /// <summary>
    /// From the top, the strip ends at 166, the title at 210 and the body at 334. The note reaches
    /// 86 up from the bottom, so a height below 420 would make body and note overlap.
    /// </summary>
    public TutorialSheet(float width, float height)
    {
        Size = new Vector2(width, height);
        Add(new Image("ui/Parchment").Filling());
        float inner = width - 2 * Margin;

        var frame = Add(new Image { Color = Theme.Ink, Size = new Vector2(inner, StripHeight) }.At(Anchors.Top, 0, -16));
        var strip = frame.Add(new Widget { Masks = true }.Filling(3, 3));
        // Far larger than the strip, which masks it; the offset puts the arena's centre in the
        // middle and shows just a band of the landscape.
        landscape = strip.Add(new Image { Size = new Vector2(1920, 1080) }.At(Anchors.Center, -GameScene.ArenaCenterX, -350));
        landscape.Color = Color.Hex("#84789c");
        for (int place = -1; place <= 1; place++)
            AddFigure(strip, place);

        TitleText = Add(Ui.Paragraph("", inner, 40, Theme.HeadingText + 2).At(Anchors.Top, 0, -StripHeight - 20));
        BodyText = Add(Ui.Paragraph("", inner, 124, 24).At(Anchors.Top, 0, -StripHeight - 60));
        TitleText.Bold = true;
        TitleText.Color = BodyText.Color = Theme.OnParchment;

        var note = Add(new Image("ui/PanelInset") { Size = new Vector2(inner, 66) }.At(Anchors.Bottom, 0, 20));
        note.Add(Ui.Icon("ui/Hand", 40).At(Anchors.Left, 14));
        ControlsText = note.Add(Ui.Paragraph("", inner - 80, 58, 22).At(Anchors.Left, 66));
        ControlsText.Alignment = Anchors.Left;
    }

    public Label TitleText { get; }
    public Label BodyText { get; }
    public Label ControlsText { get; }

    public void Show(TutorialPage page, string title, string body)
    {
        (TitleText.Text, BodyText.Text) = (title, body);
        ControlsText.Text = Ui.Translated(page.Controls + (FunctionsNeeded.IsPhone ? "_Touch_Tutorial" : "_Keys_Tutorial"));
        landscape.Sprite = Sprite.Load($"biomes/{page.Biome}");
        // The page needs at least three pictures, or the index throws. Captions count from 1, so
        // the first one for Powers is Powers_Caption_Tutorial1.
        foreach (var (index, (picture, caption)) in figures.Index())
        {
            picture.Sprite = Sprite.Load(page.Pictures[index]);
            caption.Text = Ui.Translated($"{page.Step}_Caption_Tutorial{index + 1}");
        }
    }

    /// <summary>
    /// Places -1, 0 and 1 land at x = -300, 0 and 300. The picture stays empty until Show.
    /// </summary>
    private void AddFigure(Widget strip, int place)
    {
        float x = place * PictureSpacing;
        var halo = strip.Add(Ui.Icon("ui/Glow", 190).At(Anchors.Center, x, 17));
        halo.Color = Theme.Cream.Faded(0.6f);
        var band = strip.Add(Ui.PriceStrip(PictureSpacing - 24, 32).At(Anchors.Bottom, x, 4));
        figures.Add((halo.Add(Ui.Icon((Sprite?)null, 100)), band.Add(Ui.Text("", 22, band.Size.X - 16, 32))));
        // Drawn halfway to the next figure, at -150 and 150; the last figure has none after it.
        if (place < 1)
            strip.Add(Ui.Icon("ui/ChevronRight", 52).At(Anchors.Center, x + PictureSpacing / 2, 14));
    }
}
