using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// PERF: once it has freed one large block, Linux's C library keeps later ones for itself. With the bitmaps that
    /// backdrops are painted in, that came to 25 MB which were never used again.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = mallopt(MapThreshold, Megabyte);
        _ = mallopt(TrimThreshold, 4 * Megabyte);
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
