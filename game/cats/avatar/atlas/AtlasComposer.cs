using SkiaSharp;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>Layers body and gear textures into atlases. It shares nothing that changes, so it can run on any thread.</summary>
sealed class AtlasComposer(
    IReadOnlyDictionary<GearType, Texture[]> gearTextures, IReadOnlyDictionary<GearType, Vector2> gearOffset)
{
    /// <summary>How many of the steps so far had to leave out rows.</summary>
    public int MisplacedSteps { get; private set; }

    /// <summary>The atlas's pixels from the top row down, or null when nothing is drawn into it.</summary>
    public Pixel[]? Compose(AtasType atlas)
    {
        Pixel[]? buffer = null;
        foreach (var step in atlasWriteProcessInfos.Where(step => AtlasOf(step.cellMapType) == atlas))
        {
            if (gearTextures.GetValueOrDefault(step.gearType)?.ElementAtOrDefault((int)step.gearPartType) is not { } part)
                continue;
            buffer ??= new Pixel[AtlasSize * AtlasSize];
            if (!Write(part, cellMapInfo[step.cellMapType].cellMapRect, gearOffset.GetValueOrDefault(step.gearType), buffer))
                MisplacedSteps++;
        }
        return buffer;
    }

    /// <summary>
    /// The copy that is drawn. Blending has multiplied every channel by alpha, alpha too; taking its root again
    /// leaves premultiplied pixels, whose soft edges filter without a dark fringe.
    /// </summary>
    public static Texture SmoothCopy(Pixel[] atlas)
    {
        var bytes = new byte[4 * atlas.Length];
        for (var i = 0; i < atlas.Length; i++)
        {
            var (red, green, blue, squared) = atlas[i];
            var alpha = (byte)(MathF.Sqrt(squared * 255f) + 0.5f);
            bytes[4 * i] = Math.Min(red, alpha);
            bytes[4 * i + 1] = Math.Min(green, alpha);
            bytes[4 * i + 2] = Math.Min(blue, alpha);
            bytes[4 * i + 3] = alpha;
        }
        var format = new SKImageInfo(AtlasSize, AtlasSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        return new Texture(SKImage.FromPixelCopy(format, bytes));
    }

    // Cells count rows from the bottom, textures from the top. A part of another size is centred on its cell.
    static bool Write(Texture part, SKRect cell, Vector2 offset, Pixel[] buffer)
    {
        var pixels = part.ReadPixels();
        var left = (int)cell.MidX - part.Width / 2 - (int)offset.X;
        var bottom = (int)cell.MidY - part.Height / 2 - (int)offset.Y;
        var whole = true;
        for (var row = 0; row < part.Height; row++)
        {
            var start = (bottom + row) * AtlasSize + left;
            if (start < 0 || start + part.Width > buffer.Length)
            {
                whole = false;
                continue;
            }

            var source = pixels.AsSpan((part.Height - 1 - row) * part.Width, part.Width);
            for (var column = 0; column < source.Length; column++)
            {
                if (source[column].A == 0)
                    continue;
                var (y, x) = int.DivRem(start + column, AtlasSize);
                ref var target = ref buffer[(AtlasSize - 1 - y) * AtlasSize + x];
                target = Blend(source[column], target);
            }
        }
        return whole;
    }

    static Pixel Blend(Pixel part, Pixel under)
    {
        byte Channel(byte over, byte below) => (byte)((over * part.A + below * (255 - part.A) + 127) / 255);
        return new(Channel(part.R, under.R), Channel(part.G, under.G), Channel(part.B, under.B), Channel(part.A, under.A));
    }
}
