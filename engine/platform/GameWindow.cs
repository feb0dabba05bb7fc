using System.Runtime.InteropServices;
using SDL;
using Solvane.Engine.Audio;
using Solvane.Engine.Rendering;
using Solvane.Engine.UI;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>The window that a world is played in. Make it, run it and dispose it on the program's main thread.</summary>
public sealed unsafe class GameWindow : IDesktop, IDisposable
{
    const int SmallestWidth = Screen.Width / 4;
    const int SmallestHeight = Screen.Height / 4;

    /// <summary>Leaves room for the title bar.</summary>
    const float LargestShareOfDisplay = 0.92f;

    readonly GlWindow window;
    readonly Presenter presenter;

    /// <param name="icon">Copied, not owned.</param>
    /// <param name="width">In the desktop's units: a dense display gives it more pixels, and a small one shrinks it.</param>
    /// <exception cref="PlatformException">There is no Japanese font, no display or no OpenGL.</exception>
    public GameWindow(string title, Texture? icon = null, int width = 540, int height = 960)
    {
        RequireFont();
        window = new GlWindow(title, needsDisplay: true);
        Renderer = new Renderer(window.Gpu);
        presenter = new Presenter(window, Renderer);
        Place(new Vector2(width, height));
        if (icon != null)
            SetIcon(icon);
    }

    public Renderer Renderer { get; }

    /// <summary>
    /// Plays until the world quits, the window is closed or the process is asked to end. Then it disposes the world, which
    /// runs the quit and destroy hooks.
    /// </summary>
    public void Run(World world)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);
        using var audio = world.Find<AudioMixer>() is { } mixer ? AudioDevice.Open(mixer) : null;
        using var cursors = new Cursors();
        var events = new WindowEvents(window, world);
        var pacer = new FramePacer();
        world.Input.TextHost = new WindowTextHost(window);
        SDL_ShowWindow(window.Handle);

        using (world)
        {
            while (!world.IsQuitting)
            {
                events.PumpUntilDue(pacer);
                world.PixelSize = window.PixelSize;
                world.Step(pacer.BeginFrame());
                cursors.ShowFor(world.Input.Hovered);
                if (!world.IsPaused)
                    presenter.Show(world);
            }
        }
    }

    public bool OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public Task<string?> ChooseFile(string kind, IEnumerable<string> extensions) =>
        FileDialog.Show(window.Handle, kind, extensions);

    public void Dispose()
    {
        Renderer.Dispose();
        presenter.Dispose();
        window.Dispose();
    }

    static void RequireFont()
    {
        try
        {
            if (!Fonts.HasJapanese)
                throw new PlatformException("There is no Japanese font. Install one, such as M PLUS 1 (fonts-mplus).");
        }
        catch (TypeInitializationException failure) when (failure.GetBaseException() is DllNotFoundException)
        {
            throw new PlatformException("Fonts cannot be read. Install fontconfig (libfontconfig1).");
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal goes through, so that a game that hangs can still be ended.
        context.Cancel = !world.IsQuitting;
        world.Quit();
    });

    void Place(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        size *= Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            var room = new Vector2(usable.w, usable.h) * LargestShareOfDisplay / size;
            size *= Math.Min(1, Math.Min(room.X, room.Y));
        }

        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_SetWindowSize(window.Handle, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    void SetIcon(Texture icon)
    {
        fixed (Pixel* pixels = icon.ReadPixels())
        {
            var rowBytes = icon.Width * sizeof(Pixel);
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, rowBytes);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
