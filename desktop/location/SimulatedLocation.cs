using Quillon.Field;
using Solvane.GeoJson;

namespace Quillon.Desktop;

/// <summary>A location service for a machine that stays where it is: the keyboard does the walking.</summary>
public sealed class SimulatedLocation : Node, ILocationService
{
    public static readonly Coordinate FirstPlace = new(139.7671, 35.681236);

    /// <summary>A hair under a second, so that a reader who comes each second never just misses the new fix.</summary>
    const double FixSeconds = 0.99;
    const double SaveSeconds = 10;

    /// <summary>Map tiles end here.</summary>
    const double HighestLatitude = 85;

    readonly LocationSettings settings;
    readonly WalkSteering steering;
    readonly LastPlace lastPlace;
    Coordinate saved;

    public SimulatedLocation(LocationSettings settings, WalkSteering steering, LastPlace lastPlace)
    {
        (this.settings, this.steering, this.lastPlace) = (settings, steering, lastPlace);
        var start = lastPlace.Read() ?? FirstPlace;
        Place = new(settings.Longitude ?? start.longitude, settings.Latitude ?? start.latitude);
        saved = start;
    }

    /// <summary>Where the player really is. The game learns of it with the next fix.</summary>
    public Coordinate Place
    {
        get;
        set => field = new(Math.IEEERemainder(value.longitude, 360), Math.Clamp(value.latitude, -HighestLatitude, HighestLatitude));
    }

    /// <summary>While false, the service fails and will not start.</summary>
    public bool HasSignal { get; set; } = true;

    public bool IsEnabledByUser { get; set; } = true;

    public LocationStatus Status
    {
        get => field == LocationStatus.Running && !(HasSignal && IsEnabledByUser) ? LocationStatus.Failed : field;
        private set;
    }

    /// <summary>Taken when it is asked for: a timer of our own would add up to a second between a key and the step.</summary>
    public LocationFix LastFix => field = field == default || World.Clock.RealTime - field.Timestamp >= FixSeconds
        ? new((float)Place.longitude, (float)Place.latitude, World.Clock.RealTime)
        : field;

    void ILocationService.Start(float desiredAccuracyMetres) => Status = LocationStatus.Running;

    void ILocationService.Stop() => Status = LocationStatus.Stopped;

    protected override void Start() => Run(KeepSaved());

    protected override void OnQuit() => Save();

    protected override void Update()
    {
        var wish = new Vector3(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left), 0, Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (!steering.IsAllowed || wish == Vector3.Zero)
            return;

        var way = Vector3.Transform(Vector3.Normalize(wish), Euler.ToRotation(new(0, steering.Heading, 0)));
        var speed = World.Input.IsHeld(Key.Shift) ? settings.RunSpeed : settings.WalkSpeed;
        Place = Place.GetShifted(way * speed * World.Clock.DeltaTime);
    }

    int Held(Key letter, Key arrow) => World.Input.IsHeld(letter) || World.Input.IsHeld(arrow) ? 1 : 0;

    Routine KeepSaved()
    {
        var interval = Wait.RealSeconds(SaveSeconds);
        while (true)
        {
            yield return interval;
            Save();
        }
    }

    void Save()
    {
        if (Place != saved)
            lastPlace.Write(saved = Place);
    }
}
