using Silk.NET.OpenGL;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>A picture on the GPU that both the 3D pass and Skia draw on.</summary>
sealed class Sheet : IDisposable
{
    readonly Gpu gpu;
    readonly GRBackendRenderTarget target;
    readonly SKSurface surface;
    readonly int samples;
    EdgeSmoother? smoother;

    /// <param name="pictureWidth">Of the picture it draws a band of at a time, whose size decides the smoothing.</param>
    /// <param name="pictureHeight">Likewise; by default those of the sheet.</param>
    public Sheet(Gpu gpu, int width, int height, int? pictureWidth = null, int? pictureHeight = null)
    {
        this.gpu = gpu;
        samples = EdgeSmoother.SamplesFor(gpu, (pictureWidth ?? width) * (pictureHeight ?? height));
        gpu.BeginGl();
        Framebuffer = new(gpu.Gl, width, height);
        if (!IsSingleSample)
            smoother = new(gpu, width, height, samples);
        gpu.EndGl();
        target = new(width, height, 0, Framebuffer.StencilBits, new GRGlFramebufferInfo(Framebuffer.Handle, (uint)GLEnum.Rgba8));
        surface = SKSurface.Create(gpu.Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Canvas = surface.Canvas;
    }

    public Framebuffer Framebuffer { get; }

    /// <summary>
    /// Where meshes are drawn before they join the sheet. A sheet with one sample makes it only when first asked, since a
    /// camera with a sky can draw straight onto the sheet: at the size of a large photograph, the buffer and its depth
    /// cost as much again as the sheet. Ask with GL begun.
    /// </summary>
    public EdgeSmoother Smoother => smoother ??= new(gpu, Width, Height, samples);

    /// <summary>Meshes on it are not smoothed, so they need no buffer of their own.</summary>
    public bool IsSingleSample => samples == 1;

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

    /// <summary>The canvas, placed so that the sheet shows the camera's band of its view.</summary>
    public SKCanvas CanvasOfView(Camera camera)
    {
        var (top, height) = camera.Band;
        var units = camera.ViewSize;
        Canvas.ResetMatrix();
        Canvas.Scale(Width / units.X, Height / (units.Y * height));
        Canvas.Translate(0, -top * units.Y);
        return Canvas;
    }

    /// <summary>A copy of what is on it, read straight into the picture's memory.</summary>
    public Texture Read(float density)
    {
        using var pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        ReadInto(pixels, 0, Height);
        pixels.SetImmutable();
        return new Texture(SKImage.FromBitmap(pixels), density);
    }

    /// <summary>Copies its top rows into a picture as wide as it, from the given row of the picture down.</summary>
    public void ReadInto(SKBitmap picture, int fromRow, int rows)
    {
        gpu.BeginGl();
        Framebuffer.ReadColor(picture.GetPixels() + fromRow * picture.RowBytes, rows);
        gpu.EndGl();
    }

    public void Dispose()
    {
        surface.Dispose();
        target.Dispose();
        smoother?.Dispose();
        Framebuffer.Dispose();
    }
}
