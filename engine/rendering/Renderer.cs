using SkiaSharp;
using Solvane.Engine.Platform;

namespace Solvane.Engine.Rendering;

/// <summary>Draws a world: for each camera by depth its meshes, canvases and particles, then the canvases of the screen.</summary>
public sealed class Renderer : ICameraCapture, IDisposable
{
    readonly Gpu gpu;
    readonly MeshPass meshes;
    readonly ParticlePainter particles = new();
    readonly List<Camera> cameras = [];
    readonly HeapTrimmer heap = new();
    long framesDrawn;
    bool groundIsDue;

    internal Renderer(Gpu gpu)
    {
        this.gpu = gpu;
        meshes = new(gpu);
    }

    /// <summary>What the graphics driver calls itself.</summary>
    public string Device => gpu.Name;

    /// <summary>The meshes and material textures on the GPU after the last frame; a leak shows as growth here.</summary>
    public int GpuObjectCount => meshes.GpuObjectCount;

    /// <summary>What 2D drawing holds on the GPU: pictures, glyphs and buffers.</summary>
    public long CanvasBytes => gpu.SkiaBytes;

    /// <summary>The triangles that survived culling in the last frame.</summary>
    public int TrianglesDrawn { get; private set; }

    /// <summary>
    /// What the last frame spent handing new meshes to the GPU and freeing those no longer held: the drawing's share of a
    /// map tile that comes into view or goes.
    /// </summary>
    public TimeSpan MeshTransferTime { get; private set; }

    /// <summary>False draws sky and meshes alone, to measure what the rest costs.</summary>
    public bool DrawsOverlay { get; set; } = true;

    public Texture Capture(Camera camera, float density = 1)
    {
        gpu.MakeCurrent();
        var size = camera.ViewSize * density;
        using var sheet = new Sheet(gpu, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        sheet.Canvas.Clear();
        Draw(camera, sheet);
        LayGround(sheet);
        return sheet.Read(density);
    }

    public void Dispose()
    {
        gpu.MakeCurrent();
        meshes.Dispose();
        particles.Dispose();
    }

    internal void Draw(World world, Sheet sheet)
    {
        gpu.MakeCurrent();
        TrianglesDrawn = 0;
        FindCameras(world);
        if (cameras is not [{ Sky: not null }, ..])
            sheet.Canvas.Clear(SKColors.Black);
        foreach (var camera in cameras)
            Draw(camera, sheet);
        if (DrawsOverlay)
            world.UI.DrawScreen(sheet.CanvasOfSize(Screen.Size));
        LayGround(sheet);

        gpu.BeginGl();
        meshes.FreeOrphans();
        gpu.EndGl();
        MeshTransferTime = meshes.TakeMeshTransferTime();
        if (++framesDrawn % Screen.FramesPerSecond == 0)
        {
            gpu.FreeSpareMemory();
            heap.Check();
        }
    }

    void Draw(Camera camera, Sheet sheet)
    {
        if (meshes.Gather(camera))
            DrawMeshes(camera, sheet);
        if (!DrawsOverlay)
            return;

        var canvas = sheet.CanvasOfSize(camera.ViewSize);
        camera.World.UI.DrawWorld(canvas, camera);
        particles.Paint(canvas, camera);
    }

    // Waiting for the meshes is the longest part of a frame in software. A camera with a sky hides all that came before,
    // so its picture can go under the canvases afterwards, and they are prepared during the wait.
    void DrawMeshes(Camera camera, Sheet sheet)
    {
        LayGround(sheet);
        gpu.BeginGl();
        if (sheet.IsSingleSample && camera.Sky is not null)
        {
            // Nothing to smooth, and the sky hides all that came before: the canvases simply go over the meshes.
            sheet.Framebuffer.Bind();
            TrianglesDrawn += meshes.Draw(camera, keepsStencil: true);
            gpu.EndGl();
            return;
        }

        sheet.Smoother.Begin();
        TrianglesDrawn += meshes.Draw(camera);
        groundIsDue = camera.Sky is not null;
        if (groundIsDue)
            gpu.Gl.Flush();
        else
            sheet.Smoother.LayOver(sheet.Framebuffer);
        gpu.EndGl();
        if (groundIsDue)
            sheet.Canvas.Clear();
    }

    void LayGround(Sheet sheet)
    {
        if (!groundIsDue)
            return;
        groundIsDue = false;
        gpu.BeginGl();
        sheet.Smoother.LayUnder(sheet.Framebuffer);
        gpu.EndGl();
    }

    void FindCameras(World world)
    {
        cameras.Clear();
        var all = world.All<Camera>();
        for (var i = 0; i < all.Count; i++)
        {
            if (!all[i].IsActive)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > all[i].Depth)
                place--;
            cameras.Insert(place, all[i]);
        }
    }
}
