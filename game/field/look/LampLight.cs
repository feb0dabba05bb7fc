using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>Draws each roadside marker as a soft pool of light: sunshine by day, a street lamp's at night.</summary>
static class LampLight
{
    /// <summary>The pool is the largest circle that fits the marker's diamond.</summary>
    public const string Shader = """
        vec4 surface() {
            float light = max(1 - 2 * dot(uv, uv), 0);
            return vec4(1, 1, 1, light * light);
        }
        """;

    public static Mesh Cast(MeshSource markers) => (markers with
    {
        uvs = [.. markers.uvs.Select((_, i) => RoadEdgeObje.Corners[i % RoadEdgeObje.Corners.Count])],
    }).GenerateMesh();
}
