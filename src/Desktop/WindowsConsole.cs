using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>A Windows console shows ANSI colours only once a program asks it to, and one older than Windows 10 never does.</summary>
internal static class WindowsConsole
{
    private const int ErrorStream = -12;
    private const uint TakesEscapes = 4;

    /// <returns>Whether the console of the error stream now shows ANSI colours.</returns>
    public static bool TakeColors()
    {
        var console = GetStdHandle(ErrorStream);
        return GetConsoleMode(console, out uint mode) && SetConsoleMode(console, mode | TakesEscapes);
    }

    [DllImport("kernel32.dll")]
    private static extern nint GetStdHandle(int stream);

    [DllImport("kernel32.dll")]
    private static extern bool GetConsoleMode(nint console, out uint mode);

    [DllImport("kernel32.dll")]
    private static extern bool SetConsoleMode(nint console, uint mode);
}
