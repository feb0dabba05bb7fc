/*
 * Exercises the cat-stroking game by sending pointer events to a simulated world and reading the
 * gauge, the finish signal and the hearts. The constructor builds the cat, its view and the game
 * in one TestWorld, waits for the character to load, starts the game and collects what OnFinished
 * emits in finished. Each test then queues pointer input and calls Step, because the gauge is read
 * only after a frame has processed the move. Positions are offsets from the centre of the stroke
 * range.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Cats;
using Solvane.Engine.UI;
using Quillon.Tests.Framework;
using static Quillon.Cats.NekoUnit.AnimationType;

namespace Quillon.Tests.Cats;

public sealed class StrokeGameTests : IDisposable
{
    /// <summary>
    /// The world holds the manager that the shelf supplies, so Dispose takes down the world first
    /// and the shelf after it.
    /// </summary>
    readonly TestWorld world = new(new Assets(typeof(CatArt).Assembly));
    readonly BundleShelf shelf = new();
    readonly CatGetView view;
    readonly StrokeGameLogic game;
    readonly List<Unit> finished = [];

    public StrokeGameTests()
    {
        var cat = new NekoUnit(new CatArt(new Assets(typeof(CatArt).Assembly)), world.Add(shelf.Manager), NullLogger<NekoUnit>.Instance);
        view = world.Add(new CatGetView(cat, new TipsView()));
        game = view.Content!.Add(new StrokeGameLogic(new Random(1), cat, view.Hearts));
        // With a range 300 wide, offsets up to 150 from the centre are on the cat: the tests' 100
        // is inside, their 400 outside.
        game.tiggerRange.Sized(300, 400);
        // Loading advances only as the world steps, so it has to be over before StartGame uses the
        // cat.
        var loading = cat.Run(cat.LoadCharacter(1));
        world.Until(() => loading.IsOver);
        game.StartGame(view);
        game.OnFinished.Subscribe(game, finished.Add);
    }

    Vector2 Cat => game.tiggerRange.ScreenRect.Center;

    public void Dispose()
    {
        world.Dispose();
        shelf.Dispose();
    }

    /// <summary>
    /// The gain follows 0.002 times the square of the pixels per frame: 20 gives 400 × 0.002 = 0.8,
    /// and 40 gives four times that, 3.2. A pointer that rests adds nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 0.8f)]
    [InlineData(40, 3.2f)]
    [InlineData(0, 0)]
    public void A_stroke_fills_the_gauge_by_the_square_of_its_speed(float perFrame, float gain)
    {
        world.World.Input.PointerDown(Cat - new Vector2(100, 0));
        world.World.Input.PointerMove(Cat - new Vector2(80, 0));
        world.Step();
        // Taken after a first move of 20 pixels, so the press and the start of the stroke are left
        // out of the measured gain.
        var before = game.GaugeRate;

        world.World.Input.PointerMove(Cat - new Vector2(80 - perFrame, 0));
        world.Step();

        Assert.Equal(gain, game.GaugeRate - before, 0.001f);
        // The fill is placed by its distance from full: negative while the gauge is filling, zero
        // once it is full.
        Assert.Equal(game.GaugeRate - StrokeGameLogic.Full, view.Gauge.Fill.X, 0.001f);
    }

    [Fact]
    public void A_late_frame_counts_its_drag_at_the_speed_it_was_made()
    {
        world.World.Input.PointerDown(Cat - new Vector2(100, 0));
        world.World.Input.PointerMove(Cat - new Vector2(80, 0));
        world.Step();
        var start = game.GaugeRate;
        foreach (var x in new[] { 60, 40 })
        {
            world.World.Input.PointerMove(Cat - new Vector2(x, 0));
            world.Step();
        }
        var twoFrames = game.GaugeRate - start;

        // This covers 40 pixels in a step of two frame times, which is still 20 per frame. It must
        // therefore add 2 × 0.8 = 1.6, as the two single frames did; squaring the whole 40 would
        // give 3.2.
        world.World.Input.PointerMove(Cat);
        world.World.Step(2 * TestWorld.FrameTime);

        Assert.Equal(twoFrames, game.GaugeRate - start - twoFrames, 0.001f);
    }

    [Fact]
    public void Leaving_the_cat_calms_it_at_once_and_keeps_the_gauge()
    {
        world.World.Input.PointerDown(Cat);
        world.World.Input.PointerMove(Cat + new Vector2(30, 0));
        world.Step();
        Assert.Equal(1, view.Cat.PlayTimesGetRemain(0));
        Assert.All(view.Hearts, heart => Assert.True(heart.IsFlying));
        var gauge = game.GaugeRate;

        // 400 from the centre is beyond the range's edge at 150, with the pointer still down.
        world.World.Input.PointerMove(Cat + new Vector2(400, 0));
        world.Step();

        Assert.Equal((gauge, 0), (game.GaugeRate, view.Cat.PlayTimesGetRemain(0)));
        Assert.Equal((int?)WAIT, view.Cat.cloneAnimationRoot!.MotionNumber);
        Assert.All(view.Hearts, heart => Assert.False(heart.IsFlying));
    }

    [Fact]
    public void The_game_ends_once_on_the_first_value_above_full_and_then_ignores_strokes()
    {
        var x = -100f;
        world.World.Input.PointerDown(Cat + new Vector2(x, 0));
        // Each pass swings 200 pixels across the cat. The check at its top proves that the gauge
        // never passed Full while the game was still unfinished.
        while (finished.Count == 0)
        {
            Assert.True(game.GaugeRate <= StrokeGameLogic.Full && game.OnPlay);
            x = -x;
            world.World.Input.PointerMove(Cat + new Vector2(x, 0));
            world.Step();
        }
        // The fill stops at zero even though the gauge itself may have gone past Full.
        Assert.Equal((0f, false), (view.Gauge.Fill.X, game.OnPlay));

        var final = game.GaugeRate;
        world.World.Input.PointerMove(Cat);
        world.Step();

        Assert.Single(finished);
        Assert.Equal(final, game.GaugeRate);
        Assert.All(view.Hearts, heart => Assert.False(heart.IsFlying));
    }

    [Fact]
    public void A_heart_that_is_already_flying_is_not_started_again()
    {
        var heart = view.Hearts[0];
        heart.StartTween();
        var owned = heart.OwnedCount;

        heart.StartTween();
        world.Step();

        // A second tween would show up as one more object owned by the heart.
        Assert.Equal(owned, heart.OwnedCount);
        heart.StopTween();
        Assert.False(heart.IsFlying);
    }
}
