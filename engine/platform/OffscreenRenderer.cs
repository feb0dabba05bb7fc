using Solvane.Engine.UI;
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
    /// <param name="lettering">How labels draw their letters, to learn what lies behind them and where they can be seen.</param>
    public Texture Screenshot(World world, Lettering lettering = Lettering.AsItIs)
    {
        world.UI.Painter.Lettering = lettering;
        try
        {
            Draw(world);
        }
        finally
        {
            world.UI.Painter.Lettering = Lettering.AsItIs;
        }
        return sheet.Read(density: 1);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        sheet.Dispose();
        window.Dispose();
    }
}
