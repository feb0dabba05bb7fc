/*
 * Talks to the X server over one connection, opened by the constructor, used by every call and
 * closed by Dispose. Read fetches a rectangle as an image in Xlib's memory and copies it into an
 * array. AskToClose sends the window a message, which leaves the ending to the program itself. The
 * imports declare C's unsigned long as ulong, which holds where long has 64 bits.
 */
using System.Runtime.InteropServices;

namespace Quillon.Tools;

/// <summary>What a window manager and a screen reader do with an X window: read its pixels, and ask it to close.</summary>
sealed partial class X11 : IDisposable
{
    const string Library = "libX11.so.6";
    const int ZPixmap = 2;
    const int ClientMessage = 33;
    const ulong AllPlanes = ulong.MaxValue;

    readonly IntPtr display;

    public X11()
    {
        display = XOpenDisplay(null);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException("There is no X display: set DISPLAY.");
    }

    /// <summary>The pixels of a rectangle of the window as 0xRRGGBB, row by row; null while it cannot be read.</summary>
    public uint[]? Read(ulong window, int left, int top, int width, int height)
    {
        // Left and top count from the window's own corner. X requires the window to be viewable
        // and the rectangle to lie inside it.
        var image = XGetImage(display, window, left, top, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == IntPtr.Zero)
            return null;
        try
        {
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
            {
                // XGetPixel deals with the image's byte order and row padding. The mask drops what
                // lies above 24 bits: 0xFF112233 becomes 0x112233.
                for (var x = 0; x < width; x++)
                    pixels[y * width + x] = (uint)(XGetPixel(image, x, y) & 0xFFFFFF);
            }
            return pixels;
        }
        finally
        {
            // Xlib allocated the image, so the garbage collector would not free it.
            XDestroyImage(image);
        }
    }

    /// <summary>Sends what the close button of a title bar sends.</summary>
    public void AskToClose(ulong window)
    {
        // Atoms are the server's numbers for names; false has a missing one created.
        var protocols = XInternAtom(display, "WM_PROTOCOLS", false);
        var deleteWindow = XInternAtom(display, "WM_DELETE_WINDOW", false);
        var message = new ClientMessageEvent
        {
            type = ClientMessage,
            send_event = 1,
            display = display,
            window = window,
            message_type = protocols,
            format = 32,
            first = deleteWindow,
        };
        // With an empty event mask, X delivers the event to the client that created the window.
        XSendEvent(display, window, false, 0, ref message);
        // Sending only fills Xlib's buffer; without the flush the message could stay there.
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>
    /// Xlib handles events as a union of 24 longs, 192 bytes, so the struct is padded to that size.
    /// The bytes after the last field stay zero.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ClientMessageEvent
    {
        public int type;
        public ulong serial;
        public int send_event;
        public IntPtr display;
        public ulong window;
        public ulong message_type;
        public int format;
        public ulong first;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    private static partial IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library)]
    private static partial ulong XGetPixel(IntPtr image, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(IntPtr display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref ClientMessageEvent message);

    [LibraryImport(Library)]
    private static partial int XFlush(IntPtr display);
}
