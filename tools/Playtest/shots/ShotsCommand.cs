/*
 * Turns the command line into a list of screens and photographs each in a game of its own, so that
 * no picture inherits state from the one before. Run picks the screens and shares one renderer
 * among them; Shoot builds the game, lets the screen set it up, writes the picture and returns the
 * label faults. Faults and exceptions are counted alike and decide the exit code.
 */
using SkiaSharp;

namespace Pipstorm.Playtest;

/// <summary>Writes a PNG of each screen, drawn by the real renderer, and fails on a label that is cut or lacks a glyph.</summary>
public sealed class ShotsCommand
{
    public const string Usage = "shots DIR [--only PREFIX] [--size WxH] [--language Name] [--phone]";

    /// <summary>
    /// Shared by the renderer and every game's platform, so that text is measured with the same
    /// fonts that draw it.
    /// </summary>
    private readonly SystemFonts fonts = new();
    private readonly string prefix;
    private readonly bool isPhone;
    private readonly Vector2 size;
    private readonly Languages? language;
    private readonly string folder;

    private ShotsCommand(Options options)
    {
        // An empty prefix matches every name, so leaving out --only selects all screens.
        prefix = options.Value("--only") ?? "";
        isPhone = options.Flag("--phone");
        // An explicit --size wins over the phone's size, which wins over 1920 x 1080.
        size = options.Value("--size") is { } text ? ParseSize(text) : isPhone ? PhoneScreen.Size : new Vector2(1920, 1080);
        language = options.Value("--language") is { } name ? ParseLanguage(name) : null;
        folder = options.Positional("folder for the pictures");
        options.Finish();
    }

    public static int Run(Options options) => new ShotsCommand(options).Run();

    /// <summary>
    /// Needs exactly two positive whole numbers around a small x: 1280x720 passes, while 1280,
    /// 0x720 and 1x2x3 are refused.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var x, var y] && int.TryParse(x, out int width) && int.TryParse(y, out int height)
        && Math.Min(width, height) > 0
            ? new Vector2(width, height)
            : throw new UsageException("--size needs a width and a height, such as 1280x720.");

    private static Languages ParseLanguage(string name) => Enum.TryParse(name, ignoreCase: true, out Languages language)
        ? language
        : throw new UsageException($"--language is one of {string.Join(", ", Enum.GetNames<Languages>())}.");

    private int Run()
    {
        var screens = Screen.All
            .Where(screen => screen.Name.StartsWith(prefix, StringComparison.Ordinal) && !(isPhone && screen.IsDesktopOnly))
            .ToList();
        if (screens.Count == 0)
            throw new UsageException($"No screen's name starts with \"{prefix}\".");
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.StartIfNeeded();
        using var device = GraphicsDevice.Hidden();
        var renderer = new Renderer(fonts);

        int failures = 0;
        foreach (var screen in screens)
        {
            // Caught per screen, so that one broken set-up is reported and the remaining pictures
            // are still taken.
            try
            {
                foreach (string fault in Shoot(screen, renderer))
                {
                    Console.Error.WriteLine($"{screen.Name}: {fault}");
                    failures++;
                }
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{screen.Name} failed: {error}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Returns the faults of the text in the picture.</summary>
    private List<string> Shoot(Screen screen, Renderer renderer)
    {
        var platform = new HeadlessPlatform { Fonts = fonts };
        // The size and safe area are set before the game is created, so that it starts up with the
        // final screen.
        platform.Window.Size = platform.Window.ScreenSize = size;
        if (isPhone)
            platform.Window.SafeArea = PhoneScreen.SafeArea(size);
        using var game = new HeadlessGame(1, platform, isPhone);
        // Comes before SetUp, because the restart would otherwise follow the scene that the screen
        // has prepared.
        if (language is { } chosen)
            SwitchLanguage(game, chosen);
        screen.SetUp(game);

        using var picture = renderer.Capture(game.Stage);
        using var pixels = picture.PeekPixels();
        string path = Path.Combine(folder, $"{screen.Name}.png");
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine($"{path} ({renderer.DrawCalls} draw calls)");
        // The game has not stepped since the capture, so the faults are those of the picture. The
        // file is already written by now, and a faulty screen can be looked at.
        return [.. LabelCheck.FaultsOf(game)];
    }

    // Labels keep the language they were written in, so the game starts again from its save.
    private static void SwitchLanguage(HeadlessGame game, Languages language)
    {
        LocalizerManager.ChangeLanguage((int)language);
        game.Restart();
    }
}
