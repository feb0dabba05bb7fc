namespace Solvane;

/// <summary>One resampling. It copies its source when it is made; its colours are RGBA from 0 to 255.</summary>
abstract class ResizeBase(Texture inTex, float scale)
{
    readonly Pixel[] srcPixels = inTex.ReadPixels();

    protected int srcWidth { get; } = inTex.Width;

    protected int srcHeight { get; } = inTex.Height;

    protected int destWidth { get; } = Math.Max(1, (int)(inTex.Width * scale));

    protected int destHeight { get; } = Math.Max(1, (int)(inTex.Height * scale));

    public Texture Exec(CancellationToken cancellation)
    {
        var destPixels = new Pixel[checked(destWidth * destHeight)];
        for (var y = 0; y < destHeight; y++)
        {
            for (var x = 0; x < destWidth; x++)
                destPixels[x + y * destWidth] = Quantise(CalculateColor(x / scale, y / scale));

            cancellation.ThrowIfCancellationRequested();
            Thread.Yield();
        }

        return Texture.FromPixels(destWidth, destHeight, destPixels);
    }

    /// <summary>The colour of the destination pixel that lies at this position of the source.</summary>
    protected abstract Vector4 CalculateColor(float xpa, float ypa);

    /// <summary>Beyond an edge, the edge repeats.</summary>
    protected Vector4 GetPixel(int x, int y)
    {
        var pixel = srcPixels[Math.Clamp(x, 0, srcWidth - 1) + Math.Clamp(y, 0, srcHeight - 1) * srcWidth];
        return new(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    static Pixel Quantise(Vector4 color)
    {
        var whole = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, new(byte.MaxValue)));
        return new((byte)whole.X, (byte)whole.Y, (byte)whole.Z, (byte)whole.W);
    }
}
