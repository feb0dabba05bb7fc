using System.Runtime.InteropServices;
using SDL;
using Solvane.Engine.Rendering;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>A native window, hidden at first, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    const string WindowlessDriver = "offscreen";

    // The video subsystem is shared by the whole process and is not safe to start or stop from two threads at once.
    static readonly Lock VideoLock = new();

    // The system's EGL leaves a destructor in each thread that used it, and SDL unloads the library with the last window:
    // a thread that ended after that would jump into memory that is gone. So the process keeps it loaded.
    static readonly Lazy<bool> IsEglKept =
        new(() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libEGL.so.1", out _));

    readonly SDL_GLContextState* context;

    /// <param name="needsDisplay">False for a window that will never be shown.</param>
    public GlWindow(string title, bool needsDisplay)
    {
        NativeHeap.GiveLargeBlocksBack();
        lock (VideoLock)
        {
            StartVideo(needsDisplay);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            using (XErrors.Taken())
            {
                Handle = SDL_CreateWindow(title, 1, 1, Flags);
                context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            }
            if (context is null)
            {
                var reason = SDL_GetError();
                Close();
                throw new PlatformException($"OpenGL 3.3 is not available ({reason}). Install a graphics driver or Mesa.");
            }
        }
        Gpu = new Gpu(name => SDL_GL_GetProcAddress(name), () => SDL_GL_MakeCurrent(Handle, context));
    }

    public SDL_Window* Handle { get; }
    public Gpu Gpu { get; }

    /// <summary>In the desktop's units, as the positions of its events are.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    Letterbox Letterbox => Letterbox.In((int)Size.X, (int)Size.Y);

    public Vector2 ToLogical(Vector2 inWindow) => Letterbox.ToLogical(inWindow);

    public Vector2 FromLogical(Vector2 logical) => Letterbox.ToWindow(logical);

    public void Dispose()
    {
        Gpu.Dispose();
        lock (VideoLock)
            Close();
    }

    static void StartVideo(bool needsDisplay)
    {
        _ = IsEglKept.Value;

        // Only Linux can make a context without a display; the other systems always have one to hide a window on.
        if (!needsDisplay && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, WindowlessDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"There is no display to draw on ({SDL_GetError()}).");

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (needsDisplay && SDL_GetCurrentVideoDriver() is WindowlessDriver or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new PlatformException("There is no display to open a window on. Start the game on a desktop.");
        }
    }

    void Close()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
