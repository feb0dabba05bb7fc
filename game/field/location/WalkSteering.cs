namespace Quillon.Field;

/// <summary>What the field tells a location service that is steered by hand. A real receiver ignores it.</summary>
public sealed class WalkSteering
{
    /// <summary>Where the camera looks, in degrees clockwise from north: the way "forward" leads.</summary>
    public float Heading { get; set; }

    /// <summary>True only while the bare field is in front: not under another screen, and not once the field is gone.</summary>
    public bool IsAllowed { get; set; }
}
