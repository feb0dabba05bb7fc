namespace Solvane;

/// <summary>Keeps the rotation in the world that it had at the start, whatever its parents do.</summary>
public sealed class FixRotation : Node
{
    Quaternion rotation;

    protected override void Start() => rotation = Rotation;

    protected override void LateUpdate() => Rotation = rotation;
}
