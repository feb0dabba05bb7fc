/*
 * Draws an open-bottomed pyramid around the camera and colours it from horizon to top by the
 * height of each pixel's direction. MeshPass calls it right after clearing, so pixels outside the
 * pyramid keep the clear colour.
 */
using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>Paints the sky above the horizon, and spends nothing on the pixels below it.</summary>
sealed class SkyDome(GL gl) : IDisposable
{
    /// <summary>
    /// A w of 0 makes the camera's position irrelevant. Base corners drop by tan(dip) while the tip
    /// stays: (1, 0, 0) becomes (1, -tan(dip), 0).
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec3 corner;
        uniform mat4 toClip;
        uniform float dip;
        out vec3 direction;

        void main() {
            direction = corner - vec3(0, tan(dip), 0) * (1 - corner.y);
            vec4 clip = toClip * vec4(direction, 0);
            gl_Position = vec4(clip.xy, 0, clip.w);
        }
        """;

    /// <summary>
    /// Height is 0 at the dipped horizon. At 0.5 the two curves give 0.5 and 0.75, so the mix is
    /// 0.625.
    /// </summary>
    const string FragmentSource = """
        in vec3 direction;
        uniform vec4 top, horizon;
        uniform float dip;
        out vec4 pixel;

        void main() {
            // A camera that follows a walker sees little sky, so the gradient is over some 17 degrees up.
            float height = clamp((normalize(direction).y + sin(dip)) / 0.3, 0, 1);
            pixel = mix(horizon, top, mix(smoothstep(0, 1, height), height * (2 - height), 0.5));
        }
        """;

    readonly GlProgram program = new(gl, VertexSource, FragmentSource);

    // Only directions matter, so a pyramid covers the same pixels as a dome.
    readonly GpuMesh pyramid = new(gl, new Mesh(
        [Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ],
        [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1]));

    public void Draw(Camera camera)
    {
        // An orthographic view has no perspective divide for directions to use, so the clear
        // colour stands in.
        if (camera is not { Sky: { } sky, OrthographicSize: null })
            return;
        program.Use();
        program.Set("toClip", camera.View * camera.Projection * camera.BandClip);
        program.Set("dip", camera.HorizonDip);
        program.Set("top", sky.Top.ToVector());
        program.Set("horizon", sky.Horizon.ToVector());
        // The pyramid is placed by direction, so testing its bounds would be meaningless.
        pyramid.Draw(Frustum.Everything);
    }

    public void Dispose()
    {
        program.Dispose();
        pyramid.Dispose();
    }
}
