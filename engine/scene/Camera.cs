namespace Solvane.Engine;

/// <summary>A sky that shades from the horizon up.</summary>
public readonly record struct Sky(Color Top, Color Horizon);

/// <summary>Fog that thickens from nothing at <see cref="Start"/> to opaque at <see cref="End"/> metres from the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End)
{
    public float DensityAt(float distance) => Math.Clamp((distance - Start) / (End - Start), 0, 1);
}

/// <summary>A view of the world along the node's z axis.</summary>
public class Camera : Node
{
    const float SteepestDipSine = 0.9f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in world units; null for a perspective camera.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras of greater depth draw later.</summary>
    public int Depth { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>Null leaves what earlier cameras drew.</summary>
    public Sky? Sky { get; set; }

    public Fog? Fog { get; set; }

    /// <summary>The horizon is where the ground is lost in the fog, which is this many radians below level.</summary>
    public float HorizonDip => Fog is { } fog ? MathF.Asin(Math.Clamp(Position.Y / fog.End, 0, SteepestDipSine)) : 0;

    /// <summary>The size of the picture, in the units of screen points.</summary>
    public Vector2 ViewSize { get; set; } = Screen.Size;

    /// <summary>Ignores scale, so that a camera under a scaled parent still measures in world units.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>
    /// The rows of the view that a capture draws at a time, as shares of its height from the top; the whole view outside a
    /// capture. The 3D pass stretches that band over its framebuffer, and canvases are moved to match.
    /// </summary>
    internal (float Top, float Height) Band { get; set; } = (0, 1);

    /// <summary>What the 3D pass puts after <see cref="Projection"/>, so that the band fills the framebuffer.</summary>
    internal Matrix4x4 BandClip
    {
        get
        {
            var (top, height) = Band;
            var centre = 1 - 2 * top - height;
            return Matrix4x4.Identity with { M22 = 1 / height, M42 = -centre / height };
        }
    }

    float Aspect => ViewSize.X / ViewSize.Y;

    /// <summary>The screen point in x and y, and in z the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var half = HalfExtentAt(local.Z);
        var offset = half.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / half;
        return new((offset + Vector2.One) / 2 * ViewSize, local.Z);
    }

    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var offset = (screenPoint / ViewSize * 2 - Vector2.One) * HalfExtentAt(1);
        return OrthographicSize == null
            ? new(Position, Vector3.Normalize(Vector3.Transform(new Vector3(offset, 1), Rotation)))
            : new(Position + Vector3.Transform(new Vector3(offset, 0), Rotation), Forward);
    }

    Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
