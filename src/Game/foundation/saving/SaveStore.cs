namespace Pipstorm.Game;

/// <summary>
/// The save files of one player: the main file, the staging file a save is written to first, and the backup that the main file
/// then becomes. Whichever step fails, and wherever the process stops, the previous record or the new one can still be loaded.
/// </summary>
public sealed partial class SaveStore(IFileSystem files, SaveFormat format, string dataFolder, string cacheFolder)
{
    public const string SaveName = "/vosk.su";
    public const string TmpSuffix = ".tmp";
    public const string BakSuffix = ".bak";

    private const string Tag = "[SaveLoadManager]";
    private const string UnreadableSuffix = ".unreadable";

    /// <summary>Files that did not load and still lie where a save would destroy them.</summary>
    private readonly Queue<string> unreadable = [];

    /// <summary>There is no main file, and the staging file holds the newest good record.</summary>
    private bool isStagingPrecious;

    public string MainPath { get; } = dataFolder + SaveName;

    public string StagingPath => MainPath + TmpSuffix;

    public string BackupPath => MainPath + BakSuffix;

    /// <summary>The newest record that can be played, or null. Files that do not load are set aside. Never throws.</summary>
    public playerData? Load()
    {
        unreadable.Clear();
        var main = TryLoad(MainPath);
        var staged = main is null ? TryLoad(StagingPath) : null;
        var backup = TryLoad(BackupPath);
        isStagingPrecious = staged != null;

        if (staged != null)
            Log.Warning($"{Tag} Main save unreadable, recovered from an interrupted save.");
        else if (main is null && backup != null)
            Log.Warning($"{Tag} Main save unreadable, recovered from backup.");
        Attempt(SetAsideUnreadable, "Could not set an unreadable save aside");
        return main ?? staged ?? backup;
    }

    private playerData? TryLoad(string path)
    {
        try
        {
            return files.Exists(path) ? format.Decode(SaveFormat.ReadBytes(files, path)) : null;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} Failed to load '{path}': {error}");
            unreadable.Enqueue(path);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        for (; unreadable.TryPeek(out var path); unreadable.Dequeue())
        {
            if (!files.Exists(path))
                continue;
            var aside = path + UnreadableSuffix;
            for (var number = 2; files.Exists(aside); number++)
                aside = $"{path}{UnreadableSuffix}{number}";
            files.Move(path, aside);
            Log.Warning($"{Tag} Kept the unreadable '{path}' as '{aside}'.");
        }
    }

    /// <summary>Runs a step that the work can go on without.</summary>
    private static void Attempt(Action step, string failure)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warning($"{Tag} {failure}: {error}");
        }
    }
}
