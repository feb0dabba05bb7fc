namespace Solvane;

/// <summary>Follows a node at the distance it had at the start, without turning with it.</summary>
public sealed class FixOffset(Node target) : Node
{
    Vector3 offset;

    protected override void Start() => offset = Position - target.Position;

    protected override void LateUpdate() => Position = target.Position + offset;
}
