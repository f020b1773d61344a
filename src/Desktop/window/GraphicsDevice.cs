using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>The process's one native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GraphicsDevice : IDisposable
{
    private const string NoDisplay = "Pipstorm cannot start: no display could be opened.";
    private const string NoOpenGl = "Pipstorm cannot start: it needs a graphics driver with OpenGL 3.3.";
    private const string NoScreen = "Pipstorm cannot start: the system reports no screen to show it on.";

    /// <summary>
    /// The warnings after which Raylib goes on to crash. GLFW's 65542 and 65543 are no OpenGL at all and too old a version;
    /// a new window that cannot be centred on a monitor is given up.
    /// </summary>
    private static readonly (string Warning, string Reason)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to determine Monitor to center Window", NoScreen),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Failed to initialize Window", NoOpenGl),
    ];

    /// <summary>Opens the window. Where that is impossible the process says why and ends with exit code 1.</summary>
    internal GraphicsDevice(Vector2 size, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)size.X, (int)size.Y, "Pipstorm");
        if (!Raylib.IsWindowReady())
            Fail(NoOpenGl);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>A context for drawing off screen.</summary>
    public static GraphicsDevice Hidden() => new(new Vector2(64), ConfigFlags.HiddenWindow);

    /// <summary>A bare window that takes no input and does not wait for the screen.</summary>
    public static GraphicsDevice Plain(Vector2 size) => new(size, ConfigFlags.UndecoratedWindow);

    /// <summary>Shows what has been drawn.</summary>
    public static void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    // Raylib only warns when it cannot open the window, and then goes on to crash; its warning is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        var fatal = Array.Find(FatalWarnings, entry => message.StartsWith(entry.Warning, StringComparison.Ordinal));
        if (fatal.Reason is not null)
            Fail(fatal.Reason);
        else if (message.StartsWith("SHADER:", StringComparison.Ordinal) && message.Contains("error", StringComparison.Ordinal))
            Log.Warning(message);
    }

    private static void Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
