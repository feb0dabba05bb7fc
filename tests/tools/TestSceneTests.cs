/*
 * Exercises the scripts of the test scenes by stepping game time and looking at the nodes
 * afterwards. Most tests add nodes to a small TestWorld, which xUnit creates anew for each test
 * case along with the class, and Dispose releases. The last one runs a whole GameDriver instead,
 * because it loads scenes by name and draws them. Input and changed fields are looked at only
 * after a step has given the scripts a frame to react.
 */
using Quillon.Tools;
using Solvane;
using Solvane.Engine.Rendering;

namespace Quillon.Tests.Tools;

public sealed class TestSceneTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The last row casts the number 9 and must end up with the same keyword as
    /// SimplexAnalyticalGrad.
    /// </summary>
    [Theory]
    [InlineData(NoiseTest.NoiseType.ClassicPerlin, false, false, "CNOISE")]
    [InlineData(NoiseTest.NoiseType.PeriodicPerlin, true, false, "PNOISE THREED")]
    [InlineData(NoiseTest.NoiseType.Simplex, true, true, "SNOISE THREED FRACTAL")]
    [InlineData(NoiseTest.NoiseType.SimplexNumericalGrad, false, true, "SNOISE_NGRAD FRACTAL")]
    [InlineData(NoiseTest.NoiseType.SimplexAnalyticalGrad, false, false, "SNOISE_AGRAD")]
    [InlineData((NoiseTest.NoiseType)9, false, false, "SNOISE_AGRAD")]
    public void A_noise_type_turns_on_its_keyword_alone(NoiseTest.NoiseType type, bool is3D, bool isFractal, string keywords)
    {
        // One step with Simplex in 3D turns on keywords first, so the step after the change must
        // also turn off the old ones: the ClassicPerlin row fails if SNOISE or THREED lingers.
        var noise = world.Add(new NoiseTest(Meshes.Quad(1), NoiseShader.Source) { _noiseType = NoiseTest.NoiseType.Simplex, _is3D = true });
        world.Step();

        (noise._noiseType, noise._is3D, noise._isFractal) = (type, is3D, isFractal);
        world.Step();

        Assert.Same(noise._material, noise.Material);
        // Both sides are sorted, as only the set of keywords matters and not their order.
        Assert.Equal(keywords.Split(' ').Order(), noise._material!.Keywords.Order());
    }

    [Fact]
    public void Each_speed_turns_its_object_about_the_axis_opposite_its_name()
    {
        // Ninety degrees a second for one second is a quarter turn: XRotateSpeed takes X to Y,
        // which is a turn about Z, and ZRotateSpeed takes Y to Z, a turn about X.
        var aboutZ = world.Add(new SelfAllRotation { XRotateSpeed = 90 });
        var aboutX = world.Add(new SelfAllRotation { ZRotateSpeed = 90 });

        world.Seconds(1);

        Assert.Equal(Vector3.UnitY, Rounded(Vector3.Transform(Vector3.UnitX, aboutZ.LocalRotation)));
        Assert.Equal(Vector3.UnitZ, Rounded(Vector3.Transform(Vector3.UnitY, aboutX.LocalRotation)));
    }

    [Fact]
    public void A_sideways_drag_of_the_primary_button_turns_the_object_about_its_up_axis_and_the_back_key_quits()
    {
        var turned = world.Add(new RotateObject());
        world.World.Input.PointerDown(new(300, 600));
        world.Step(2);

        // Twenty units to the right account for the whole -30 degrees expected below; the 50 units
        // of vertical movement must add nothing.
        world.World.Input.PointerMove(new(320, 650));
        world.Step();
        world.World.Input.PointerUp(new(320, 650));
        // This move of 180 units follows the release within the same frame, and must not count as
        // dragging.
        world.World.Input.PointerMove(new(500, 650));
        world.Step();
        // The same kind of drag with the secondary button, 100 units long, must leave the angle
        // alone.
        world.World.Input.PointerDown(new(500, 650), button: PointerButton.Secondary);
        world.Step();
        world.World.Input.PointerMove(new(600, 650));
        world.Step();
        world.World.Input.PointerUp(new(600, 650), button: PointerButton.Secondary);
        world.Step();

        Assert.Equal(-30, turned.LocalRotation.AngleAbout(Vector3.UnitY), precision: 3);
        world.World.Input.KeyDown(Key.Escape);
        world.Step();
        Assert.True(world.World.IsQuitting);
    }

    [Fact]
    public void The_effect_shows_after_the_wait_and_the_enemy_a_second_later_under_the_location()
    {
        var (enemy, effect, location) = (new Node(), new Node { Active = false }, world.Add(new Node { LocalPosition = new(100, 0, 0) }));
        var script = world.Add(new TestSpawnScript(enemy, effect, location) { wait = 2, LocalPosition = new(5, 6, 7) });
        script.Add(enemy);
        script.Add(effect);

        // The checks stand 0.05 seconds either side of each moment, at 1.95 and 2.05 for the
        // effect and 2.95 and 3.05 for the enemy, so the length of a frame does not decide them.
        world.Seconds(1.95);
        Assert.Equal((false, false), (enemy.Active, effect.Active));
        world.Seconds(0.1);
        Assert.Equal((false, true, location), (enemy.Active, effect.Active, script.Parent));
        // The location stands at X 100, yet the script stays at 5 and not 105: moving under a new
        // parent must keep its place in the world.
        Assert.Equal(new Vector3(5, 6, 7), script.Position);
        world.Seconds(0.9);
        Assert.False(enemy.Active);
        world.Seconds(0.1);
        Assert.True(enemy.Active);
    }

    [Fact]
    public void An_object_marked_for_developers_is_gone_before_anything_on_it_starts()
    {
        var overlay = new Node();
        var starter = new Starter();
        overlay.Add(new AutoDestroyWhenNoDev());
        // Both children are in place before the overlay enters the world, so the destruction has
        // to come ahead of the Start of a sibling that arrived with it.
        overlay.Add(starter);

        world.Add(overlay);
        world.Step();

        Assert.True(overlay.IsDestroyed);
        Assert.False(starter.HasRun);
    }

    [Fact]
    public void Every_test_scene_opens_and_the_camera_test_fades_into_the_photo_scene()
    {
        // No first scene is opened, so the loop alone decides what runs, and AddTestScenes makes
        // the names known to the game.
        using var game = new GameDriver(new() { FirstScene = null, Services = services => services.AddTestScenes() });
        foreach (var name in TestScenes.Names)
        {
            game.World.Scenes.Load(name);
            game.Seconds(3.5);

            // Drawn, so that a shader which does not compile fails here.
            using var picture = game.Display.Screenshot(game.World);
        }

        game.World.Scenes.Load("camera");
        game.Tap("カメラへ").Seconds(0.5);

        Assert.Equal(SceneNames.PortalReg, game.World.Scenes.ActiveName);
        Assert.NotNull(game.World.Find<NativeCamera>());
        Assert.DoesNotContain(game.World.All<QL.DebugOnly.FPSCounter>(), counter => !counter.IsDestroyed);
    }

    /// <summary>
    /// A turn summed over many frames ends near an axis rather than exactly on it, so vectors are
    /// rounded before an exact comparison.
    /// </summary>
    static Vector3 Rounded(Vector3 value) => new(MathF.Round(value.X, 3), MathF.Round(value.Y, 3), MathF.Round(value.Z, 3));

    sealed class Starter : Node
    {
        public bool HasRun { get; private set; }

        protected internal override void Start() => HasRun = true;
    }
}

/// <summary>
/// Follows the Z axis through a rotation, drops the part along the given axis and measures the
/// signed angle left. The axis must have unit length and not lie along Z, where nothing would
/// remain to measure. For -30 degrees about Y, Z goes to (-0.5, 0, 0.87), and Atan2(-0.5, 0.87)
/// gives -30 back.
/// </summary>
static class Angles
{
    /// <summary>Signed degrees of a turn about one axis.</summary>
    public static float AngleAbout(this Quaternion rotation, Vector3 axis)
    {
        var turned = Vector3.Transform(Vector3.UnitZ, rotation);
        var flat = turned - Vector3.Dot(turned, axis) * axis;
        return float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(Vector3.Cross(Vector3.UnitZ, flat), axis), Vector3.Dot(Vector3.UnitZ, flat)));
    }
}
