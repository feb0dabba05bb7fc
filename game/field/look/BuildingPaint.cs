using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>Gives each building a roof colour of its own and shades its walls, once, so that no frame pays for lighting.</summary>
static class BuildingPaint
{
    /// <summary>A row of windows along every wall, about half of them lit. Roofs are above the row.</summary>
    public const string Shader = MapShaders.Common + """
        vec4 surface() {
            vec2 place = vec2(uv.x * 4, localPosition.y), pixel = fwidth(place) + 1e-4;
            float window = within(abs(fract(place.x) - 0.5), 0.22, pixel.x) * within(abs(place.y - 0.48), 0.24, pixel.y);
            float isLit = step(0.5, fract(floor(place.x) * 0.618 + color.r * 977));
            glow = mix(window * isLit, 0.25 * step(place.y, 0.9), clamp(2 * pixel.x - 0.5, 0, 1));
            return vec4(1);
        }
        """;

    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.6f, 0, -0.8f));
    static readonly Color SunlitWall = new(0.88f, 0.83f, 0.76f);
    static readonly Color ShadedWall = new(0.76f, 0.70f, 0.66f);

    /// <summary>Shades of the building tint. Most roofs keep it as it is, so that the roads still read first.</summary>
    static readonly Color[] Roofs =
    [
        Color.White, Color.White, Color.White, new(0.98f, 0.97f, 0.95f), new(1, 0.96f, 0.88f),
        new(0.99f, 0.89f, 0.87f), new(0.97f, 0.85f, 0.80f), new(0.87f, 0.95f, 1.07f), new(0.88f, 0.96f, 0.98f),
    ];

    /// <summary>Relies on the order of <see cref="AreaGeoidData"/>: a building's walls, each from the ground up, then its roof.</summary>
    public static Mesh Paint(MeshSource buildings)
    {
        var vertices = buildings.vertices;
        var colors = new Color[vertices.Length];
        for (var i = 0; i < vertices.Length;)
        {
            var roof = RoofAt(vertices[i]);
            for (; i < vertices.Length && vertices[i].Y == 0; i += AreaGeoidData.VerticesPerWall)
                colors.AsSpan(i, AreaGeoidData.VerticesPerWall).Fill(roof * WallAlong(vertices[i + 1] - vertices[i]));
            for (; i < vertices.Length && vertices[i].Y > 0; i++)
                colors[i] = roof;
        }
        return buildings.GenerateMesh(colors);
    }

    static Color RoofAt(Vector3 corner) => Roofs[(uint)(int)(corner.X * 731 + corner.Z * 197) % Roofs.Length];

    /// <summary>Which side of a wall is outside is not known, so both are shaded alike.</summary>
    static Color WallAlong(Vector3 run) => run == Vector3.Zero
        ? ShadedWall
        : Color.Lerp(SunlitWall, ShadedWall, MathF.Abs(Vector3.Dot(Vector3.Normalize(run), ToSun)));
}
