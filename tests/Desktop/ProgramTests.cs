using System.Diagnostics;
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>The built program, in a real window.</summary>
public sealed class ProgramTests
{
    [DisplayFact]
    public void DrawsTakesAClickAndSavesWhenClosed()
    {
        using var desk = new Desk();
        var game = desk.StartGame([]);
        HoldTheGround(desk);

        desk.Do("windowactivate --sync key --window 0 alt+F4");

        AssertEndsCleanly(game);
        AssertTheClickWasSaved(desk.DataFolder, isMobile: false);
    }

    [DisplayFact]
    public void ThePhoneTakesATouchAndSavesApartWhenTerminated()
    {
        using var desk = new Desk();
        var game = desk.StartGame(["--phone"]);
        HoldTheGround(desk);

        VirtualDisplay.Terminate(game);

        AssertEndsCleanly(game);
        Assert.Empty(Directory.GetFiles(desk.DataFolder));
        AssertTheClickWasSaved(Path.Combine(desk.DataFolder, "phone"), isMobile: true);
    }

    /// <summary>A touchpad's tap sends its press and release together, as xdotool does.</summary>
    [DisplayFact]
    public void InstantClicksOpenTheSettingsAndSaveAndQuit()
    {
        using var desk = new Desk();
        var game = desk.StartGame([]);
        AwaitTheFirstFrame(desk);

        desk.Do("mousemove 1371 46 click 1");
        desk.WatchFrames(30);
        desk.Do("mousemove 924 820 click 1");

        AssertEndsCleanly(game);
        Assert.True(File.Exists(Path.Combine(desk.DataFolder, "vosk.su")));
    }

    [DisplayFact]
    public void AClickCountsWhereItHappenedThoughThePointerFlicksOnAtOnce() => ClickAndFlickToTheMenu(hasWindowManager: true);

    [DisplayFact]
    public void AClickCountsWhereItHappenedWithoutAWindowManagerToo() => ClickAndFlickToTheMenu(hasWindowManager: false);

    /// <summary>
    /// Openbox takes an Alt + click to move the window, and the click that closes its window menu. Neither is the game's,
    /// though both happen over the settings button.
    /// </summary>
    [DisplayFact]
    public void ClicksThatOtherProgramsTakeAreNotTheGames()
    {
        using var desk = new Desk();
        var game = desk.StartGame([]);
        AwaitTheFirstFrame(desk);

        const string AltClick = "mousemove 1371 46 sleep 0.3 keydown alt sleep 0.1 mousedown 1 sleep 0.15 mouseup 1 sleep 0.1 keyup alt";
        const string ClickThatClosesTheMenu = "mousemove 900 600 sleep 0.2 key alt+space sleep 0.5 mousemove 1371 46 sleep 0.2 click 1";
        desk.Do("windowactivate --sync %1");
        AssertOnlyAPlainClickOpensTheSettings(desk, [AltClick, AltClick, ClickThatClosesTheMenu, ClickThatClosesTheMenu]);

        VirtualDisplay.Terminate(game);
        AssertEndsCleanly(game);
    }

    [DisplayFact]
    public void SavesAndEndsWhenTheServerGoesAway() => AssertSavesAndEndsWhen((desk, _) => desk.LoseTheServer());

    /// <summary>
    /// Minimised, the window loses its hold on the pointer, and the release goes elsewhere. The game lets go of the button
    /// by itself, so that it neither attacks on alone nor takes the next click for part of the old press.
    /// </summary>
    [DisplayFact]
    public void AButtonHeldAsTheWindowIsMinimisedIsLetGo()
    {
        using var desk = new Desk();
        var game = desk.StartGame([]);
        AwaitTheFirstFrame(desk);

        for (int i = 0; i < 3; i++)
        {
            desk.Xdotool("mousemove 700 500 mousedown 1 sleep 0.3");
            desk.Do("windowminimize --sync %1");
            desk.Xdotool("mouseup 1 sleep 0.5");
            desk.Xdotool("search --name ^Pipstorm$ windowactivate --sync %1 sleep 0.5 mousemove 1371 46 click 1");
            Desk.WaitUntil(() => SettingsAreOpen(desk), "the settings");
            desk.Xdotool("key Escape");
            Desk.WaitUntil(() => !SettingsAreOpen(desk), "the settings to close");
        }

        VirtualDisplay.Terminate(game);
        AssertEndsCleanly(game);
    }

