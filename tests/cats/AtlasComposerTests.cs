/*
 * Checks how cat textures are blended into atlases of 512 by 512 pixels: the alpha arithmetic, the
 * order of layers and the placing of parts. The tests build small textures in plain colours,
 * compose one atlas and read single pixels through At, which counts rows from the bottom.
 */
using Quillon.Cats;
using static Velmora.Constant;

namespace Quillon.Tests.Cats;

public class AtlasComposerTests
{
    static readonly Pixel Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255);

    /// <summary>
    /// Blending multiplies alpha by itself as well: white at alpha 128 gives colour 255 * 128 / 255
    /// = 128 and alpha 128 * 128 / 255 = 64. SmoothCopy has to turn that back into white at 128. At
    /// alpha 0 no colour is left to recover, so a clear pixel is expected.
    /// </summary>
    [Theory]
    [InlineData(255, 255, 255)]
    [InlineData(128, 128, 64)]
    [InlineData(0, 0, 0)]
    public void Blending_scales_every_channel_by_alpha_and_the_drawn_copy_gets_its_alpha_back(byte alpha, byte color, byte left)
    {
        var atlas = Composer(GearType.NekoSkin, Flat(512, 512, new(255, 255, 255, alpha))).Compose(AtasType.Skin1)!;

        Assert.Equal(new Pixel(color, color, color, left), At(atlas, 7, 9));
        using var drawn = AtlasComposer.SmoothCopy(atlas);
        Assert.Equal(alpha == 0 ? default : new Pixel(255, 255, 255, alpha), drawn.ReadPixels()[0]);
    }

    [Fact]
    public void Outer_wear_lies_behind_the_body_in_front_of_it_and_on_the_arms()
    {
        var fur = new Pixel(9, 9, 9, 255);
        // The first 100 columns are clear, so a layer behind the body shows at column 99 and is
        // hidden at column 100.
        var body = Texture.FromPixels(512, 512, [.. Enumerable.Range(0, 512 * 512).Select(i => i % 512 < 100 ? default : fur)]);
        var composer = new AtlasComposer(
            new Dictionary<GearType, Texture[]>
            {
                [GearType.NekoSkin] = [body],
                [GearType.GearOuter] = [Flat(256, 256, Red), Flat(256, 256, Green), Flat(256, 256, Blue)],
            },
            new Dictionary<GearType, Vector2>());

        var (first, second) = (composer.Compose(AtasType.Skin1)!, composer.Compose(AtasType.Skin2)!);

        // The pixels lie on both sides of the middle, where a shift by one would show. Blue, the
        // third texture, fills the upper left behind the body; red, the first, covers the fur at
        // the lower right.
        Assert.Equal([Blue, fur, default, Red], [At(first, 99, 256), At(first, 100, 256), At(first, 99, 255), At(first, 256, 255)]);
        Assert.Equal([Green, default], [At(second, 255, 256), At(second, 256, 256)]);
        Assert.Null(composer.Compose(AtasType.Head));
        Assert.Equal(0, composer.MisplacedSteps);
    }

    /// <summary>
    /// The hat is two rows high and its rows land at 255 - offset and 256 - offset. At -255 they
    /// are 510 and 511, which still fit. At -256 the red top row would be 512 and is lost, so blue
    /// is at 511 and one step counts as misplaced. At 256 the bottom row falls to -1 and red is
    /// left at row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 255, false, 0)]
    [InlineData(-255, 511, true, 0)]
    [InlineData(-256, 511, false, 1)]
    [InlineData(256, 0, true, 1)]
    public void A_part_stays_upright_and_loses_the_rows_that_leave_the_atlas(int offset, int row, bool isTop, int misplaced)
    {
        var topRowRed = Texture.FromPixels(2, 2, [Red, Red, Blue, Blue]);
        var composer = new AtlasComposer(
            new Dictionary<GearType, Texture[]> { [GearType.GearHat] = [topRowRed] },
            new Dictionary<GearType, Vector2> { [GearType.GearHat] = new(0, offset) });

        var atlas = composer.Compose(AtasType.Head)!;

        Assert.Equal(misplaced, composer.MisplacedSteps);
        Assert.Equal(isTop ? Red : Blue, At(atlas, 255, row));
    }

    static AtlasComposer Composer(GearType type, params Texture[] textures) =>
        new(new Dictionary<GearType, Texture[]> { [type] = textures }, new Dictionary<GearType, Vector2>());

    static Texture Flat(int width, int height, Pixel color) =>
        Texture.FromPixels(width, height, [.. Enumerable.Repeat(color, width * height)]);

    /// <summary>
    /// The array starts with the top row, so row 0 from the bottom begins at index 511 * 512.
    /// </summary>
    static Pixel At(Pixel[] atlas, int x, int rowFromBottom) => atlas[(511 - rowFromBottom) * 512 + x];
}
