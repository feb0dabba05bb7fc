/*
 * Tests the node tree: the order of its hooks, loading scenes and quitting, positions through
 * nested nodes, and rays against colliders. A Recorder writes its hooks into the list it is
 * handed, the log of the test class, so the calls of several nodes stand in one sequence. Scene
 * makes definitions that build a Recorder named like the scene, so the names of the nodes tell
 * which have survived a load.
 */
namespace Quillon.Tests.Engine;

public sealed class SceneTreeTests
{
    readonly List<string> log = [];

    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var test = new TestWorld();
        var parent = test.Add(new Recorder("a", log) { new Recorder("b", log) });
        parent.Destroy();
        Assert.False(parent.IsDestroyed);

        // Destroy was called before the first frame, yet that frame still runs Start, Update and
        // LateUpdate, parent before child in each. The second frame would show a hook that ran
        // after the destruction.
        test.Step(2);

        Assert.Equal("a awake,b awake,a start,b start,a update,b update,a late,b late,a destroy,b destroy", string.Join(',', log));
        Assert.Empty(test.World.All<Recorder>());
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_spares_what_was_kept()
    {
        using var test = new TestWorld(Scene("one"), Scene("two"), Scene("three"));
        var scenes = test.World.Scenes;
        scenes.Load("one");
        scenes.Load("two", LoadSceneMode.Additive);
        test.Step();
        // The first node belongs to "one". It outlives the next single load, although its scene is
        // no longer among the LoadedNames.
        test.World.Keep(test.World.All<Recorder>()[0]);

        scenes.Load("three");
        var unknown = scenes.Load("four");
        test.Step();

        Assert.Equal(["one", "three"], test.World.All<Recorder>().Select(node => node.Name));
        Assert.Equal(["three"], scenes.LoadedNames);
        Assert.True(unknown is { IsOver: true, Succeeded: false });
    }

    [Fact]
    public void Quit_hooks_run_before_anything_is_destroyed()
    {
        // There is no using here, because Dispose is the step under test.
        var test = new TestWorld();
        test.Add(new Recorder("a", log));
        test.Add(new Recorder("b", log));
        log.Clear();

        test.Dispose();

        Assert.Equal(["a quit", "b quit", "a destroy", "b destroy"], log);
    }

    [Fact]
    public void Yaw_turns_north_to_east_and_pitch_looks_down()
    {
        var yaw = new Node { LocalEulerAngles = new(0, 90, 0), LocalPosition = new(1, 0, 0) };
        var pitch = yaw.Add(new Node { LocalEulerAngles = new(30, 0, 0) });
        var dolly = pitch.Add(new Node { LocalPosition = new(0, 0, -10) });

        // A yaw of 90 makes forward east, so 10 back at a pitch of 30 is 10 × cos 30° = 8.6603
        // west and 10 × sin 30° = 5 up, counted from the yaw node at X = 1.
        AssertNear(new(1 - 8.6603f, 5, 0), dolly.Position);
        AssertNear(new(30, 90, 0), dolly.EulerAngles);

        dolly.Position = new(3, 4, 5);
        AssertNear(new(3, 4, 5), dolly.Position);

        // A scale of zero has no inverse, so the world position cannot be turned into a local one;
        // the result must still be a number.
        yaw.LocalScale = Vector3.Zero;
        dolly.Position = Vector3.One;
        Assert.False(float.IsNaN(dolly.LocalPosition.Length()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void A_ray_through_a_screen_point_hits_the_nearest_collider_of_its_layer(float? orthographicSize)
    {
        using var test = new TestWorld();
        var camera = test.Add(new Camera { OrthographicSize = orthographicSize, LocalPosition = new(0, 30, -60) });
        camera.LookAt(Vector3.Zero);
        var target = test.Add(new BoxCollider(new(2)) { LocalPosition = new(8, 0, 5), Layer = 3 });
        var ray = camera.ScreenToRay(camera.WorldToScreen(target.Position).AsVector2());
        // The target is about 72 metres along the ray. One rival stands behind it at 90; those at
        // 10 and 20 stand in front, but one is on another layer and the other has no size. A reach
        // of 30 therefore finds nothing.
        test.Add(new BoxCollider(new(2)) { LocalPosition = ray.At(90), Layer = 3 });
        test.Add(new BoxCollider(new(2)) { LocalPosition = ray.At(10) });
        test.Add(new BoxCollider(new(2)) { LocalPosition = ray.At(20), Layer = 3, LocalScale = Vector3.Zero });

        Assert.True(camera.WorldToScreen(target.Position).X > Screen.Center.X);
        Assert.Same(target, ray.Cast(test.World, LayerMask.Of(3), 400));
        Assert.Null(ray.Cast(test.World, LayerMask.Of(3), 30));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"{actual}");

    SceneDefinition Scene(string name) => new(name, () => new Recorder(name, log));

    sealed class Recorder : Node
    {
        readonly List<string> log;

        public Recorder(string name, List<string> log) => (Name, this.log) = (name, log);

        protected internal override void Awake() => log.Add($"{Name} awake");

        protected internal override void Start() => log.Add($"{Name} start");

        protected internal override void Update() => log.Add($"{Name} update");

        protected internal override void LateUpdate() => log.Add($"{Name} late");

        protected internal override void OnQuit() => log.Add($"{Name} quit");

        protected override void OnDestroy() => log.Add($"{Name} destroy");
    }
}
