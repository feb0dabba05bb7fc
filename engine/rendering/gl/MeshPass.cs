/*
 * Gather collects the visible meshes of a camera with their matrices and sorts them; Draw clears
 * the framebuffer, paints the sky, draws that list and empties it. Call them in that order with
 * the same camera, and with the state that Gpu.BeginGl sets. GPU copies are made as items are
 * drawn, and stay cached until FreeOrphans or Dispose releases them.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>Draws a camera's sky and the meshes that it sees into the framebuffer that is bound.</summary>
sealed class MeshPass(Gpu gpu) : IDisposable
{
    /// <summary>A camera's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    readonly GL gl = gpu.Gl;
    readonly MaterialPrograms programs = new(gpu.Gl);
    readonly SkyDome sky = new(gpu.Gl);
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gpu.Gl, mesh), node => node.Mesh);
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new(gpu, texture), TextureOf);
    readonly List<Item> items = [];

    public int GpuObjectCount => meshes.Count + textures.Count;

    /// <summary>Gives the time that meshes took to reach the GPU and leave it since it was last asked, and starts again.</summary>
    public TimeSpan TakeMeshTransferTime()
    {
        var ticks = meshes.TransferTicks;
        meshes.TransferTicks = 0;
        // Stopwatch ticks differ in length from TimeSpan ticks, so the count is converted as an
        // interval that starts at 0.
        return Stopwatch.GetElapsedTime(0, ticks);
    }

    /// <summary>Finds what the camera sees. False when there is nothing at all to draw.</summary>
    public bool Gather(Camera camera)
    {
        items.Clear();
        // Vectors multiply from the left, so the steps apply in reading order. The last turns z
        // into 2z - w: with w = 1, depths 0, 0.5 and 1 become -1, 0 and 1.
        var worldToClip = camera.View * camera.Projection * camera.BandClip * ToGlDepth;
        var nodes = camera.World.All<MeshNode>();
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is not { IsActive: true, Mesh: { } mesh, IsCollapsed: false } node || !camera.Layers.Contains(node.Layer))
                continue;
            var toWorld = node.LocalToWorld;
            var toClip = toWorld * worldToClip;
            // A frustum taken from the mesh's own clip matrix is in mesh space, so the bounds need
            // no transforming. The item's index serves as its age in sorting.
            if (new Frustum(toClip).MaySee(mesh.Bounds))
                items.Add(new(node, mesh, items.Count, toWorld, toClip));
        }
        items.Sort();
        return items.Count > 0 || camera.Sky is not null;
    }

    /// <summary>Draws what was gathered and returns the number of triangles.</summary>
    /// <param name="keepsStencil">On a framebuffer whose stencil 2D drawing owns, which the pass leaves as it is.</param>
    public int Draw(Camera camera, bool keepsStencil = false)
    {
        var horizon = camera.Sky?.Horizon ?? Color.Clear;
        gl.ClearColor(horizon.R, horizon.G, horizon.B, horizon.A);
        var buffers = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // Clearing the stencil would destroy what 2D drawing keeps there.
        gl.Clear(keepsStencil ? buffers : buffers | ClearBufferMask.StencilBufferBit);
        // The sky is drawn before depth testing and culling are set up, so it writes no depth and
        // meshes cover it.
        sky.Draw(camera);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        var eye = new Vector4(camera.Position, 1);
        var triangles = 0;
        foreach (var item in items)
            triangles += Draw(item, camera, eye);
        items.Clear();

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // A see-through item may have turned depth writing off, and the next depth clear would
        // then do nothing.
        gl.DepthMask(true);
        return triangles;
    }

    public void FreeOrphans()
    {
        meshes.FreeOrphans();
        textures.FreeOrphans();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        programs.Dispose();
        sky.Dispose();
    }

    /// <summary>
    /// The texture cache asks this too, so a disposed texture counts as no longer held and its copy
    /// is freed.
    /// </summary>
    static Texture? TextureOf(MeshNode node) => node.Material.Texture is { IsDisposed: false } texture ? texture : null;

    int Draw(in Item item, Camera camera, Vector4 eye)
    {
        var material = item.Node.Material;
        var mesh = meshes.Get(item.Mesh, item.Node);
        var texture = TextureOf(item.Node) is { } source ? textures.Get(source, item.Node) : null;
        var fog = material.Fogged ? camera.Fog : null;
        var seeThrough = material.Tint.A < 1 || !item.Mesh.IsOpaque || texture?.IsOpaque == false;

        // A custom shader may output partial alpha, so it blends even when nothing else is
        // see-through, but it still writes depth.
        Switch(EnableCap.Blend, seeThrough || material.Shader is not null);
        Switch(EnableCap.DepthTest, material.DepthTest);
        Switch(EnableCap.CullFace, !material.TwoSided);
        // See-through surfaces write no depth, so they don't hide what is drawn behind them later.
        gl.DepthMask(!seeThrough);
        texture?.Bind();

        var program = programs.For(material, mesh.HasColors, textured: texture is not null, fogged: fog is not null);
        program.Use();
        program.Set("toWorld", item.ToWorld);
        program.Set("toClip", item.ToClip);
        program.Set("eye", eye);
        program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("tint", material.Tint.ToVector());
        program.Set("emission", material.Emission.ToVector());
        program.Set("shading", material.Shading);
        program.Set("time", (float)camera.World.Clock.Time);
        if (fog is var (color, start, end))
        {
            program.Set("fogColor", color.ToVector());
            program.Set("fogRange", new Vector2(start, end));
        }
        // The same mesh-space test now culls single chunks.
        return mesh.Draw(new Frustum(item.ToClip));
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    readonly record struct Item(MeshNode Node, Mesh Mesh, int Age, Matrix4x4 ToWorld, Matrix4x4 ToClip) : IComparable<Item>
    {
        /// <summary>
        /// List.Sort is not stable, so age breaks ties: orders 0, 1, 0 are drawn as first, third,
        /// second.
        /// </summary>
        public int CompareTo(Item other) => (Node.Material.Order, Age).CompareTo((other.Node.Material.Order, other.Age));
    }
}
