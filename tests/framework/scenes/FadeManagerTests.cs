/*
 * Checks FadeManager by the colour that the screen shows. The scene Blue lies beneath the fade, so
 * blue in a pixel tells how far the cover has let go.
 */
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Tests.Framework;

public sealed class FadeManagerTests : IDisposable
{
    readonly TestWorld world = new(new SceneDefinition("Blue", () => new Canvas(30_000) { new Backdrop(new(0, 0, 1)) }));
    readonly FadeManager fade;

    public FadeManagerTests() => fade = world.Add(new FadeManager());

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_colour_stays_over_the_next_scene_until_it_is_faded_away()
    {
        fade.Run(fade.FadeAndGo("Blue", new(1, 0, 0), time: 1));
        world.Seconds(1);
        // The scene must not load before the colour covers the screen, or the change would be
        // seen.
        Assert.Empty(world.World.Scenes.LoadedNames);

        world.Seconds(1);
        Assert.Equal((new Pixel(255, 0, 0, 255), false, true), (Shown(), fade.isFading, fade.isFaded));
        Assert.IsType<Backdrop>(world.World.UI.HitTest(Screen.Center));

        fade.Fade(new(1, 0, 0, 0), time: 2);
        world.Seconds(0.4);
        // 0.4 of 2 seconds is a fifth: the red cover is down to 0.8, giving 255 * 0.8 = 204, and
        // blue shows through with 255 * 0.2 = 51.
        Assert.Equal((new Pixel(204, 0, 51, 255), true, true), (Shown(), fade.isFading, fade.isFaded));

        world.Seconds(2);
        Assert.Equal((new Pixel(0, 0, 255, 255), false, false), (Shown(), fade.isFading, fade.isFaded));
    }

    [Fact]
    public void A_second_fade_hands_over_its_picture_and_goes()
    {
        using var yellow = Texture.FromPixels(1, 1, [new(255, 255, 0, 255)]);
        var second = new FadeManager();
        second.SetTexture(yellow);
        world.Add(second);

        fade.Fade(new(0, 1, 1), time: 0);
        world.Step();

        Assert.True(second.IsDestroyed);
        // Cyan times the yellow texture gives green, which proves that the first manager took over
        // the second one's picture.
        Assert.Equal(new Pixel(0, 255, 0, 255), Shown());
    }

    Pixel Shown()
    {
        using var screen = Texture.Paint(Screen.Width, Screen.Height, world.World.UI.DrawScreen, density: 0.125f);
        // Single also demands that the screen has one colour throughout.
        return Assert.Single(screen.ReadPixels().Distinct());
    }
}
