using SkiaSharp;
using Solvane.Engine.Platform;

namespace Solvane.Engine.Rendering;

/// <summary>Draws a world: for each camera by depth its meshes, canvases and particles, then the canvases of the screen.</summary>
public sealed class Renderer : ICameraCapture, IDisposable
{
    /// <summary>The most pixels that a capture draws at once: those of the logical screen.</summary>
    const int BandPixels = Screen.Width * Screen.Height;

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

    /// <remarks>
    /// A picture larger than the screen is drawn a band of rows at a time into one small sheet, each band read straight
    /// into the picture: its framebuffer and depth would otherwise cost twice the picture again while it is taken.
    /// </remarks>
    public Texture Capture(Camera camera, float density = 1)
    {
        gpu.MakeCurrent();
        var size = camera.ViewSize * density;
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var bandRows = Math.Clamp(BandPixels / width, 1, height);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sheet = new Sheet(gpu, width, bandRows, width, height);
        try
        {
            for (var top = 0; top < height; top += bandRows)
            {
                // The last band may reach past the bottom of the picture, and only its rows inside are kept.
                camera.Band = ((float)top / height, (float)bandRows / height);
                sheet.Canvas.Clear();
                Draw(camera, sheet);
                LayGround(sheet);
                sheet.ReadInto(picture, top, Math.Min(bandRows, height - top));
            }
        }
        finally
        {
            camera.Band = (0, 1);
        }
        picture.SetImmutable();
        return new Texture(SKImage.FromBitmap(picture), density);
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

        var canvas = sheet.CanvasOfView(camera);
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
