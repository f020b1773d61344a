using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pipstorm.Playtest;

/// <summary>
/// A virtual screen, with a window manager or without, and an empty home for saves and caches, on which the built program can
/// be run and watched.
/// </summary>
public sealed class Desk : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("pipstorm-desk-");
    private readonly List<Process> processes = [];
    private readonly VirtualDisplay display;
    private readonly Process? windowManager;

    public Desk(bool hasWindowManager = true)
        : this(hasWindowManager ? WindowManager.Openbox : WindowManager.None)
    {
    }

    public Desk(WindowManager windowManager)
    {
        display = new VirtualDisplay("-noreset", "-fbdir", home.FullName);
        if (windowManager == WindowManager.Openbox)
        {
            string ready = Path.Combine(home.FullName, "ready");
            this.windowManager = Start("openbox", ["--startup", $"touch {ready}"]);
            WaitUntil(() => File.Exists(ready), "the window manager");
        }
        else if (windowManager == WindowManager.Fluxbox)
        {
            // It writes its settings at home, and says what its tool bar leaves once it has one.
            this.windowManager = Start("fluxbox", [], ("HOME", home.FullName));
            WaitUntil(() => Output("xprop", "-root _NET_WORKAREA").Contains('='), "the window manager");
        }
    }

    public string DataFolder => Path.Combine(home.FullName, "Pipstorm");

    /// <summary>The value for the DISPLAY variable.</summary>
    public string DisplayName => display.Name;

    public static void WaitUntil(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            throw new TimeoutException($"Gave up waiting for {what}.");
    }

    /// <summary>Starts the published game that PIPSTORM_PROGRAM names, as test.sh has it, or else the one just built.</summary>
    public Process StartGame(string[] arguments, params (string Name, string Value)[] environment) =>
        Environment.GetEnvironmentVariable("PIPSTORM_PROGRAM") is { Length: > 0 } published
            ? Start(published, arguments, environment)
            : Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pipstorm.dll"), .. arguments], environment);

    /// <summary>Runs xdotool commands on the game's window, waiting for it to appear.</summary>
    /// <returns>What they print.</returns>
    public string Do(string commands) => Xdotool($"search --sync --onlyvisible --name ^Pipstorm$ {commands}");

    /// <summary>Runs xdotool commands, words apart.</summary>
    /// <returns>What they print.</returns>
    public string Xdotool(string commands) => Output("xdotool", commands);

    /// <summary>Has the window manager seem not to support this, to the programs that start after.</summary>
    public void WithdrawSupport(string atom)
    {
        using var connection = new XConnection(display.Name);
        nint[] listed = connection.Items(connection.Root, "_NET_SUPPORTED", Xlib.Atom);
        if (listed.Length == 0)
            throw new InvalidOperationException("The window manager lists nothing that it supports.");
        nint withdrawn = connection.Atom(atom);
        connection.Set(connection.Root, "_NET_SUPPORTED", Xlib.Atom, [.. listed.Where(listedAtom => listedAtom != withdrawn)]);
    }

    /// <summary>Returns once the game's window has this place and size.</summary>
    public void AwaitWindow(int x, int y, int width, int height) =>
        WaitUntil(() => WindowPlace() == (x, y, width, height), $"a window of {width} by {height} at {x}, {y}");

    /// <summary>The game's window as the X server has it, waiting for it to appear.</summary>
    public (int X, int Y, int Width, int Height) WindowPlace()
    {
        var values = Do("getwindowgeometry --shell").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(values["X"]), int.Parse(values["Y"]), int.Parse(values["WIDTH"]), int.Parse(values["HEIGHT"]));
    }

    /// <summary>The pixels of some rows of the screen, or of all, read from the X server's memory-mapped dump.</summary>
    public int[] Screen(int firstRow = 0, int rows = VirtualDisplay.Height)
    {
        const int ColorCountAt = 76;
        const int BytesPerColor = 12;
        using var dump = File.OpenHandle(Path.Combine(home.FullName, "Xvfb_screen0"));
        Span<byte> header = stackalloc byte[ColorCountAt + sizeof(int)];
        RandomAccess.Read(dump, header, 0);
        int start = BinaryPrimitives.ReadInt32BigEndian(header)
            + BinaryPrimitives.ReadInt32BigEndian(header[ColorCountAt..]) * BytesPerColor;
        var pixels = new int[rows * VirtualDisplay.Width];
        RandomAccess.Read(dump, MemoryMarshal.AsBytes(pixels.AsSpan()), start + firstRow * VirtualDisplay.Width * sizeof(int));
        return pixels;
    }

    /// <summary>Returns once the picture has changed this many times.</summary>
    public void WatchFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            int[] before = Screen();
            WaitUntil(() => !Screen().AsSpan().SequenceEqual(before), "the next frame");
        }
    }

    /// <summary>Ends the window manager at once, as a crash would, leaving what it has set on the root window.</summary>
    public void KillTheWindowManager()
    {
        var killed = windowManager ?? throw new InvalidOperationException("The desk has no window manager.");
        killed.Kill();
        killed.WaitForExit();
    }

    /// <summary>Ends the X server at once, as a desktop session's end may, with every client still on it.</summary>
    public void LoseTheServer() => display.Kill();

    /// <summary>
    /// Has the server close the game's connections but the one its window is on, as the server would close a client that
    /// another had killed.
    /// </summary>
    public void CutTheGamesOwnConnection(Process game)
    {
        ulong window = ulong.Parse(Xdotool("search --sync --onlyvisible --name ^Pipstorm$").Trim());
        if (XClients.CutAllBut(display.Name, game.Id, window) == 0)
            throw new InvalidOperationException("The game has no connection of its own to cut.");
    }

    public void Dispose()
    {
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        display.Dispose();
        home.Delete(recursive: true);
    }

    private string Output(string program, string arguments)
    {
        var run = Start(program, arguments.Split(' '));
        if (!run.WaitForExit(Patience) || run.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {arguments}\n{run.StandardError.ReadToEnd()}");
        return run.StandardOutput.ReadToEnd();
    }

    /// <summary>Starts a program on this screen, at home. It ends with the desk.</summary>
    public Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.WorkingDirectory = home.FullName;
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["XDG_DATA_HOME"] = home.FullName;
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home.FullName, "cache");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
