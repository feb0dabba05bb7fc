using Silk.NET.OpenGL;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>A picture on the GPU that both the 3D pass and Skia draw on.</summary>
sealed class Sheet : IDisposable
{
    readonly GRBackendRenderTarget target;
    readonly SKSurface surface;

    public Sheet(Gpu gpu, int width, int height)
    {
        gpu.BeginGl();
        Framebuffer = new(gpu.Gl, width, height);
        Smoother = new(gpu, width, height);
        gpu.EndGl();
        target = new(width, height, 0, Framebuffer.StencilBits, new GRGlFramebufferInfo(Framebuffer.Handle, (uint)GLEnum.Rgba8));
        surface = SKSurface.Create(gpu.Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Canvas = surface.Canvas;
    }

    public Framebuffer Framebuffer { get; }
    public EdgeSmoother Smoother { get; }
    public SKCanvas Canvas { get; }
    public int Width => Framebuffer.Width;
    public int Height => Framebuffer.Height;

    /// <summary>The canvas, scaled so that the sheet measures this many units.</summary>
    public SKCanvas CanvasOfSize(Vector2 units)
    {
        Canvas.ResetMatrix();
        Canvas.Scale(Width / units.X, Height / units.Y);
        return Canvas;
    }

    public Texture Read(float density)
    {
        using var pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        pixels.SetImmutable();
        return new Texture(SKImage.FromBitmap(pixels), density);
    }

    public void Dispose()
    {
        surface.Dispose();
        target.Dispose();
        Smoother.Dispose();
        Framebuffer.Dispose();
    }
}
