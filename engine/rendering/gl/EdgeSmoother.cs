using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>The buffer that meshes are drawn into, and the way from there to a sheet with their edges smoothed.</summary>
sealed class EdgeSmoother : IDisposable
{
    const int HardwareSamples = 8;
    const int SoftwareSamples = 4;

    const string VertexSource = """
        out vec2 uv;

        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2;
            gl_Position = vec4(uv * 2 - 1, 0, 1);
        }
        """;

    const string CopySource = """
        uniform sampler2D scene;
        out vec4 pixel;

        void main() { pixel = texelFetch(scene, ivec2(gl_FragCoord.xy), 0); }
        """;

    readonly GL gl;
    readonly Framebuffer samples;
    readonly Framebuffer resolved;
    readonly GlProgram copy;
    readonly uint noVertices;

    public EdgeSmoother(Gpu gpu, int width, int height)
    {
        gl = gpu.Gl;
        samples = new(gl, width, height, SamplesFor(gpu, width * height));
        resolved = new(gl, width, height);
        copy = new(gl, VertexSource, CopySource);
        noVertices = gl.GenVertexArray();
    }

    public void Begin() => samples.Bind();

    /// <param name="opaque">False lays the picture over what the target holds.</param>
    public void Finish(Framebuffer target, bool opaque)
    {
        samples.CopyTo(opaque ? target.Handle : resolved.Handle);
        if (opaque)
            return;
        target.Bind();
        gl.Enable(EnableCap.Blend);
        copy.Use();
        gl.BindTexture(TextureTarget.Texture2D, resolved.ColorTexture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        samples.Dispose();
        resolved.Dispose();
        copy.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>Software pays for every sample: beyond the logical screen's size it cannot afford them, and edges are fine anyway.</summary>
    static int SamplesFor(Gpu gpu, int pixels) => gpu.IsSoftware
        ? pixels <= Screen.Width * Screen.Height ? SoftwareSamples : 0
        : Math.Min(HardwareSamples, gpu.Gl.GetInteger((GetPName)GLEnum.MaxSamples));
}
