using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>The buffer that meshes are drawn into, and the way from there to a sheet with their edges smoothed.</summary>
sealed class EdgeSmoother : IDisposable
{
    const int HardwareSamples = 8;
    const int SoftwareSamples = 4;

    const string VertexSource = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4 - 1, 0, 1); }
        """;

    readonly GL gl;
    readonly Framebuffer samples;
    readonly GlProgram average;
    readonly uint noVertices;

    /// <param name="count">Samples to a pixel, as <see cref="SamplesFor"/> gives them.</param>
    public EdgeSmoother(Gpu gpu, int width, int height, int count)
    {
        gl = gpu.Gl;
        samples = new(gl, width, height, count);
        average = new(gl, VertexSource, AverageSource(count));
        noVertices = gl.GenVertexArray();
    }

    public void Begin() => samples.Bind();

    public void LayOver(Framebuffer target) => Lay(target, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

    public void LayUnder(Framebuffer target) => Lay(target, BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);

    public void Dispose()
    {
        samples.Dispose();
        average.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    static string AverageSource(int count) => $$"""
        uniform {{(count > 1 ? "sampler2DMS" : "sampler2D")}} scene;
        out vec4 pixel;

        void main() {
            pixel = vec4(0);
            for (int i = 0; i < {{count}}; i++)
                pixel += texelFetch(scene, ivec2(gl_FragCoord.xy), i) / {{count}};
        }
        """;

    /// <summary>Software pays for every sample: past the logical screen's size it cannot afford them, nor needs them.</summary>
    public static int SamplesFor(Gpu gpu, int pixels) => gpu.IsSoftware && pixels > Screen.Width * Screen.Height
        ? 1
        : Math.Min(gpu.IsSoftware ? SoftwareSamples : HardwareSamples, gpu.Gl.GetInteger(GetPName.MaxColorTextureSamples));

    void Lay(Framebuffer target, BlendingFactor meshes, BlendingFactor held)
    {
        target.Bind();
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(meshes, held);
        average.Use();
        samples.BindColor();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
