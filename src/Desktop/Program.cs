/*
 * Starts the game and turns its outcome into an exit code: 2 for wrong arguments, 1 for content
 * that cannot be used, 0 for a normal end. Main settles the console and number formats, then Play
 * starts the slow loading on other threads while it opens the window, and joins the two before it
 * creates the stage. FrameLoop.Run then holds the main thread until the window is asked to quit,
 * whether by the player or by a signal.
 */
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using Pipstorm.Game;

namespace Pipstorm.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not ([] or ["--phone"]))
        {
            Console.Error.WriteLine("Usage: Pipstorm [--phone]");
            return 2;
        }
        ShownNumbers.UseSystemFormat();
        if (OperatingSystem.IsWindows() && Log.InColor)
            Log.InColor = WindowsConsole.TakeColors();
        // Only the formatting culture changes, for this thread and later ones; the UI culture
        // still tells the system's language.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            // The check above let through nothing but an empty list or the single --phone, so any
            // argument means the phone.
            Play(isPhone: arguments.Length > 0);
            return 0;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine($"Pipstorm cannot start: {error.Message}");
            return 1;
        }
    }

    /// <summary>PERF: the runtime notes what it compiles, and at the next start compiles the same on another core.</summary>
    private static void CompileAhead()
    {
        // Comes before the profile is set up, as it may delete a folder of the same kind; it does
        // nothing where that folder is still in use.
        UserCache.ForgetTheOldFolder();
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(UserCache.Folder).FullName);
            ProfileOptimization.StartProfile(UserCache.StartUpProfile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"There is no cache folder, so every start will be a slow one: {error.Message}");
        }
    }

    private static void Play(bool isPhone)
    {
        NativeHeap.GiveBackLargeBlocks();
        CompileAhead();
        Pictures.ReadAhead();

        // PERF: these need no stage, so they are read while the window opens.
        var tables = Task.WhenAll(Task.Run(DatabaseManager.Load), Task.Run(LocalizerManager.Load));
        // The using declarations are undone in reverse, so the stage goes before the sound, and
        // the window last.
        using var window = new DesktopWindow(isPhone);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

        var fonts = new SystemFonts();
        var renderer = new Renderer(fonts);
        using var sound = new SoundDevice();
        // Must come before the stage. GetResult throws the loader's own exception, not an
        // AggregateException, so a ContentException still reaches the catch in Main.
        tables.GetAwaiter().GetResult();
        using var stage = new Stage(new DesktopPlatform(window, fonts, sound.Output, isPhone), Random.Shared.Next());
        (stage.Input.HasMouse, stage.Input.HasTouchscreen) = (!isPhone, isPhone);
        GameScene.Start(stage, isPhone);
        new FrameLoop(stage, window, renderer).Run();

        void Quit(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive, so that the frame loop can
            // see the request, end, and notify the stage.
            signal.Cancel = true;
            window.RequestQuit();
        }
    }
}
