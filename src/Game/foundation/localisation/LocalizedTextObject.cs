namespace Pipstorm.Game;

/// <summary>
/// A behaviour below a label: it shows the text of its key when the label first starts. Below the effects drop-down it
/// words the first three options instead.
/// </summary>
public sealed class LocalizedTextObject(string theKey) : Node
{
    private static readonly string[] EffectsKeys = ["HighEffectsText", "LowEffectsText", "NoEffectsText"];

    public string TheKey { get; set; } = theKey;

    /// <summary>A placeholder of the text to fill with <see cref="TheValue"/>; empty for none.</summary>
    public string TheTag { get; set; } = "";

    public string TheValue { get; set; } = "";

    /// <summary>Writes the label again, in the language chosen now.</summary>
    public void UpdateFromOutside()
    {
        if (Parent is DropDown { Name: "EffectsDropdown" } effects)
        {
            effects.Options = [.. EffectsKeys.Select(LocalizerManager.GetTranslatedValue), .. effects.Options.Skip(3)];
            effects.SetWithoutNotify(effects.Value);
            return;
        }
        ((Label)Parent!).Text = TheTag == ""
            ? LocalizerManager.GetTranslatedValue(TheKey)
            : LocalizerManager.GetTranslatedThenReplaceValues(TheKey, TheTag, TheValue);
    }

    protected override void OnStart() => UpdateFromOutside();
}
