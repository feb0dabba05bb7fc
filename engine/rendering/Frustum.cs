namespace Solvane.Engine.Rendering;

/// <summary>What a camera sees, in the space of whatever <c>toClip</c> starts from.</summary>
readonly struct Frustum(Matrix4x4 toClip)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    public static Frustum Everything => default;

    /// <summary>False only when the box is certainly out of view.</summary>
    public bool MaySee(Bounds box)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis], box) || IsBehind(columns.W - columns[axis], box))
                return false;
        }
        return true;
    }

    static bool IsBehind(Vector4 plane, Bounds box)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W < 0;
    }
}
