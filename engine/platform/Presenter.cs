/*
 * Draws a world into an off-screen sheet as large as the letterboxed picture, then copies that
 * sheet into the window's framebuffer and swaps.
 */
using Silk.NET.OpenGL;
using Solvane.Engine.Rendering;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>Puts frames into a window, drawn at the size of its pixels, with black bars where its shape differs.</summary>
sealed unsafe class Presenter : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly GlWindow window;
    readonly Renderer renderer;
    Sheet? sheet;

    public Presenter(GlWindow window, Renderer renderer)
    {
        (this.window, this.renderer) = (window, renderer);
        SDL_GL_SetSwapInterval(window.Gpu.IsSoftware ? 0 : 1);
    }

    public void Show(World world)
    {
        var (width, height) = window.PixelSize;
        var box = Letterbox.In(width, height);
        // The sheet is kept from frame to frame. Before the first one its width is null, which
        // differs from any number, so that case is covered too.
        if (sheet?.Width != box.Width || sheet.Height != box.Height)
        {
            sheet?.Dispose();
            sheet = new Sheet(window.Gpu, box.Width, box.Height);
        }
        renderer.Draw(world, sheet);

        var gl = window.Gpu.Gl;
        window.Gpu.BeginGl();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // OpenGL measures from the bottom edge: in a window 1001 pixels high, a box 800 high with
        // its top at 100 starts at 101.
        sheet.Framebuffer.CopyTo(WindowFramebuffer, box.Left, bottom: height - box.Top - box.Height);
        window.Gpu.EndGl();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose() => sheet?.Dispose();
}
