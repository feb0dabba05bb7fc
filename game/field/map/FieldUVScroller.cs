using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>Slides the texture of the plane that it hangs under, so that the ground passes beneath the player.</summary>
public sealed class FieldUVScroller(GPSManager gps) : Node
{
    /// <summary>A picture moves one way when its offset moves the other.</summary>
    public Vector2 moveScale { get; init; } = -Vector2.One;

    protected override void Start() => gps.onMove.Subscribe(this, OnMove);

    void OnMove(Vector3 move)
    {
        if (Parent is not MeshNode { Material: var material, LocalScale: var size })
            return;

        var offset = material.TextureOffset
            + new Vector2(move.X / size.X, move.Z / size.Z) * material.TextureScale * moveScale;

        // Far from zero a float is too coarse for a step, and the ground would stutter.
        material.TextureOffset = offset - Vector2.Truncate(offset);
    }
}
