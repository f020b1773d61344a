using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pipstorm.Playtest;

/// <summary>An X server without a screen. It picks a free display number itself, so several can run at once.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    private readonly Process server;

    public VirtualDisplay(params string[] serverOptions)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", .. serverOptions];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none. That one ends with the process even after a crash.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var display = new VirtualDisplay("-terminate");

        // Native libraries do not see what Environment sets.
        _ = setenv("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    /// <summary>Asks a process to end, which lets it clean up.</summary>
    public static void Terminate(Process process)
    {
        const int SigTerm = 15;
        if (!process.HasExited)
            _ = kill(process.Id, SigTerm);
    }

    /// <summary>Ends the server without a word to its clients, and clears what it leaves behind.</summary>
    public void Kill()
    {
        server.Kill();
        server.WaitForExit();
        string number = Name[1..];
        File.Delete($"/tmp/.X{number}-lock");
        File.Delete($"/tmp/.X11-unix/X{number}");
    }

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
