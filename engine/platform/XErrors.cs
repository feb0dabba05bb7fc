using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>
/// Xlib ends the process on an X error that no handler takes, and a GL driver that cannot make a context raises one while
/// the window is made. Taken here, the failure comes back as a missing window or context, which can be explained.
/// </summary>
static unsafe partial class XErrors
{
    const string Library = "libX11.so.6";

    /// <summary>Takes X errors until disposed; null where the window is not on X.</summary>
    public static IDisposable? Taken()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;
        try
        {
            return new Restorer(XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore));
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    sealed class Restorer(nint previous) : IDisposable
    {
        public void Dispose() => XSetErrorHandler(previous);
    }
}
