/*
 * Checks small behaviours of nodes and UI parts, each in an otherwise empty TestWorld. A test adds
 * the part, drives it by steps, seconds or pointer input, and reads the state that results; the
 * tests share nothing but this setup.
 */
using Solvane;
using Solvane.Engine.Rendering;
using Solvane.Engine.UI;
using Solvane.UI;

namespace Quillon.Tests.Framework;

public sealed class BehaviourTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_latch_turns_in_whole_degrees_and_wraps()
    {
        var latch = world.Add(new UILatchRotation(cycle: 7, duration: 1, clockwise: false));

        var angles = Enumerable.Range(0, 33).Select(_ =>
        {
            world.Step();
            // Adding 360 before the remainder brings a negative angle into the range from 0 to
            // 359.
            return MathF.Round(latch.Angle + 360) % 360;
        }).ToList();

        // 360 / 7 is 51.4, which is cut to steps of 51 that add up: the third angle is 153, where
        // 3 * 51.4 would give 154. After 306 the latch returns to 0 instead of going on to 357.
        Assert.Equal([0, 51, 102, 153, 204, 255, 306], angles.Distinct());
        Assert.Equal(0, angles[^1]);
    }

    [Fact]
    public void Pinned_nodes_follow_a_move_but_not_a_turn()
    {
        var parent = world.Add(new Node());
        var follower = parent.Add(new FixOffset(parent) { LocalPosition = Vector3.UnitX });
        var upright = parent.Add(new FixRotation());
        world.Step();

        (parent.Position, parent.EulerAngles) = (new(0, 0, 5), new(0, 90, 0));
        world.Step();

        // The parent moved by 5 along z and turned by 90 degrees. An ordinary child would have
        // swung around it and lost its x of 1; the follower takes on the move alone.
        Assert.Equal(0, Vector3.Distance(new(1, 0, 5), follower.Position), tolerance: 1e-4);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, upright.Forward), tolerance: 1e-4);
    }

    [Fact]
    public void An_effect_goes_with_its_last_particle()
    {
        var silent = world.Add(new AutoDestroyParticle { new ParticleEmitter(new(), new(1)) { Burst = 3, IsPlaying = false } });
        // The emitter sits one node deeper than in the silent effect, so the search for particles
        // has to go below the direct children.
        var burst = world.Add(new AutoDestroyParticle { new Node { new ParticleEmitter(new(), new(1)) { Burst = 3 } } });

        // An emitter that never plays does not hold its effect. The burst still has particles
        // after 0.9 seconds and none after 1.2.
        world.Seconds(0.9);
        Assert.Equal((true, false), (silent.IsDestroyed, burst.IsDestroyed));

        world.Seconds(0.3);
        Assert.True(burst.IsDestroyed);
    }

    [Fact]
    public void The_tap_effect_follows_the_finger_and_needs_a_camera()
    {
        // The factory throws if it is called, so without a camera the detector has to destroy
        // itself before it makes an effect.
        var blind = world.Add(new TapDetector(() => throw new InvalidOperationException()));
        world.Step();
        Assert.True(blind.IsDestroyed);

        // With half the screen's height as its size, the camera maps one pixel to one unit, so a
        // move of 90 pixels is seen as x = 90 below.
        world.Add(new Camera { Name = TapDetector.UICameraName, OrthographicSize = Screen.Height / 2 });
        var detector = world.Add(new TapDetector(() => new(new(), new(1))));
        // The second press checks that the effect starts again after a release and that the
        // detector still has a single child.
        for (var press = 0; press < 2; press++)
        {
            world.World.Input.PointerDown(Screen.Center);
            world.Step();
            world.World.Input.PointerMove(Screen.Center + new Vector2(90, 0));
            world.Step();
            var effect = Assert.IsType<ParticleEmitter>(Assert.Single(detector.Children));
            Assert.Equal((new(90, 0, 10), true), (effect.Position, effect.IsPlaying));

            world.World.Input.PointerUp(Screen.Center);
            world.Step();
            Assert.False(effect.IsPlaying);
        }
    }

    /// <summary>
    /// The longer side gets the full 512 and the other follows in proportion: 512 * 1000 / 2000 =
    /// 256. A photo smaller than the square is enlarged to fill it.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 512, 256)]
    [InlineData(1000, 2000, 256, 512)]
    [InlineData(300, 300, 512, 512)]
    public void A_photo_fits_its_square_and_keeps_its_aspect(int width, int height, float fittedWidth, float fittedHeight)
    {
        using var photo = Texture.FromPixels(width, height, new Pixel[width * height]);

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), ExtensionMethods.CalculateAspectFromTexture(512, photo));
    }

    [Fact]
    public void An_invisible_cover_keeps_the_pointer_from_what_lies_beneath()
    {
        var taps = 0;
        var button = new Button().Fill();
        button.Clicked.Subscribe(button, () => taps++);
        var cover = new NoGraphicRaycastTarget().Fill();
        // The cover comes after the button and so lies on top of it.
        world.Add(new Canvas { button, cover });

        Tap();
        cover.Active = false;
        Tap();

        // The first tap ends at the cover; only the second, with the cover inactive, reaches the
        // button.
        Assert.Equal(1, taps);

        void Tap()
        {
            world.World.Input.PointerDown(Screen.Center);
            world.Step();
            world.World.Input.PointerUp(Screen.Center);
            world.Step();
        }
    }

    [Fact]
    public void A_split_image_takes_its_transparency_from_the_second_picture()
    {
        Pixel red = new(255, 0, 0, 255), white = new(255, 255, 255, 255), black = new(0, 0, 0, 255);
        using Texture colors = Texture.FromPixels(2, 1, [red, red]), alpha = Texture.FromPixels(2, 1, [white, black]);

        var image = world.Add(new SplitAlphaImage { sprite = alpha, overrideSprite = colors, splitAlphaTexture = alpha });

        // Red comes from overrideSprite, not from sprite. Both alpha pixels are opaque, so it is
        // their brightness that counts: white keeps the red, and black leaves a pixel whose colour
        // is zero as well.
        Assert.Equal([red, default], image.Texture!.ReadPixels());
    }
}
