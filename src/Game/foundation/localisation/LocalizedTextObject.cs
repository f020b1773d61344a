namespace Pipstorm.Game;

/// <summary>A behaviour below a label: it shows the text of its key when the label first starts.</summary>
public sealed class LocalizedTextObject(string theKey) : Node
{
    public string TheKey { get; set; } = theKey;

    /// <summary>A placeholder of the text to fill with <see cref="TheValue"/>; empty for none.</summary>
    public string TheTag { get; set; } = "";

    public string TheValue { get; set; } = "";

    /// <summary>Writes the label again, in the language chosen now.</summary>
    public void UpdateFromOutside() => ((Label)Parent!).Text = TheTag == ""
        ? LocalizerManager.GetTranslatedValue(TheKey)
        : LocalizerManager.GetTranslatedThenReplaceValues(TheKey, TheTag, TheValue);

    protected override void OnStart() => UpdateFromOutside();
}
