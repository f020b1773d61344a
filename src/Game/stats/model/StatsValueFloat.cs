using Newtonsoft.Json;

namespace Pipstorm.Game;

public sealed class StatsValueFloat(MinMax bounds) : StatsValue<float>(bounds)
{
    // The save holds a float's raw value twice: first as "_Value", and again after the bounds.
    [JsonProperty(Order = 1)]
    public override float SetOnlyValue
    {
        get => _Value;
        set => base.SetOnlyValue = value;
    }

    [JsonProperty(nameof(_Value), Order = -2)]
    private float SavedRawValue
    {
        get => _Value;
        set => _Value = value;
    }

    public StatsValueFloat CopyMe() => new(Bounds) { SetOnlyValue = _Value };
}
