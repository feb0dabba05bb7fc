namespace Solvane.Engine;

/// <summary>Euler angles in degrees, applied as roll about z, then pitch about x, then yaw about y.</summary>
public static class Euler
{
    const float StraightUpOrDown = 0.999999f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        var radians = MathF.Abs(m.M32) < StraightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The angles that turn the z axis into <paramref name="direction"/>.</summary>
    public static Vector3 Facing(Vector3 direction) => Vector3.RadiansToDegrees(new(
        MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
        MathF.Atan2(direction.X, direction.Z),
        0));

    static float Wrap(float degrees)
    {
        // Rounding noise just below zero must read as 0, or an interpolation from it would spin a full turn.
        const float noise = 1e-3f;
        return degrees < -noise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
