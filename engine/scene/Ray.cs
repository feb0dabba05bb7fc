namespace Solvane.Engine;

/// <summary>A half-line in the world, with a direction of length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The nearest active collider on one of the layers.</summary>
    public BoxCollider? Cast(World world, LayerMask layers, float maxDistance)
    {
        BoxCollider? nearest = null;
        foreach (var collider in world.All<BoxCollider>())
        {
            if (!collider.IsActive || !layers.Contains(collider.Layer))
                continue;
            if (collider.DistanceAlong(this) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }
        return nearest;
    }
}
