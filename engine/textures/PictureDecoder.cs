/*
 * Checks a picture's format and dimensions before it sets aside memory for the pixels, then
 * decodes them into RGBA. An image already upright goes straight into a texture; one stored turned
 * or mirrored is painted again through a matrix. Input that fails a check or does not decode
 * completely gives null.
 */
using SkiaSharp;

namespace Solvane.Engine;

/// <summary>Turns the bytes of a picture file, which may be hostile, into an upright texture.</summary>
static class PictureDecoder
{
    const int LongestSide = 16_384;
    const long MostPixels = 64_000_000;

    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Both limits matter: 16,000 by 16,000 passes the first but has 256 million pixels. The
        // cast keeps the product from overflowing an int.
        if (Math.Max(width, height) > LongestSide || (long)width * height > MostPixels)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        if (codec.EncodedOrigin == SKEncodedOrigin.TopLeft)
            return new Texture(image);

        // Painting makes a separate picture, so the decoded one is released here; in the upright
        // case the texture owns it instead.
        using (image)
            return TurnUpright(image, codec.EncodedOrigin);
    }

    static Texture TurnUpright(SKImage image, SKEncodedOrigin origin)
    {
        // Origins from LeftTop on swap the sides. For RightTop, a stored 400 by 300 becomes 300 by
        // 400, and its corner (0, 0) lands at (300, 0).
        var (w, h) = origin >= SKEncodedOrigin.LeftTop ? (image.Height, image.Width) : (image.Width, image.Height);
        var turn = origin switch
        {
            SKEncodedOrigin.TopRight => new SKMatrix(-1, 0, w, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new SKMatrix(-1, 0, w, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new SKMatrix(1, 0, 0, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new SKMatrix(0, -1, w, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new SKMatrix(0, -1, w, -1, 0, h, 0, 0, 1),
            _ => new SKMatrix(0, 1, 0, -1, 0, h, 0, 0, 1),
        };
        return Texture.Paint(w, h, canvas =>
        {
            canvas.SetMatrix(turn);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    }
}
