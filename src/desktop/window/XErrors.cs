using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosslight.Desktop;

/// <summary>
/// Holds back the errors that the X server reports while the window and its OpenGL context are being made. Left to
/// Xlib, the first would print its raw report and end the process before the game could say what went wrong.
/// </summary>
internal static unsafe class XErrors
{
    private const int TextLength = 256;

    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> _default;
    private static delegate* unmanaged[Cdecl]<nint, int, byte*, int, int> _describe;
    private static bool _isHolding;
    private static string? _first;

    /// <summary>From now on an error is noted rather than fatal. Without Xlib this does nothing.</summary>
    public static void Hold()
    {
        if (_default is null && NativeLibrary.TryLoad("libX11.so.6", out var xlib) &&
            NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setHandler) &&
            NativeLibrary.TryGetExport(xlib, "XGetErrorText", out var describe))
        {
            _describe = (delegate* unmanaged[Cdecl]<nint, int, byte*, int, int>)describe;
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>, nint>)setHandler;
            _default = (delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)set(&OnError);
        }

        _isHolding = true;
    }

    /// <summary>Errors are Xlib's to handle again.</summary>
    /// <returns>The first error noted since <see cref="Hold"/>, in words, or null.</returns>
    public static string? Release()
    {
        _isHolding = false;
        var first = _first;
        _first = null;
        return first;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (!_isHolding)
            return _default is null ? 0 : _default(display, error);

        if (_first is null)
        {
            var text = stackalloc byte[TextLength];
            _describe(display, error->ErrorCode, text, TextLength);
            _first = Marshal.PtrToStringUTF8((nint)text);
        }

        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
