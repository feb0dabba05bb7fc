/*
 * Tests what Texture.Decode makes of encoded pictures: a PNG comes back pixel for pixel, damaged
 * or overlong ones give null, and a photo is turned by the orientation written in it.
 */
namespace Quillon.Tests.Engine;

public sealed class TextureTests
{
    static readonly Pixel Red = new(255, 0, 0, 255);
    static readonly Pixel Blue = new(0, 0, 255, 255);

    [Fact]
    public void A_png_keeps_its_pixels_and_a_damaged_one_is_refused()
    {
        using var texture = RedCorner();
        var png = texture.EncodePng();
        using var decoded = Texture.Decode(png);

        Assert.Equal(texture.ReadPixels(), decoded?.ReadPixels());
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void An_absurdly_large_picture_is_refused()
    {
        // The picture has no more pixels than one of about 141 by 141, so it is the length of its
        // side that gets it refused.
        using var wide = Texture.FromPixels(20_000, 1, new Pixel[20_000]);

        Assert.Null(Texture.Decode(wide.EncodePng()));
    }

    /// <summary>
    /// Orientations 5 to 8 swap the sides, so 32 by 16 becomes 16 by 32. Red starts at the top
    /// left; under 6 it ends at the top right, which is index 15.
    /// </summary>
    [Theory]
    [InlineData(1, 32, false, false)]
    [InlineData(2, 32, true, false)]
    [InlineData(3, 32, true, true)]
    [InlineData(4, 32, false, true)]
    [InlineData(5, 16, false, false)]
    [InlineData(6, 16, true, false)]
    [InlineData(7, 16, true, true)]
    [InlineData(8, 16, false, true)]
    public void A_photo_is_turned_upright(byte orientation, int width, bool redIsRight, bool redIsLow)
    {
        using var texture = RedCorner();
        var jpeg = texture.EncodeJpeg(100);
        byte[] exif =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0,
        ];

        // The segment goes in behind the JPEG's two-byte start marker, ahead of the rest of the
        // picture.
        using var photo = Texture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]]);

        Assert.Equal(width, photo?.Width);
        var corner = photo!.ReadPixels()[(redIsLow ? photo.Height - 1 : 0) * width + (redIsRight ? width - 1 : 0)];
        // JPEG is lossy, so a strong red is asked for and not the exact colour.
        Assert.True(corner.R > 200);
    }

    static Texture RedCorner() =>
        Texture.FromPixels(32, 16, [.. Enumerable.Range(0, 32 * 16).Select(i => i % 32 < 8 && i / 32 < 8 ? Red : Blue)]);
}
