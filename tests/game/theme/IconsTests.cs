/*
 * Checks that the constants of Icons and the embedded resources whose names begin with "icons" are
 * the same set, and that each drawing loads with a cull rectangle of 64 by 64.
 */
using Quillon.UI;
using SkiaSharp;
using Svg.Skia;

namespace Quillon.Tests.Theme;

public sealed class IconsTests
{
    [Fact]
    public void The_constants_name_exactly_the_icon_files_and_each_is_a_square_drawing()
    {
        var game = typeof(Icons).Assembly;
        // Keys take forward slashes to match the constants; values keep the raw names, which the
        // stream lookup needs.
        var files = game.GetManifestResourceNames()
            .Where(name => name.StartsWith("icons", StringComparison.Ordinal))
            .ToDictionary(name => name.Replace('\\', '/'));
        var constants = typeof(Icons).GetFields().Select(field => field.GetRawConstantValue() as string);

        Assert.Equal(files.Keys.Order(), constants.Order());
        Assert.All(files.Values, name =>
        {
            using var source = game.GetManifestResourceStream(name) ?? Stream.Null;
            using var svg = new SKSvg();
            Assert.Equal(new SKSize(64, 64), svg.Load(source)?.CullRect.Size);
        });
    }
}
