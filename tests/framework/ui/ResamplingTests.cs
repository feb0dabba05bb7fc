/*
 * Resizes the same pixels once as a row and once as a column, and expects equal red values from
 * both. Results and failures go into one list, so it also shows that each call reports exactly
 * once.
 */
using Solvane;

namespace Quillon.Tests.Framework;

public class ResamplingTests
{
    /// <summary>
    /// Nearest at 0.4 samples positions 0, 2.5, 5 and 7.5, and halves go to the even pixel: 0 2 5
    /// 8. Bicubic at 2.5 overshoots to 125 between two 100s with 0 outside, and is cut off at 0 in
    /// the inverse case. Average at 0.25 takes pixels 2 to 5 for its second value, (40 + 60 + 80 +
    /// 100) / 4 = 70, while the first window is clipped to (10 + 30) / 2 = 20. A tiny scale still
    /// leaves one pixel.
    /// </summary>
    [Theory]
    [InlineData(ImageFilterMode.Bicubic, 1, "0 40 80 255", "0 40 80 255")]
    [InlineData(ImageFilterMode.NearestNeighbor, 2, "0 100", "0 50 100 100")]
    [InlineData(ImageFilterMode.NearestNeighbor, 0.5f, "10 20 30 40", "10 30")]
    [InlineData(ImageFilterMode.NearestNeighbor, 0.4f, "0 1 2 3 4 5 6 7 8 9", "0 2 5 8")]
    [InlineData(ImageFilterMode.Bicubic, 0.4f, "0 0 100 100 0", "0 125")]
    [InlineData(ImageFilterMode.Bicubic, 0.4f, "255 255 0 0 255", "255 0")]
    [InlineData(ImageFilterMode.Average, 0.25f, "10 30 40 60 80 100 255 255", "20 70")]
    [InlineData(ImageFilterMode.Average, 0.001f, "10 30 200 200", "20")]
    [InlineData((ImageFilterMode)7, 0.5f, "1 2", "failed")]
    [InlineData(ImageFilterMode.Bilinear, float.NaN, "1 2", "failed")]
    public void A_line_is_filtered_alike_across_and_down(ImageFilterMode filter, float scale, string line, string expected)
    {
        using var world = new TestWorld();
        var owner = world.Add(new Node());
        Pixel[] pixels = [.. line.Split(' ').Select(red => new Pixel(byte.Parse(red, provider: null), 0, 0, 255))];
        using Texture row = Texture.FromPixels(pixels.Length, 1, pixels), column = Texture.FromPixels(1, pixels.Length, pixels);
        List<string> heard = [];

        ResizeTextureUtility.ResizeTexture(owner, row, scale, filter, it => Hear(it.ReadPixels().Take(it.Width)), Fail);
        ResizeTextureUtility.ResizeTexture(
            owner, column, scale, filter, it => Hear(it.ReadPixels().Chunk(it.Width).Select(Enumerable.First)), Fail);
        world.Step();

        Assert.Equal([expected, expected], heard);

        void Hear(IEnumerable<Pixel> result) => heard.Add(string.Join(' ', result.Select(pixel => pixel.R)));

        void Fail(Exception error) => heard.Add("failed");
    }
}
