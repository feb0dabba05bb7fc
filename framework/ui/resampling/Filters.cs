/*
 * Works out each destination pixel's colour in one of four ways. ResizeBase.Exec passes
 * CalculateColor a position in source pixels, then rounds and clamps the result. Reads go through
 * GetPixel, so neighbours beyond an edge are allowed.
 */
namespace Solvane;

/// <summary>Takes the nearest source pixel; halfway between two, the even one.</summary>
sealed class NearestNeighbor(Texture inTex, float scale) : ResizeBase(inTex, scale)
{
    protected override Vector4 CalculateColor(float xpa, float ypa) => GetPixel((int)MathF.Round(xpa), (int)MathF.Round(ypa));
}

/// <summary>Blends the four surrounding source pixels.</summary>
sealed class Bilinear(Texture inTex, float scale) : ResizeBase(inTex, scale)
{
    protected override Vector4 CalculateColor(float xpa, float ypa)
    {
        // The cast rounds down, since positions are not negative; the remainder is the weight, so
        // 2.25 takes a quarter of pixel 3.
        var (x, y) = ((int)xpa, (int)ypa);
        var top = Vector4.Lerp(GetPixel(x, y), GetPixel(x + 1, y), xpa - x);
        var bottom = Vector4.Lerp(GetPixel(x, y + 1), GetPixel(x + 1, y + 1), xpa - x);
        return Vector4.Lerp(top, bottom, ypa - y);
    }
}

/// <summary>Cubic convolution over the sixteen surrounding source pixels. It overshoots beside a hard edge.</summary>
sealed class Bicubic(Texture inTex, float scale) : ResizeBase(inTex, scale)
{
    const float a = -1;

    protected override Vector4 CalculateColor(float xpa, float ypa)
    {
        var sum = Vector4.Zero;
        for (var y = (int)ypa - 1; y <= (int)ypa + 2; y++)
        {
            for (var x = (int)xpa - 1; x <= (int)xpa + 2; x++)
                sum += WeightFunc(MathF.Abs(xpa - x)) * WeightFunc(MathF.Abs(ypa - y)) * GetPixel(x, y);
        }

        return sum;
    }

    /// <summary>
    /// Weight by distance on one axis. Halfway between pixels the four are -0.125, 0.625, 0.625 and
    /// -0.125, which add up to 1 and so keep flat colour unchanged.
    /// </summary>
    static float WeightFunc(float d) => d switch
    {
        < 1 => (a + 2) * d * d * d - (a + 3) * d * d + 1,
        < 2 => a * (d * d * d - 5 * d * d + 8 * d - 4),
        _ => 0,
    };
}

/// <summary>Averages the block of source pixels around each position.</summary>
sealed class Average(Texture inTex, float scale) : ResizeBase(inTex, scale)
{
    protected override Vector4 CalculateColor(float xpa, float ypa)
    {
        var (left, right) = Block(xpa, srcWidth, destWidth);
        var (top, bottom) = Block(ypa, srcHeight, destHeight);
        var sum = Vector4.Zero;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                sum += GetPixel(x, y);
        }

        return sum / ((right - left) * (bottom - top));
    }

    /// <summary>
    /// End is exclusive, and both ends stay within the source so that the divisor counts real
    /// pixels. From 10 pixels to 4, half is 1, and centre 2.5 covers pixels 1 to 3.
    /// </summary>
    static (int Start, int End) Block(float centre, int srcLength, int destLength)
    {
        var half = srcLength / destLength * 0.5f;
        return (Math.Max((int)MathF.Floor(centre - half), 0), Math.Min((int)MathF.Ceiling(centre + half), srcLength));
    }
}
