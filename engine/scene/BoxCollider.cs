namespace Solvane.Engine;

/// <summary>A box that rays can hit, centred on the node and measured in its units.</summary>
public sealed class BoxCollider(Vector3 size) : Node
{
    public Vector3 Size { get; set; } = size;

    /// <summary>Null for a miss, and for a ray that starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (IsCollapsed || !Matrix4x4.Invert(LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var a = (-Size / 2 - origin) / direction;
        var b = (Size / 2 - origin) / direction;
        var entries = Vector3.MinNumber(a, b);
        var exits = Vector3.MaxNumber(a, b);
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
