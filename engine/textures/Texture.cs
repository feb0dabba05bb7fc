using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine;

/// <summary>One pixel, with straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>An unchanging picture in main memory. It can be made and read on any thread; its rows run from the top.</summary>
public sealed class Texture(SKImage image, float density = 1) : IDisposable
{
    public SKImage Image => image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    /// <summary>The size it was designed at, in screen units. Vector art has more pixels than that.</summary>
    public Vector2 Size => new Vector2(Width, Height) / density;

    public bool IsDisposed { get; private set; }

    public static Texture FromPixels(int width, int height, ReadOnlySpan<Pixel> pixels) =>
        new(SKImage.FromPixelCopy(StraightRgba(width, height), MemoryMarshal.AsBytes(pixels)));

    /// <summary>Paints on a clear sheet of the given size in units, with <paramref name="density"/> pixels to the unit.</summary>
    public static Texture Paint(float width, float height, Action<SKCanvas> paint, float density = 1)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Scale(density);
        paint(surface.Canvas);
        return new(surface.Snapshot(), density);
    }

    /// <summary>Reads a PNG or JPEG and turns it upright. Null when it is damaged, absurdly large or no picture at all.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file) => PictureDecoder.Decode(file);

    public Pixel[] ReadPixels()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var pixels = new Pixel[Width * Height];
        unsafe
        {
            fixed (Pixel* first = pixels)
                image.ReadPixels(StraightRgba(Width, Height), (nint)first);
        }
        return pixels;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        image.Dispose();
    }

    static SKImageInfo StraightRgba(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
