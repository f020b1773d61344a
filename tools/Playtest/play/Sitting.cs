using System.Diagnostics;

namespace Pipstorm.Playtest;

/// <summary>A headless game for a long run: it starts from a folder's save, can leave saves behind, and counts errors.</summary>
public sealed class Sitting : IDisposable
{
    private readonly Stopwatch realTime = Stopwatch.StartNew();
    private readonly double startSeconds;

    /// <param name="from">A folder that holds a save, which is only read.</param>
    public Sitting(int seed, string? from, double frameSeconds, bool isPhone = false)
    {
        if (from != null && !File.Exists(from + SaveStore.SaveName))
            throw new UsageException($"There is no save in \"{from}\".");

        var platform = new HeadlessPlatform();
        if (from != null)
            CopySave(from, platform.DataFolder, isPhone);
        if (isPhone)
        {
            platform.Window.Size = platform.Window.ScreenSize = PhoneScreen.Size;
            platform.Window.SafeArea = PhoneScreen.SafeArea(PhoneScreen.Size);
        }
        Game = new HeadlessGame(seed, platform, isPhone) { FrameSeconds = frameSeconds };
        startSeconds = playerData.instance.SecondsPlayed_FullGame;
    }

    public HeadlessGame Game { get; }

    public int Errors { get; private set; }

    /// <summary>The game time since the sitting began.</summary>
    public double Seconds => playerData.instance.SecondsPlayed_FullGame - startSeconds;

    public string Summary => $"level={playerData.instance.AreaLevel_MaxReached} rebirths={playerData.instance.RebirthCount} "
        + $"errors={Errors} speed={Seconds / realTime.Elapsed.TotalSeconds:0}";

    /// <summary>Prints and counts the errors logged since the last call, and drops the other messages.</summary>
    public void ReportErrors()
    {
        Game.Messages.Clear();
        foreach (string error in Game.TakeErrors())
        {
            Errors++;
            Console.Error.WriteLine(error);
        }
    }

    public void Keep(string folder)
    {
        ManagerOfTheGame.instance.ManualSave();
        Directory.CreateDirectory(folder);
        File.Copy(Game.Platform.DataFolder + SaveStore.SaveName, folder + SaveStore.SaveName, overwrite: true);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Saves are kept in the desktop's form, which a phone does not read.</summary>
    private static void CopySave(string from, string to, bool isPhone)
    {
        byte[] file = File.ReadAllBytes(from + SaveStore.SaveName);
        if (isPhone)
            file = SaveFile.FormatOf(isPhone: true).EncodeJson(SaveFile.FormatOf(isPhone: false).DecodeJson(file));
        File.WriteAllBytes(to + SaveStore.SaveName, file);
    }
}
