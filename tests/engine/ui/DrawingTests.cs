/*
 * Checks what the UI paints by reading back single pixels. Show puts a widget on the shared canvas
 * and runs a frame, then PixelAt paints one screen point over nothing, so a point where nothing is
 * drawn reads as the default pixel. Points count from the lower left corner, with y upwards.
 */
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

public sealed class DrawingTests : UITest
{
    static readonly Pixel Red = new(255, 0, 0, 255);
    static readonly Pixel Blue = new(0, 0, 255, 255);
    static readonly Pixel Black = new(0, 0, 0, 255);

    /// <summary>
    /// The 2:1 texture fits the 200 square as a band from y 50 to 150, red up to x 50. Cover makes
    /// it 400 wide and cuts 100 off either side, so x 40 shows texture column 14, blue; Stretch
    /// shows column 8 there, red.
    /// </summary>
    [Fact]
    public void An_image_is_fitted_cut_filled_patched_and_tinted()
    {
        using var redThenBlue = Texture.FromPixels(40, 20, [.. Enumerable.Range(0, 800).Select(i => i % 40 < 10 ? Red : Blue)]);
        (Action<Image> Style, Vector2 Point, Pixel Expected)[] cases =
        [
            (_ => { }, new(40, 100), Red),
            (_ => { }, new(40, 180), default),
            (image => image.Fit = ImageFit.Cover, new(40, 180), Blue),
            (image => image.Fit = ImageFit.Stretch, new(40, 180), Red),
            (image => image.UvRect = new(0, 0, 0.25f, 0.5f), new(150, 100), Red),
            (image => image.NinePatch = new Insets(12, 2, 2, 2), new(40, 180), Blue),
            (image => image.NinePatch = new Insets(12, 2, 2, 2), new(5, 180), Red),
            (image => image.FillAmount = 0.5f, new(90, 100), Blue),
            (image => image.FillAmount = 0.5f, new(110, 100), default),
            (image => (image.FillAmount, image.FillDirection) = (0.25f, FillDirection.Clockwise), new(120, 120), Blue),
            (image => (image.FillAmount, image.FillDirection) = (0.25f, FillDirection.Clockwise), new(120, 80), default),
            (image => image.Color = new(0, 1, 1), new(40, 100), Black),
        ];

        Assert.All(cases, item =>
        {
            // An image left over from the case before would show through where the next one
            // expects nothing.
            Canvas.DestroyChildren();
            Show(new Image(redThenBlue).Sized(200).At(Anchor.BottomLeft).With(item.Style));
            Assert.Equal(item.Expected, PixelAt(item.Point));
        });
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_into_nested_canvases()
    {
        var inner = new Canvas { Block(100, 100).With(block => block.Alpha = 0.5f) };
        var group = Show(new Widget { inner }.With(it => it.Alpha = 0.5f));
        // Both alphas count: 0.5 × 0.5 × 255 is 63.75, rounded to 64.
        Assert.Equal(64, PixelAt(Screen.Center).A);

        group.Scale = 0;
        Assert.Equal(default, PixelAt(Screen.Center));
    }

    [Fact]
    public void A_mask_cuts_drawing_and_hits_at_its_edge()
    {
        var block = Block(400, 400);
        Show(new Box(Color.Clear, Box.Round) { block }.Sized(200).Clipped());
        var outside = Screen.Center + new Vector2(150, 0);

        Assert.Equal((Black, block), (PixelAt(Screen.Center), test.World.UI.HitTest(Screen.Center)));
        Assert.Equal((default, null), (PixelAt(outside), test.World.UI.HitTest(outside)));
        // Inside the 200 square but about 127 from its centre, so the rounded shape has to do the
        // cutting.
        Assert.Equal(default, PixelAt(Screen.Center + new Vector2(90)));
    }
}
