/*
 * Drives pinch and wheel zooming through real pointer input on a one-cell map inside a scroll
 * view. The constructor builds the scene and scrolls to its middle; a test then sends input, steps
 * the world so that it is handled, and reads the resulting scale or screen positions.
 */
using Solvane.Engine.UI;
using Solvane.UI;

namespace Quillon.Tests.Framework;

public sealed class PinchTests : IDisposable
{
    static readonly Vector2 Cell = new(2000);

    readonly TestWorld world = new();
    readonly Grid map = new(columns: 1) { CellSize = Cell };
    readonly Widget marker = new Widget().Sized(40).At(30, 0);
    readonly PinchScalingManager zoom;

    public PinchTests()
    {
        var markers = new Widget { marker };
        map.Add(new Widget { markers });
        var view = new ScrollView(map, ScrollAxes.Both);
        // RangeScale bounds the scale while fingers are down, RangeLimitedScale the scale it
        // settles at afterwards.
        zoom = new(map, markers)
        {
            RangeScale = new(0.5f, 2),
            RangeLimitedScale = new(0.8f, 1.5f),
            TweenSecond = 0.25f,
            staticScaleObjects = [marker],
        };
        world.Add(new Canvas { view, zoom });
        view.ScrollTo((Cell - Screen.Size) / 2);
        world.Step();
    }

    Input Input => world.World.Input;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// From 100 to 300 asks for 3, is held at 2 and settles at 1.5; 100 to 10 asks for 0.1, is held
    /// at 0.5 and settles at 0.8. Fingers that start at distance 0 give no ratio, so the scale
    /// stays 1.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 2, 1.5f)]
    [InlineData(100, 120, 1.2f, 1.2f)]
    [InlineData(100, 10, 0.5f, 0.8f)]
    [InlineData(0, 300, 1, 1)]
    public void A_pinch_follows_the_fingers_and_returns_into_range(float from, float to, float whilePinching, float afterwards)
    {
        Input.PointerDown(Screen.Center, id: 1);
        Input.PointerDown(Screen.Center + new Vector2(from, 0), id: 2);
        world.Step();
        Input.PointerMove(Screen.Center + new Vector2(to, 0), id: 2);
        world.Step();
        Assert.Equal(whilePinching, zoom.scale, tolerance: 1e-4);

        Input.PointerUp(Screen.Center + new Vector2(to, 0), id: 2);
        world.Seconds(1);
        Assert.Equal(afterwards, zoom.scale, tolerance: 1e-4);
    }

    [Fact]
    public void The_wheel_zooms_about_the_middle_and_a_reset_does_not_compound()
    {
        Input.Wheel(Screen.Center, notches: 20);
        world.Seconds(1);
        Assert.Equal(Cell * 1.5f, map.Size);
        // The marker sits 30 from the middle, so at scale 1.5 it lands at 45, while its width
        // stays 40 because it is in staticScaleObjects.
        Assert.Equal(0, Vector2.Distance(Screen.Center + new Vector2(45, 0), marker.ScreenRect.Center), tolerance: 0.01);
        Assert.Equal(40, marker.ScreenRect.Width, tolerance: 0.01);

        zoom.ResetScale();
        world.Step();
        Assert.Equal(Cell, map.Size);
    }
}