    /// <summary>With its window gone, the game's next drawing call is refused.</summary>
    [DisplayFact]
    public void SavesAndSaysWhyWhenAnotherProgramDestroysItsWindow() => AssertSavesAndEndsWhen(
        (desk, _) => desk.Do("windowclose"), failure: "The X server refused a request of the game's: ");

    /// <summary>
    /// Xlib lets a program go on from an operation that the server does not implement, and from nothing else. Each change of
    /// mode asks the game's own connection for the work area, which the relay refuses.
    /// </summary>
    [DisplayFact]
    public void GoesOnFromAnOperationThatTheServerLacksAndSavesAndEndsOnAnyOtherRefusal()
    {
        const byte BadWindow = 3, BadImplementation = 17;
        using var desk = new Desk();
        using var relay = new XRelay(desk.DisplayName);
        var game = desk.StartGame([], ("DISPLAY", relay.Name));
        HoldTheGround(desk);

        // The game goes on into the desktop and the minimal mode; the refusal on the way back ends it.
        desk.Do("windowactivate --sync");
        foreach (var (x, y, width, height) in new[] { (1200, 676, 720, 404), (1740, 780, 180, 300) })
        {
            relay.Refuse(BadImplementation);
            desk.Do("key --window 0 F1");
            Desk.WaitUntil(() => !relay.IsRefusing, "the relay's error");
            desk.AwaitWindow(x, y, width, height);
        }
        relay.Refuse(BadWindow);
        desk.Do("key --window 0 F1");

        string[] output = AssertEndsCleanly(game, "The X server refused a request of the game's: BadWindow");
        Assert.Single(output, line => line.StartsWith("Warning: The X server refused a request of the game's: BadImplementation",
            StringComparison.Ordinal));
        AssertTheClickWasSaved(desk.DataFolder, isMobile: false);
    }

    /// <summary>The change of mode asks the game's own connection for the work area, as the frame advances.</summary>
    [DisplayFact]
    public void SavesAndEndsWhenItsOwnConnectionIsCut() => AssertSavesAndEndsWhen((desk, game) =>
    {
        desk.CutTheGamesOwnConnection(game);
        desk.Do("windowactivate --sync key --window 0 F1");
    });

    [DisplayFact]
    public void SwitchesModesSnapsADraggedWindowAndStartsInTheSameMode()
    {
        using var desk = new Desk();
        var game = desk.StartGame([]);
        desk.AwaitWindow(0, 0, 1920, 1080);
        desk.Do("windowactivate --sync key --window 0 F1");
        desk.AwaitWindow(1200, 676, 720, 404);

        desk.Do("mousemove 1500 900 mousedown --window 0 3");
        desk.WatchFrames(10);
        desk.Do("mousemove 310 524");
        desk.AwaitWindow(0, 300, 720, 404);
        desk.Do("mouseup --window 0 3 key --window 0 F1");
        desk.AwaitWindow(1740, 780, 180, 300);
        VirtualDisplay.Terminate(game);
        AssertEndsCleanly(game);

        desk.StartGame([]);
        desk.AwaitWindow(1740, 780, 180, 300);
        desk.Do("windowactivate --sync key --window 0 F1");
        desk.AwaitWindow(0, 0, 1920, 1080);
    }

