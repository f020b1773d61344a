namespace Pipstorm.Game;

public static partial class Ui
{
    private const float ControlHeight = 44;

    /// <summary>An empty button with a lip and a hover sound; put its content on its face.</summary>
    /// <param name="clicks">False for a button whose action makes a sound of its own.</param>
    public static LipButton Button(ButtonColor color, float width, float height, bool clicks = true)
    {
        var button = new LipButton(color) { Size = new Vector2(width, height) };
        OnHoverUISound.AddTo(button);
        if (clicks)
            button.OnClick += PlayClick;
        return button;
    }

    /// <summary>A button with one text, which is its <see cref="LipButton.Caption"/>.</summary>
    public static LipButton TextButton(string text, ButtonColor color, float width, float height = 60, bool clicks = true)
    {
        var button = Button(color, width, height, clicks);
        button.Caption = button.Face.Add(Text(text, Theme.BodyText, width - 24, height - 14));
        button.Caption.Wraps = true;
        return button;
    }

    public static LipButton IconButton(string icon, float size, ButtonColor color = ButtonColor.Purple, bool clicks = true)
    {
        var button = Button(color, size, size, clicks);
        button.Face.Add(Icon(icon, size * 0.62f));
        return button;
    }

    public static Toggle CheckBox()
    {
        var box = new Toggle(Sprite.Load("ui/CheckBox"), new Image("ui/CheckMark")) { Size = new Vector2(ControlHeight) };
        OnHoverUISound.AddTo(box);
        box.OnClick += PlayClick;
        return box;
    }

    public static Slider Slider(float min, float max, float step, float width)
    {
        var handle = new Image("ui/SliderHandle");
        handle.Add(new HoverAnimator(handle));
        var track = new Image("ui/BarTrack").Filling(0, 10);
        var fill = new Image("ui/BarFill") { Color = Theme.Gold }.Filling(4, 14);
        return new Slider(min, max, track, fill, handle) { Step = step, Size = new Vector2(width, ControlHeight) };
    }

    /// <summary>A track whose returned fill image is meant for a <see cref="BarSelfer"/>.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill)
    {
        var track = new Image("ui/BarTrack") { Size = new Vector2(width, height) };
        float margin = Math.Min(4, height / 5);
        fill = track.Add(new Image("ui/BarFill") { Color = color }.Filling(margin, margin));
        return track;
    }

    public static DropDown DropDown(float width)
    {
        const float rowHeight = 52;
        var caption = Text("", Theme.BodyText, width - 70).At(Anchors.Center, -14, 2);
        var rows = new Column { Fits = Axes.Both, Spacing = 2 };
        var list = new DropDown(Sprite.Load("ui/ButtonBlue"), text => caption.Text = text, rows, rows, Row)
        {
            caption,
            Icon("ui/ChevronDown", 28).At(Anchors.Right, -12, 2),
        };
        list.Size = new Vector2(width, rowHeight);
        OnHoverUISound.AddTo(list);
        return list;

        Button Row(string option) => TextButton(option, ButtonColor.Purple, width, rowHeight, clicks: false);
    }

    /// <summary>The content should be about 24 narrower than the view, to leave room for the handle.</summary>
    public static ScrollView Scroll(Widget content, float width, float height) =>
        new(content, new Button(Sprite.Load("ui/ScrollHandle")) { Size = new Vector2(16, 48) })
        {
            Size = new Vector2(width, height),
        };

    private static void PlayClick()
    {
        FXManager.instance.PlayUIClickSound();
    }
}
