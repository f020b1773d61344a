namespace Pipstorm.Game;

/// <summary>A slider with its value written to its right.</summary>
public sealed class SettingSlider : Widget
{
    private const float ValueWidth = 104;

    private readonly string format;

    /// <param name="format">A number format with its unit, such as "0'%'".</param>
    public SettingSlider(float min, float max, float step, string format, float width)
    {
        this.format = format;
        Slider = Add(Ui.Slider(min, max, step, width - ValueWidth).At(Anchors.Left));
        ValueText = Add(Ui.Text("", Theme.BodyText, ValueWidth - 24).At(Anchors.Right));
        (ValueText.Alignment, ValueText.Color) = (Anchors.Right, Theme.Gold);
        Size = Slider.Size with { X = width };
    }

    public Slider Slider { get; }
    public Label ValueText { get; }

    /// <summary>Does not raise the slider's change.</summary>
    public void Show(float value)
    {
        Slider.SetWithoutNotify(value);
        ValueText.Text = value.Show(format);
    }
}
