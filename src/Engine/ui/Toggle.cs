/*
 * Stores its state in the mark's Active flag alone, so hiding or showing the mark elsewhere also
 * changes IsOn.
 */
namespace Pipstorm.Engine;

/// <summary>A button that shows or hides a mark.</summary>
public sealed class Toggle : Button
{
    private readonly Node mark;

    public Toggle(Sprite? box, Node mark) : base(box)
    {
        this.mark = Add(mark);
        mark.Active = false;
        // Goes through IsOn so that a click raises Changed; replacing OnClick removes the
        // toggling.
        OnClick = () => IsOn = !IsOn;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (IsOn == value)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn) => mark.Active = isOn;
}
