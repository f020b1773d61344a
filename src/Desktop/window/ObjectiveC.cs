using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>The Objective-C runtime of macOS, through which the game speaks to AppKit.</summary>
internal static unsafe class ObjectiveC
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";

    /// <summary>objc_msgSend, to be called as a pointer of the method's own signature.</summary>
    public static readonly nint MessageSend = NativeLibrary.GetExport(NativeLibrary.Load(Runtime), "objc_msgSend");

    /// <summary>Calls a method that takes nothing and answers a whole number.</summary>
    public static nuint SendForNumber(nint receiver, nint selector) =>
        ((delegate* unmanaged<nint, nint, nuint>)MessageSend)(receiver, selector);

    [DllImport(Runtime)]
    public static extern nint sel_registerName(string name);

    [DllImport(Runtime)]
    public static extern nint objc_getClass(string name);

    [DllImport(Runtime)]
    public static extern nint object_getClass(nint instance);

    [DllImport(Runtime)]
    public static extern nint class_getInstanceMethod(nint type, nint selector);

    [DllImport(Runtime)]
    public static extern nint class_getMethodImplementation(nint type, nint selector);

    [DllImport(Runtime)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool class_addMethod(nint type, nint selector, nint implementation, string types);

    [DllImport(Runtime)]
    public static extern nint method_setImplementation(nint method, nint implementation);
}
