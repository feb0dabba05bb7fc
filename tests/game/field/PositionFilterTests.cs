/*
 * Feeds GPSManager from a location service that the test sets by hand, and checks how raw fixes
 * become a position, a speed, a walked distance and moves, and when the service is started again.
 * The constructor adds the manager, subscribes to its moves and runs 1.5 seconds, so the first fix
 * is already taken when a test body begins. A test then changes the fix or the service, lets world
 * time pass and reads the manager. The last test hangs a scroller on a ground mesh and compares
 * its texture offset with the metres walked.
 */
using Quillon.Field;
using Solvane.Engine.Rendering;
using Solvane.GeoJson;

namespace Quillon.Tests.Field;

/// <summary>A location service whose fixes and failures the test sets.</summary>
sealed class TestLocation : ILocationService
{
    public LocationStatus Status { get; set; }

    /// <summary>
    /// The status that Start leaves behind; while it is Failed, a restart ends in failure at once.
    /// </summary>
    public LocationStatus StartsAs { get; set; } = LocationStatus.Running;

    public bool IsEnabledByUser => true;

    public LocationFix LastFix { get; set; } = new(139.7671f, 35.681236f, 1);

    public List<float> Starts { get; } = [];

    public void Start(float desiredAccuracyMetres)
    {
        Starts.Add(desiredAccuracyMetres);
        Status = StartsAs;
    }

    public void Stop() => Status = LocationStatus.Stopped;

    /// <summary>A newer fix, this far from the last one.</summary>
    public void Move(Vector3 metres)
    {
        // The place is narrowed to float, which near longitude 139 has steps of over a metre, so
        // tests compare with Fix and not with the metres asked for. The timestamp must grow,
        // because a fix that is not newer is ignored.
        var place = new Coordinate(LastFix.Longitude, LastFix.Latitude).GetShifted(metres);
        LastFix = new((float)place.longitude, (float)place.latitude, LastFix.Timestamp + 1);
    }
}

public sealed class PositionFilterTests : IDisposable
{
    readonly TestWorld world = new();
    readonly TestLocation location = new();
    readonly List<Vector3> moves = [];
    readonly GPSManager gps;

    public PositionFilterTests()
    {
        gps = world.Add(new GPSManager(location));
        gps.onMove.Subscribe(moves.Add);
        world.Seconds(1.5);
    }

    public void Dispose() => world.Dispose();

    Coordinate Fix => new(location.LastFix.Longitude, location.LastFix.Latitude);

    [Fact]
    public void The_first_fix_is_taken_whole_with_no_speed_and_no_walk()
    {
        Assert.Equal(Fix, gps.current);
        Assert.Equal((0f, 0f), (gps.speed, gps.distance));
        var move = Assert.Single(moves);
        // The first move is the whole way from the default coordinate to the fix, negated.
        Assert.Equal(-Fix.GetDistanceFrom(default).Z, move.Z, 1);
    }

    [Theory]
    [InlineData(990, false)]
    [InlineData(1010, true)]
    public void A_fix_further_than_a_kilometre_is_jumped_to_and_a_nearer_one_eased_towards(float metres, bool jumps)
    {
        location.Move(new(0, 0, metres));
        world.Seconds(1.1);

        // A jump lands exactly on the fix and leaves no speed, while easing is still under way
        // after 1.1 seconds, so one flag answers both questions.
        Assert.Equal((jumps, jumps), (gps.current == Fix, gps.speed == 0));
    }

    [Fact]
    public void A_slow_walk_counts_in_full_but_a_sudden_fix_counts_only_its_last_metres()
    {
        var start = gps.current;
        for (var second = 0; second < 10; second++)
        {
            location.Move(new(0, 0, 1));
            world.Seconds(1);
        }
        // Easing lags behind the fixes, so the walk is read only after it has had time to settle.
        world.Seconds(10);
        Assert.Equal(Fix.GetDistanceFrom(start).Z, gps.distance, 0.05);
        Assert.True(Vector3.Distance(gps.direction, Vector3.UnitZ) < 0.01f);

        var walked = gps.distance;
        location.Move(new(20, 0, 0));
        world.Seconds(10);
        // Of a sudden 20 metres only 1 to 4 may count as walked.
        Assert.InRange(gps.distance - walked, 1, 4);
        Assert.True(gps.speed < 0.01f);
    }

    [Fact]
    public void A_fix_that_is_not_newer_is_ignored()
    {
        // The latitude moves by about 11 metres but the timestamp stays, so the fix has to be
        // passed over.
        location.LastFix = location.LastFix with { Latitude = location.LastFix.Latitude + 1e-4f };
        world.Seconds(3);

        Assert.NotEqual(Fix, gps.current);
        Assert.Single(moves);
    }

    [Fact]
    public void A_service_that_fails_is_started_again_each_second()
    {
        location.StartsAs = LocationStatus.Failed;
        location.Status = LocationStatus.Failed;
        var before = location.Starts.Count;
        world.Seconds(4.5);

        Assert.InRange(location.Starts.Count - before, 3, 5);
        Assert.False(gps.isValid);

        location.StartsAs = LocationStatus.Running;
        // The move also gives a newer timestamp, without which the recovered service would have
        // nothing to be taken.
        location.Move(new(0, 0, 1));
        world.Seconds(6);
        Assert.True(gps.isReady);
        Assert.Equal(Fix.latitude, gps.current.latitude, 1e-7);
    }

    [Fact]
    public void A_new_precision_restarts_the_service_within_its_bounds()
    {
        var before = location.Starts.Count;
        gps.precision = 1;
        gps.precision = 800;

        // Setting 1 adds no start, and 800 is held to 500 and adds the single one.
        Assert.Equal(new[] { 500f }, location.Starts[before..]);
        Assert.Equal(500, gps.precision);
    }

    [Fact]
    public void The_ground_slides_the_other_way_by_the_metres_walked_over_its_size()
    {
        var ground = world.Add(new MeshNode(Meshes.Ground(1), new Material()) { LocalScale = new(10, 1, 10) });
        ground.Add(new FieldUVScroller(gps) { moveScale = Vector2.One });
        world.Step();

        var from = gps.current;
        location.Move(new(3, 0, 1));
        world.Seconds(10);
        var walked = gps.current.GetDistanceFrom(from);

        // The ground is scaled to 10, so 3 metres east shift the texture by about -0.3.
        Assert.Equal(-walked.X / 10, ground.Material.TextureOffset.X, 1e-3);
        Assert.Equal(-walked.Z / 10, ground.Material.TextureOffset.Y, 1e-3);
    }
}
