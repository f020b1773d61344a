using System.Globalization;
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
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Play(isPhone: arguments.Length > 0);
            return 0;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine($"Pipstorm cannot start: {error.Message}");
            return 1;
        }
    }

    private static void Play(bool isPhone)
    {
        Painting.WarmUp();
        using var window = new DesktopWindow(isPhone);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

        var fonts = new SystemFonts();
        var renderer = new Renderer(fonts);
        using var sound = new SoundDevice();
        using var stage = new Stage(new DesktopPlatform(window, fonts, sound.Output, isPhone), Random.Shared.Next());
        (stage.Input.HasMouse, stage.Input.HasTouchscreen) = (!isPhone, isPhone);
        GameScene.Start(stage, isPhone);
        new FrameLoop(stage, window, renderer).Run();

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.RequestQuit();
        }
    }
}
