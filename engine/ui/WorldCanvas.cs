using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>
/// A tree of widgets that stands in the 3D world on its pivot, by default the middle of its bottom edge. It is drawn over
/// the meshes, and stops the pointer only where a widget listens.
/// </summary>
public class WorldCanvas : Widget
{
    public WorldCanvas(float width, float height, float metresPerUnit)
    {
        (Width, Height, MetresPerUnit) = (width, height, metresPerUnit);
        Pivot = Anchor.Bottom;
    }

    public float MetresPerUnit { get; set; }

    /// <summary>Faces the camera, turned only by its own <see cref="Widget.Angle"/>. Otherwise it lies in its xy plane.</summary>
    public bool IsBillboard { get; set; } = true;

    public bool IgnoresFog { get; set; }

    /// <summary>
    /// How much larger than on the screen its built-in art is drawn while it is seen from close by, as a bell is when its
    /// spot is opened.
    /// </summary>
    public float ArtEnlargement { get; init; } = 2;

    /// <summary>
    /// For a billboard, the fewest units of the screen that one of its units covers: from further off it is drawn larger about
    /// its pivot, so that what it says stays readable. Zero lets it shrink with distance.
    /// </summary>
    public float LeastScreenScale { get; set; }

    /// <summary>
    /// For a billboard, the most units of the screen that one of its units covers: from nearer by it is drawn smaller about
    /// its pivot, so that it never fills the view. Zero lets it grow as it nears.
    /// </summary>
    public float MostScreenScale { get; set; }

    /// <summary>Greater orders lie on top whatever their distance.</summary>
    public int SortOrder { get; set; }

    private protected override bool IsRoot => true;

    /// <summary>Null when the camera does not see it.</summary>
    internal Sighting? SeenBy(Camera camera, in Matrix4x4 view, int age)
    {
        if (!IsActive || IsCollapsed || !camera.Layers.Contains(Layer))
            return null;

        var toView = LocalToWorld * view;
        var origin = toView.Translation;
        var (right, down) = AxesIn(toView);
        var enlargement = EnlargementBy(camera, right, origin);
        (right, down) = (right * enlargement, down * enlargement);
        var topLeft = origin - right * PivotPoint.X - down * PivotPoint.Y;
        var nearest = topLeft.Z + Math.Min(right.Z * Size.X, 0) + Math.Min(down.Z * Size.Y, 0);
        var opacity = IgnoresFog ? 1 : 1 - camera.Fog?.DensityAt(origin.Length()) ?? 1;
        if (nearest < camera.Near || nearest > camera.Far || opacity <= 0)
            return null;

        var placement = Project(camera, right, down, topLeft);

        // Children may reach well beyond the rectangle, as a bell does when it rises.
        var area = placement.MapRect(Bounds);
        var reach = Math.Max(area.Width, area.Height);
        return SKRect.Inflate(area, reach, reach).IntersectsWith(SKRect.Create(camera.ViewSize.X, camera.ViewSize.Y))
            ? new Sighting(this, placement, origin.Z, opacity * InheritedAlpha, age)
            : null;
    }

    /// <summary>
    /// How many times its size in the world the camera draws it, as <see cref="LeastScreenScale"/> and
    /// <see cref="MostScreenScale"/> bound it: 1 where neither does.
    /// </summary>
    public float DrawnEnlargement(Camera camera)
    {
        var toView = LocalToWorld * camera.View;
        return EnlargementBy(camera, AxesIn(toView).Right, toView.Translation);
    }

    float EnlargementBy(Camera camera, Vector3 right, Vector3 origin)
    {
        if (!IsBillboard || (LeastScreenScale <= 0 && MostScreenScale <= 0))
            return 1;
        var seen = right.Length() * Zoom(camera) / (camera.OrthographicSize == null ? origin.Z : 1);
        if (seen <= 0)
            return 1;
        if (seen < LeastScreenScale)
            return LeastScreenScale / seen;
        return MostScreenScale > 0 && seen > MostScreenScale ? MostScreenScale / seen : 1;
    }

    private protected override SKMatrix? RootToScreen() => IsAttached ? World.UI.SightingOf(this)?.Placement : null;

    private protected override float RootAlpha() => IsAttached ? World.UI.SightingOf(this)?.Opacity ?? 0 : 0;

    static SKMatrix Project(Camera camera, Vector3 right, Vector3 down, Vector3 topLeft)
    {
        var centre = camera.ViewSize / 2;
        var zoom = Zoom(camera);
        var depth = camera.OrthographicSize == null ? new Vector3(right.Z, down.Z, topLeft.Z) : Vector3.UnitZ;
        var x = (new Vector3(right.X, down.X, topLeft.X) * zoom + depth * centre.X) / depth.Z;
        var y = (new Vector3(right.Y, down.Y, topLeft.Y) * -zoom + depth * centre.Y) / depth.Z;
        return new SKMatrix(x.X, x.Y, x.Z, y.X, y.Y, y.Z, depth.X / depth.Z, depth.Y / depth.Z, 1);
    }

    /// <summary>Units of the screen to a unit of the view at a depth of one.</summary>
    static float Zoom(Camera camera) =>
        camera.ViewSize.Y / 2 / (camera.OrthographicSize ?? MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));

    /// <summary>One unit to the right and one down, as the camera sees them.</summary>
    (Vector3 Right, Vector3 Down) AxesIn(in Matrix4x4 toView)
    {
        var right = Vector3.TransformNormal(new(MetresPerUnit, 0, 0), toView);
        var down = Vector3.TransformNormal(new(0, -MetresPerUnit, 0), toView);
        if (!IsBillboard)
            return (right, down);

        var (sin, cos) = float.SinCos(float.DegreesToRadians(Angle));
        return (new Vector3(cos, sin, 0) * float.CopySign(right.Length(), LocalScale.X),
            new Vector3(sin, -cos, 0) * float.CopySign(down.Length(), LocalScale.Y));
    }

    /// <summary>A world canvas as one camera sees it. Sightings sort from the back to the front.</summary>
    internal readonly record struct Sighting(WorldCanvas Canvas, SKMatrix Placement, float Depth, float Opacity, int Age)
        : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) =>
            (Canvas.SortOrder, other.Depth, Age).CompareTo((other.Canvas.SortOrder, Depth, other.Age));
    }
}
