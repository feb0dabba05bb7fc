namespace Solvane.Engine;

// Left-handed: x east, y up, z north. Angles are degrees.
public partial class Node
{
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localEulerAngles;

    public virtual Vector3 LocalPosition { get; set; }

    /// <summary>A zero on any axis hides the node and all below it from drawing and from hits.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localEulerAngles = Euler.FromRotation(localRotation);
        }
    }

    /// <summary>Reads back exactly what was set, also beyond 360°.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = value;
            localRotation = Euler.ToRotation(value);
        }
    }

    /// <summary>Setting it does nothing under a collapsed parent, where no local position could reach it.</summary>
    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public bool HasZeroScale => LocalScale.X == 0 || LocalScale.Y == 0 || LocalScale.Z == 0;

    /// <summary>True when this node or one above it has a zero scale.</summary>
    public bool IsCollapsed => HasZeroScale || Parent?.IsCollapsed == true;

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!localRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>Null while the node is collapsed.</summary>
    public Vector3? ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : null;

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = localRotation * Euler.ToRotation(degrees);

    /// <summary>Points the z axis at a place in the world, without roll.</summary>
    public void LookAt(Vector3 target) => EulerAngles = Euler.Facing(target - Position);
}
