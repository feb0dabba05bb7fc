namespace Quillon.Desktop;

/// <summary>The "Location" settings.</summary>
public sealed class LocationSettings
{
    /// <summary>Where to start, in place of where the player last stood.</summary>
    public double? Longitude { get; set; }

    /// <inheritdoc cref="Longitude"/>
    public double? Latitude { get; set; }

    /// <summary>In metres a second.</summary>
    public float WalkSpeed { get; set; } = 4;

    /// <summary>In metres a second, while Shift is held.</summary>
    public float RunSpeed { get; set; } = 20;
}
