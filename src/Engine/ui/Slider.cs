/*
 * Turns a press or drag into a number through Follow, which sets Value. The setter hands over to
 * SetWithoutNotify, which rounds, clamps and moves the fill and the handle, and then raises
 * Changed only if the stored number differs.
 */
namespace Pipstorm.Engine;

/// <summary>Picks a number by pressing or dragging along its width.</summary>
public sealed class Slider : Widget
{
    private readonly Image fill;
    private readonly Widget handle;
    private float current;

    public Slider(float min, float max, Widget track, Image fill, Widget handle)
    {
        (Min, Max) = (min, max);
        Add(track);
        this.fill = Add(fill);
        this.handle = Add(handle);
        // Nothing listens on the handle itself, so HandlerOf passes a press that stops there up to
        // the slider.
        handle.TakesPointer = true;
        SetWithoutNotify(min);
        PointerDown += Follow;
        Dragged += Follow;
    }

    public event Action<float>? Changed;

    public float Min { get; }
    public float Max { get; }

    /// <summary>Values are rounded to multiples of this; 0 leaves them as they are.</summary>
    public float Step { get; init; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetWithoutNotify(float value)
    {
        // Clamping comes last, so an end can be reached even off the grid: with step 3 and maximum
        // 10, 11 rounds to 12 and becomes 10.
        current = Math.Clamp(Step > 0 ? MathF.Round(value / Step) * Step : value, Min, Max);
        fill.Fill = (current - Min) / (Max - Min);
        handle.Anchor = new Vector2(fill.Fill, 0.5f);
    }

    private void Follow(PointerEvent pointer)
    {
        // Past either end the fraction leaves 0 to 1, and the clamp brings the value back.
        if (pointer.Button == MouseButton.Left)
            Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - Bounds.X) / Bounds.Width);
    }
}
