namespace Pipstorm.Game;

/// <summary>Keeps <see cref="playerData.instance"/> in the save file.</summary>
public static class SaveLoadManager
{
    public const int CurrentVersion_Expansion = 1;
    public const int CurrentVersion_Major = 0;
    public const int CurrentVersion_Minor = 0;

    private static SaveStore? store;

    public static string CurrentVersion { get; } = $"{CurrentVersion_Expansion}.{CurrentVersion_Major}.{CurrentVersion_Minor}";

    /// <summary>Begins a run with the platform's files and a blank record, whatever an earlier run left behind.</summary>
    public static void AwakeMe()
    {
        var platform = Stage.Current.Platform;
        var form = FunctionsNeeded.IsPhone ? SaveForm.Phone : SaveForm.Desktop;
        var format = new SaveFormat(form, BuildSettings.Current.SavePassphrase);
        store = new SaveStore(platform.Files, format, platform.DataFolder, platform.CacheFolder);
        playerData.instance = new playerData();
    }

    /// <summary>Never throws: a failure is logged and the previous save stays.</summary>
    public static void Save() => store?.Save(playerData.instance);

    /// <summary>Replaces the record with the saved one, if there is one that loads.</summary>
    public static void Load() => playerData.instance = store?.Load() ?? playerData.instance;

    public static void ManageVersioning() => playerData.instance.version = CurrentVersion;
}