    [DisplayFact]
    public void SaysInOneLineWhatIsMissing()
    {
        using var desk = new Desk();
        var cases = new[] { ("DISPLAY", "", "display"), ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3") };
        foreach (var (name, value, missing) in cases)
        {
            var game = desk.StartGame([], (name, value));

            Assert.Contains(missing, Assert.Single(ErrorOutput(game)));
            Assert.Equal(1, game.ExitCode);
        }
    }

    /// <summary>
    /// Clicks on a window over the game, and on the field, each followed 5 ms later by a move onto the menu button. The
    /// game may read a click a frame late, and neither may open the settings; the one on the field strikes it instead.
    /// </summary>
    private static void ClickAndFlickToTheMenu(bool hasWindowManager)
    {
        using var desk = new Desk(hasWindowManager);
        var game = desk.StartGame([]);
        AwaitTheFirstFrame(desk);
        desk.Start("xmessage", ["-geometry", "400x150+1460+30", "cover"]);
        string cover = desk.Xdotool("search --sync --onlyvisible --name ^xmessage$").Trim();
        if (hasWindowManager)
            desk.Xdotool($"windowactivate --sync {cover}");

        string[] froms = ["1550 110", "1550 110", "1550 110", "900 600", "900 600", "900 600"];
        AssertOnlyAPlainClickOpensTheSettings(
            desk, froms.Select(from => $"mousemove {from} sleep 0.3 mousedown 1 mouseup 1 sleep 0.005 mousemove 1371 46"));

        VirtualDisplay.Terminate(game);
        AssertEndsCleanly(game);
        AssertTheClickWasSaved(desk.DataFolder, isMobile: false);
    }

    /// <summary>The display fails under a game that has something new to save, which it saves as it ends.</summary>
    /// <param name="failure">How the line that the game ends with begins, where it ends as failing.</param>
    private static void AssertSavesAndEndsWhen(Action<Desk, Process> fail, string? failure = null)
    {
        using var desk = new Desk();
        var game = desk.StartGame([]);
        HoldTheGround(desk);

        fail(desk, game);

        AssertEndsCleanly(game, failure);
        AssertTheClickWasSaved(desk.DataFolder, isMobile: false);
    }

    /// <summary>None of the clicks, each a line of xdotool commands, opens the settings; a plain click after them does.</summary>
    private static void AssertOnlyAPlainClickOpensTheSettings(Desk desk, IEnumerable<string> clicks)
    {
        foreach (var click in clicks)
        {
            desk.Xdotool(click);
            desk.WatchFrames(10);
            Assert.False(SettingsAreOpen(desk), $"This opened the settings: {click}");
        }
        desk.Xdotool("click 1");
        Desk.WaitUntil(() => SettingsAreOpen(desk), "the settings");
    }

    /// <summary>Their title's ribbon, which nothing else on the opening screen paints where it lies.</summary>
    private static bool SettingsAreOpen(Desk desk)
    {
        const int Ribbon = 0xD7485B;
        int[] row = desk.Screen(226, 1);
        return new[] { 500, 560, 850, 900 }.All(x => (row[x] & 0xFFFFFF) == Ribbon);
    }

    private static void AwaitTheFirstFrame(Desk desk)
    {
        const int ColorsOfAPicture = 2000;
        Desk.WaitUntil(() => desk.Screen().Distinct().Count() > ColorsOfAPicture, "the first frame");
    }

    private static void HoldTheGround(Desk desk)
    {
        desk.Do("mousemove --window %1 600 400");
        AwaitTheFirstFrame(desk);
        desk.Do("mousedown --window 0 1");
        desk.WatchFrames(30);
        desk.Do("mouseup --window 0 1");
    }

    private static string[] ErrorOutput(Process game)
    {
        var output = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Desk.Patience), "The game did not end.");
        return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Ends with no error but the one expected, if any, and says nothing a player cannot read: no markup, no colours in a
    /// log that is not a terminal, and no lines of the sound library.
    /// </summary>
    /// <param name="failure">How the one error line begins; it ends the game with a failure.</param>
    /// <returns>The lines of the log.</returns>
    private static string[] AssertEndsCleanly(Process game, string? failure = null)
    {
        string[] output = ErrorOutput(game);
        var errors = output.Where(line => line.StartsWith("Error", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == (failure == null ? 0 : 1), $"The game ended with this log:\n{string.Join('\n', output)}");
        if (failure != null)
            Assert.StartsWith($"Error: {failure}", errors[0], StringComparison.Ordinal);
        Assert.DoesNotContain(output, line => line.StartsWith("ALSA lib", StringComparison.Ordinal));
        Assert.DoesNotContain(output, line => line.Contains("<color", StringComparison.Ordinal));
        Assert.DoesNotContain(output, line => line.Contains("\e[", StringComparison.Ordinal));
        Assert.Equal(failure == null ? 0 : 1, game.ExitCode);
        return output;
    }

    private static void AssertTheClickWasSaved(string folder, bool isMobile)
    {
        using var loaded = new HeadlessGame(1, new HeadlessPlatform { DataFolder = folder }, isMobile);
        Assert.True(playerData.instance.isShownClickHold);
    }
}
