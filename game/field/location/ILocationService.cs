namespace Quillon.Field;

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>A position as the device reports it, in degrees, with its time in seconds.</summary>
public readonly record struct LocationFix(float Longitude, float Latitude, double Timestamp);

/// <summary>The device's source of positions.</summary>
public interface ILocationService
{
    LocationStatus Status { get; }

    bool IsEnabledByUser { get; }

    /// <summary>Meaningful only while the service is running.</summary>
    LocationFix LastFix { get; }

    void Start(float desiredAccuracyMetres);

    void Stop();
}
