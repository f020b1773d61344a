using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>
/// Keeps the ALSA library's own error lines off the terminal while it lasts, then gives ALSA its own printing back. On a
/// machine without a sound card ALSA prints some thirty of them while a device is sought, where the game says the same
/// in one line. Where libasound cannot be loaded it does nothing.
/// </summary>
internal sealed unsafe class QuietAlsa : IDisposable
{
    private readonly nint library;
    private readonly delegate* unmanaged[Cdecl]<void*, int> setErrorHandler;

    public QuietAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out library))
            return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export))
        {
            NativeLibrary.Free(library);
            return;
        }
        setErrorHandler = (delegate* unmanaged[Cdecl]<void*, int>)export;
        _ = setErrorHandler((delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>)&Drop);
    }

    public void Dispose()
    {
        if (setErrorHandler == null)
            return;
        // Null is ALSA's own handler, which prints.
        _ = setErrorHandler(null);
        NativeLibrary.Free(library);
    }

    /// <summary>
    /// ALSA calls this with a format's arguments after the five named here. Reading none, it may leave them out: on
    /// x86-64 and arm64 the caller of a variadic function passes the named ones as to any other, and clears up the rest.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
