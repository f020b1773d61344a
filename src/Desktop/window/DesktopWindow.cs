using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>The resizable window. The picture keeps its proportions; whatever is left over beside it stays black.</summary>
internal sealed class DesktopWindow : IWindow, IDisposable
{
    private const float ShareOfScreen = 0.85f;
    private const int IconSide = 128;

    private readonly GraphicsDevice device;
    private readonly bool isPhone;

    public DesktopWindow(bool isPhone)
    {
        this.isPhone = isPhone;
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        device = new GraphicsDevice(new Vector2(1280, 720), Flags);
        VerticalSync = true;
        Proportions = isPhone ? PhoneScreen.Size : new Vector2(16, 9);
        var screen = Screens.Current;
        Resize(Fit(Proportions, SizeOf(screen) * ShareOfScreen));
        var corner = new Vector2(screen.Left, screen.Top) + (SizeOf(screen) - Size) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.SetWindowMinSize(120, 120);
        if (OperatingSystem.IsLinux())
            _ = X11Failure.Watch(Xlib.GlfwDisplay());
        Desktop = isPhone ? null
            : OperatingSystem.IsWindows() ? new WindowsDesktop(this)
            : OperatingSystem.IsLinux() ? new X11Desktop(this)
            : OperatingSystem.IsMacOS() ? new MacDesktop(this)
            : new RaylibDesktop(this);
        ButtonEvents = IButtonEvents.Open();
    }

    /// <summary>The whole window in pixels.</summary>
    public Vector2 OuterSize { get; private set; }

    /// <summary>The pixels of the window that show the game.</summary>
    public Rect Viewport { get; private set; }

    public Vector2 Size => Viewport.Size;
    public Rect SafeArea => isPhone ? PhoneScreen.SafeArea(Size) : new Rect(Vector2.Zero, Size);
    public Vector2 Proportions { get; set; }
    public IDesktop? Desktop { get; }

    /// <summary>Null where the buttons can only be polled.</summary>
    public IButtonEvents? ButtonEvents { get; }

    public bool IsShown { get; private set; }
    public int TargetFrameRate { get; set; } = -1;
    public bool KeepsScreenAwake { get; set; }
    public bool IsQuitRequested { get; private set; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();

    public Vector2 ScreenSize => SizeOf(Screens.Current);

    /// <summary>Frames per second of the monitor that holds the window, or 0. Costs several round trips to the system.</summary>
    public static int ReadRefreshRate() => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    public bool VerticalSync
    {
        get => Raylib.IsWindowState(ConfigFlags.VSyncHint);
        set => SetFlag(ConfigFlags.VSyncHint, value);
    }

    public static void SetFlag(ConfigFlags flag, bool isOn)
    {
        if (isOn)
            Raylib.SetWindowState(flag);
        else
            Raylib.ClearWindowState(flag);
    }

    /// <summary>May be called from any thread.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        SetIcon(Sprite.Load("ui/AppIcon"));
        SetFlag(ConfigFlags.HiddenWindow, false);
    }

    public void Resize(Vector2 size)
    {
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Lay(size);
    }

    /// <summary>Takes note of a size that the user has given the window.</summary>
    public void FollowSize() => Lay(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>From the system's coordinates, which run down from the window's upper left, to the picture's.</summary>
    public Vector2 ToPicture(Vector2 point) => new Vector2(point.X, OuterSize.Y - point.Y) - Viewport.Min;

    public void Dispose()
    {
        ButtonEvents?.Dispose();
        device.Dispose();
    }

    private static Vector2 SizeOf(ScreenRect screen) => new(screen.Width, screen.Height);

    private static Vector2 Fit(Vector2 shape, Vector2 room) =>
        Vector2.Max(Vector2.One, Vector2.Round(shape * Math.Min(room.X / shape.X, room.Y / shape.Y)));

    private static unsafe void SetIcon(Sprite sprite)
    {
        using var painted = Painting.Paint(IconSide, IconSide, 0, Painting.Stretched(sprite, new Vector2(IconSide)));
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)straight.GetPixels(),
            Width = IconSide,
            Height = IconSide,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private void Lay(Vector2 outerSize)
    {
        // A minimised window reports no size at all.
        if (outerSize.X < 1 || outerSize.Y < 1)
            return;
        OuterSize = outerSize;
        var size = Fit(Proportions, outerSize);
        Viewport = new Rect(Vector2.Truncate((outerSize - size) / 2), size);
    }
}
