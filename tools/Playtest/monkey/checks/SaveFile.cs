namespace Pipstorm.Playtest;

/// <summary>The save on disk must load, and give back the very record that was saved.</summary>
public static class SaveFile
{
    /// <summary>A load works it out again from the raw value and the bounds.</summary>
    private const string DerivedMember = nameof(StatsValueFloat.RealValue);

    public static SaveFormat FormatOf(bool isPhone) =>
        new(isPhone ? SaveForm.Phone : SaveForm.Desktop, BuildSettings.Current.SavePassphrase);

    public static IEnumerable<string> Faults(IPlatform platform, string savedRecord)
    {
        var format = FormatOf(FunctionsNeeded.IsPhone);
        if (new SaveStore(platform.Files, format, platform.DataFolder, platform.CacheFolder).Load() is not { } loaded)
            return ["No save loads."];
        return savedRecord.Split('\n').Zip(SaveWriter.Write(loaded).Split('\n'))
            .Where(line => line.First != line.Second && !line.First.Contains(DerivedMember))
            .Take(1)
            .Select(line => $"{line.First.Trim()} was saved, and {line.Second.Trim()} loaded.");
    }
}
