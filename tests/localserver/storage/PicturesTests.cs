using Quillon.LocalServer;
using SkiaSharp;

namespace Quillon.Tests.LocalServer;

public sealed class PicturesTests
{
    readonly Pictures pictures = new();

    [Theory]
    [InlineData("resources/logo.png", SKEncodedImageFormat.Png, 773, 404)]
    [InlineData("noimage.jpg", SKEncodedImageFormat.Jpeg, 512, 512)]
    [InlineData("collections/vm_collection_012.png", SKEncodedImageFormat.Png, 256, 256)]
    [InlineData("medalicons/medalicon_6_0.png", SKEncodedImageFormat.Png, 256, 256)]
    [InlineData("achievements/medal_3.png", SKEncodedImageFormat.Png, 256, 256)]
    [InlineData("events/banner_1.png", SKEncodedImageFormat.Png, 640, 240)]
    public void A_picture_has_the_format_its_path_promises(string path, SKEncodedImageFormat format, int width, int height)
    {
        using var codec = SKCodec.Create(new MemoryStream(pictures.Find(path) ?? []));

        Assert.Equal((format, width, height), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
    }

    [Fact]
    public void Every_picture_draws_and_no_two_are_alike()
    {
        var files = pictures.Paths.Select(path => Convert.ToBase64String(pictures.Find(path) ?? [])).ToList();

        Assert.DoesNotContain("", files);
        Assert.Distinct(files);
    }

    [Theory]
    [InlineData("medalicons/medalicon_1_4.png")]
    [InlineData("medals/disc-gold.png")]
    [InlineData("resources/logo.svg")]
    [InlineData("collections/../resources/logo.png")]
    public void Other_paths_have_no_picture(string path) => Assert.Null(pictures.Find(path));
}
