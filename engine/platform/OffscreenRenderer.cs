using Solvane.Engine.Rendering;

namespace Solvane.Engine.Platform;

/// <summary>Draws the same pixels as the window, at any size and with no display. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly GlWindow window;
    readonly Sheet sheet;

    /// <exception cref="PlatformException">There is no OpenGL.</exception>
    public OffscreenRenderer(int width = Screen.Width, int height = Screen.Height)
    {
        window = new GlWindow("", needsDisplay: false);
        sheet = new Sheet(window.Gpu, width, height);
        Renderer = new Renderer(window.Gpu);
    }

    public Renderer Renderer { get; }

    /// <summary>Draws a frame and returns once the GPU has finished it.</summary>
    public void Draw(World world)
    {
        Renderer.Draw(world, sheet);
        window.Gpu.Gl.Finish();
    }

    /// <summary>Draws a frame into a new texture, which the caller owns.</summary>
    public Texture Screenshot(World world)
    {
        Draw(world);
        return sheet.Read(density: 1);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        sheet.Dispose();
        window.Dispose();
    }
}
