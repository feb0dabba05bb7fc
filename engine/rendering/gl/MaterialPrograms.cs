/*
 * Builds shader programs on demand and keeps them until disposal. A request is matched on its
 * feature flags, the material's shader text and its keywords; a miss compiles a new program from
 * the shared sources and adds it to the list. Features and keywords reach the fragment shader as
 * #define lines, which switch its #ifdef blocks.
 */
using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>Compiles one program for each mix of features in use: software rendering pays for every line, in every pixel.</summary>
sealed class MaterialPrograms(GL gl) : IDisposable
{
    /// <summary>
    /// The three locations must match the slot constants in GpuMesh.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColor;
        uniform mat4 toWorld, toClip;
        uniform vec4 eye, uvTransform;
        out vec2 uv;
        out vec4 color;
        out vec3 localPosition, fromEye;

        void main() {
            uv = vertexUv * uvTransform.xy + uvTransform.zw;
            color = vertexColor;
            localPosition = vertexPosition;
            fromEye = (toWorld * vec4(vertexPosition, 1)).xyz - eye.xyz;
            gl_Position = toClip * vec4(vertexPosition, 1);
        }
        """;

    /// <summary>
    /// A material's shader is inserted after this text, so it can read these inputs and set glow,
    /// which blends the paint towards the emission colour.
    /// </summary>
    const string FragmentInputs = """
        in vec2 uv;
        in vec4 color;
        in vec3 localPosition, fromEye;
        uniform sampler2D picture;
        uniform vec4 tint, emission, fogColor;
        uniform vec2 fogRange;
        uniform float time, shading;
        out vec4 pixel;
        float glow = 0;
        """;

    /// <summary>
    /// Paint has straight alpha until it is multiplied by paint.a; the texture is already
    /// premultiplied, and fog is scaled by pixel.a to stay so. The normal comes from screen
    /// derivatives, so faces are shaded flat without a normal attribute. With a fog range of 10 to
    /// 30, a distance of 20 gives half fog, and 30 or more discards the pixel.
    /// </summary>
    const string FragmentMain = """
        void main() {
            vec4 paint = tint * surface();
        #ifdef COLORED
            paint *= color;
        #endif
        #ifdef SHADED
            const vec3 toSun = normalize(vec3(-0.3, 0.85, -0.45));
            vec3 normal = normalize(cross(dFdy(fromEye), dFdx(fromEye)));
            paint.rgb *= 1 - shading * (1 - smoothstep(-0.6, 0.85, dot(normal, toSun)));
        #endif
            paint.rgb = mix(paint.rgb, emission.rgb, glow * emission.a);
            pixel = vec4(paint.rgb * paint.a, paint.a);
        #ifdef TEXTURED
            pixel *= texture(picture, vec2(uv.x, 1 - uv.y));
        #endif
        #ifdef FOGGED
            float fog = clamp((length(fromEye) - fogRange.x) / (fogRange.y - fogRange.x), 0, 1);
            if (fog == 1) discard; // The sky shows here.
            pixel.rgb = mix(pixel.rgb, fogColor.rgb * pixel.a, fog);
        #endif
        }
        """;

    const string PlainSurface = "vec4 surface() { return vec4(1); }";

    readonly List<(Features Features, string? Shader, string[] Keywords, GlProgram Program)> programs = [];

    /// <summary>
    /// Member names in upper case become the #define names, so renaming one without its #ifdef
    /// silently drops the feature.
    /// </summary>
    [Flags]
    enum Features
    {
        Colored = 1,
        Shaded = 2,
        Textured = 4,
        Fogged = 8,
    }

    public GlProgram For(Material material, bool colored, bool textured, bool fogged)
    {
        var features = (colored ? Features.Colored : 0) | (material.Shading > 0 ? Features.Shaded : 0)
            | (textured ? Features.Textured : 0) | (fogged ? Features.Fogged : 0);
        foreach (var known in programs)
        {
            if (known.Features == features && known.Shader == material.Shader && HasExactly(material, known.Keywords))
                return known.Program;
        }
        return Compile(material, features);
    }

    public void Dispose() => programs.ForEach(known => known.Program.Dispose());

    /// <summary>
    /// The count rules out extras: known keywords A against a material's A and B pass the loop, but
    /// 1 is not 2. Order does not matter.
    /// </summary>
    static bool HasExactly(Material material, string[] keywords)
    {
        foreach (var keyword in keywords)
        {
            if (!material.Keywords.Contains(keyword))
                return false;
        }
        return keywords.Length == material.Keywords.Count;
    }

    GlProgram Compile(Material material, Features features)
    {
        var defines = Enum.GetValues<Features>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => feature.ToString().ToUpperInvariant())
            .Concat(material.Keywords)
            .Select(name => $"#define {name}");
        // The defines come first so that they also apply to the material's own shader, which must
        // supply surface() when it is not null.
        var fragmentSource = string.Join('\n', [.. defines, FragmentInputs, material.Shader ?? PlainSurface, FragmentMain]);
        var program = new GlProgram(gl, VertexSource, fragmentSource);
        // The keywords are copied, so later changes to the material cannot alter what this program
        // is found by.
        programs.Add((features, material.Shader, [.. material.Keywords], program));
        return program;
    }
}
