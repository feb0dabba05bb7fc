using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Field;

/// <summary>The player's position: takes a fix each second and eases towards it, so that the map glides.</summary>
public sealed class GPSManager(ILocationService service) : Node, IPlayerPosition, ILocationStatus
{
    const float updateIntervalSec = 1;
    const float FinestPrecision = 5;
    const float CoarsestPrecision = 500;
    const float LongestEasedGap = 1000;
    const float FastestCountedKmh = 10;
    const float KmhPerMetrePerSecond = 3.6f;

    readonly Subject<Vector3> moved = new();
    Coordinate destination;
    double lastGpsTime;
    RunningRoutine? poll;

    /// <summary>Higher makes the map surge with each fix; much lower and a brisk walk is never slow enough to count.</summary>
    public float lerpSpeed { get; init; } = 1.25f;

    public Coordinate current { get; private set; }

    /// <summary>In km/h, over the last frame.</summary>
    public float speed { get; private set; }

    public Vector3 direction { get; private set; } = Vector3.UnitZ;

    /// <summary>The metres covered at walking pace since the game started.</summary>
    public float distance { get; private set; }

    /// <summary>How far the world has moved past the player, in metres: the opposite of the player's step.</summary>
    public Observable<Vector3> onMove => moved;

    /// <summary>The parent of pooled field objects, which outlive the field scene with it.</summary>
    public Node root => this;

    public bool isValid => service.Status != LocationStatus.Failed;

    public bool isEnabled => service.IsEnabledByUser;

    public bool isReady => service.Status == LocationStatus.Running;

    /// <summary>The accuracy asked of the service, in metres. Changing it restarts the service.</summary>
    public float precision
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, FinestPrecision, CoarsestPrecision);
            if (clamped == field)
                return;

            field = clamped;
            service.Stop();
            service.Start(clamped);
        }
    } = FinestPrecision;

    protected override void Start() => KeepPolling();

    protected override void OnActiveChanged() => KeepPolling();

    protected override void OnDestroy() => service.Stop();

    protected override void Update()
    {
        speed = 0;
        if (current == destination)
            return;

        var gap = destination.GetDistanceFrom(current);
        if (gap.Length() > LongestEasedGap)
        {
            current = destination;
            moved.OnNext(-gap);
        }
        else if (World.Clock.DeltaTime > 0)
        {
            Ease(gap, World.Clock.DeltaTime);
        }
    }

    void Ease(Vector3 gap, float seconds)
    {
        if (gap.Length() > 0)
            direction = Vector3.Normalize(gap);

        var share = Math.Clamp(lerpSpeed * seconds, 0, 1);
        var east = share * (destination.longitude - current.longitude);
        var north = share * (destination.latitude - current.latitude);
        var next = new Coordinate(current.longitude + east, current.latitude + north);

        // The last steps are lost to rounding, and the player would never come to rest.
        current = next == current ? destination : next;

        var step = Coordinate.ConvertCoordDiffToDistance(east, north, current.latitude);
        speed = step.Length() / seconds * KmhPerMetrePerSecond;
        if (speed <= FastestCountedKmh)
            distance += step.Length();
        moved.OnNext(-step);
    }

    void KeepPolling()
    {
        if (IsActive && poll is null or { IsOver: true })
            poll = Run(Startup());
    }

    Routine Startup()
    {
        var interval = Wait.RealSeconds(updateIntervalSec);
        while (true)
        {
            if (!isReady)
            {
                yield return Wait.For(StartService());
                HeadFor(service.LastFix);
            }
            else if (service.LastFix is var fix && fix.Timestamp > lastGpsTime)
            {
                lastGpsTime = fix.Timestamp;
                HeadFor(fix);
            }

            yield return interval;
        }
    }

    Routine StartService()
    {
        while (!isReady)
        {
            if (service.Status != LocationStatus.Initializing)
                service.Start(precision);

            var nextAttempt = World.Clock.RealTime + updateIntervalSec;
            if (!isReady)
                yield return Wait.Until(() => isReady || World.Clock.RealTime >= nextAttempt);
        }
    }

    void HeadFor(LocationFix fix) => destination = new(fix.Longitude, fix.Latitude);
}
