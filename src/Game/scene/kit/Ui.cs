namespace Pipstorm.Game;

/// <summary>The game's widgets in the game's look. Builders put panels together from these.</summary>
public static partial class Ui
{
    public const float BalanceWidth = 200;

    /// <summary>Hangs the widget from a point of its parent, at an offset from that point.</summary>
    public static T At<T>(this T widget, Vector2 align, float x = 0, float y = 0) where T : Widget
    {
        widget.Anchor = widget.Pivot = align;
        widget.LocalPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Makes the widget cover its parent but for a margin.</summary>
    public static T Filling<T>(this T widget, float marginX = 0, float marginY = 0) where T : Widget
    {
        widget.Stretch = Axes.Both;
        widget.Size = new Vector2(marginX, marginY) * -2;
        return widget;
    }

    /// <summary>Bold, outlined cream text for use on art and buttons. It shrinks to stay inside its box.</summary>
    public static Label Text(string text, float size, float width = 0, float height = 0) => new(text)
    {
        FontSize = size,
        MinFontSize = width > 0 ? Theme.SmallestText : size,
        Size = new Vector2(width, width > 0 && height == 0 ? size * 1.4f : height),
        Bold = true,
        Color = Theme.Cream,
        Outline = Theme.TextOutline,
        OutlineColor = Theme.Ink,
    };

    /// <summary>
    /// Plain, wrapping text from the top left. Without a height it is as tall as its text; with one it shrinks.
    /// </summary>
    public static Label Paragraph(string text, float width, float height = 0, float size = Theme.BodyText) => new(text)
    {
        FontSize = size,
        MinFontSize = height > 0 ? Theme.SmallestText : size,
        Size = new Vector2(width, height),
        Fits = height > 0 ? Axes.None : Axes.Y,
        Wraps = true,
        Alignment = Anchors.TopLeft,
        Color = Theme.Cream,
    };

    /// <summary>The text of a key in the player's language.</summary>
    public static string Translated(string key) => LocalizerManager.GetTranslatedValue(key);

    /// <summary>A text with its one placeholder filled, or its numbered ones in order.</summary>
    public static string Translated(string key, params string[] values) => LocalizerManager.GetTranslatedThenReplaceValues(
        key, values.Select((value, i) => (LocalizerManager.TagOf(i, values.Length), value)).ToDictionary());

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(string sprite, float size) => Icon(Sprite.Load(sprite), size);

    /// <inheritdoc cref="Icon(string, float)"/>
    public static Image Icon(Sprite? sprite, float size) => new(sprite) { Size = new Vector2(size), KeepsAspect = true };

    /// <summary>A sliced picture, such as "ui/Panel", that the pointer does not pass through.</summary>
    public static Image Plate(string sprite, float width, float height) =>
        new(sprite) { Size = new Vector2(width, height), TakesPointer = true };

    /// <summary>A dark band behind a price or a caption.</summary>
    public static Image PriceStrip(float width, float height) =>
        new("ui/RoundedWhite") { Size = new Vector2(width, height), Color = Theme.Ink.Faded(0.72f) };

    /// <summary>Makes a button usable or not, and colours its price to match.</summary>
    public static void Offer(this Button button, Label price, bool isAvailable)
    {
        button.Interactable = isAvailable;
        price.Color = isAvailable ? Theme.Cream : Theme.Bad;
    }

    /// <summary>Adds a plate for the amount of the currency that a panel spends, and returns its text.</summary>
    public static Label AddBalance(this Widget window, Vector2 align, float x, float y) =>
        window.Add(PriceStrip(BalanceWidth, 46).At(align, x, y)).Add(Text("", Theme.HeadingText, BalanceWidth - 20));

    /// <summary>Hangs a title on a ribbon over the panel's top edge.</summary>
    public static void AddTitle(this Widget window, string title)
    {
        var ribbon = window.Add(Plate("ui/TitleRibbon", Math.Min(window.Size.X - 170, 520), 72).At(Anchors.Top, 0, 14));
        ribbon.Add(Text(title, Theme.TitleText - 4, ribbon.Size.X - 130, 46).At(Anchors.Center, 0, 6));
    }

    /// <summary>A framed panel with its title on a ribbon and a close button. Content should keep 70 clear of its top.</summary>
    public static Image Window(string title, float width, float height, Action onClose)
    {
        var window = Plate("ui/Panel", width, height);
        window.AddTitle(title);
        var close = window.Add(IconButton("ui/Close", 52, ButtonColor.Red).At(Anchors.TopRight, 8, 8));
        close.Name = "Close";
        close.OnClick += onClose;
        return window;
    }
}
