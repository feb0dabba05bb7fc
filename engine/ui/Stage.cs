using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>All canvases of a world in their one order: it lays them out, draws them and finds what a pointer hits.</summary>
public sealed class Stage : IDisposable
{
    readonly World world;
    readonly IReadOnlyList<Canvas> canvases;
    readonly IReadOnlyList<WorldCanvas> worldCanvases;
    readonly IReadOnlyList<Camera> cameras;
    readonly List<Canvas> shown = [];
    readonly List<Camera> viewers = [];
    readonly List<WorldCanvas.Sighting> sightings = [];
    readonly SKBitmap probe = new(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
    long turn;

    internal Stage(World world)
    {
        this.world = world;
        canvases = world.All<Canvas>();
        worldCanvases = world.All<WorldCanvas>();
        cameras = world.All<Camera>();
    }

    internal Painter Painter { get; } = new();

    /// <summary>Draws the screen canvases. The target measures in screen units from its top left corner.</summary>
    public void DrawScreen(SKCanvas target)
    {
        foreach (var canvas in ShownBackToFront())
            Draw(target, canvas, canvas.ToHolder, canvas.InheritedAlpha);
    }

    /// <summary>Draws the world canvases that a camera sees. The target measures in units of the camera's view size.</summary>
    public void DrawWorld(SKCanvas target, Camera camera)
    {
        foreach (var sighting in SeenBackToFront(camera))
            Draw(target, sighting.Canvas, sighting.Placement, sighting.Opacity);
    }

    /// <summary>The screen canvases that are drawn now, from the back to the front.</summary>
    public IReadOnlyList<Canvas> ShownCanvases()
    {
        RankNewCanvases();
        return [.. ShownBackToFront()];
    }

    /// <summary>The topmost widget that stops the pointer at a point of the screen.</summary>
    public Widget? HitTest(Vector2 screenPoint) => HitTest(screenPoint, alsoHit: null);

    /// <summary>
    /// The world canvas on one of the layers that the camera shows in front at a point of the screen, within a distance of
    /// it, judged by what the canvas draws there: where its art leaves the point clear, or only tints it as a shadow does,
    /// the canvases behind it are looked at. A canvas that ignores the pointer is passed over, and so is its fading.
    /// </summary>
    public WorldCanvas? DrawnAt(Vector2 screenPoint, Camera camera, LayerMask layers, float maxDistance)
    {
        LayOut();
        var point = ToDrawing(screenPoint);
        var seen = SeenBackToFront(camera);
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            var canvas = seen[i].Canvas;
            if (layers.Contains(canvas.Layer) && !canvas.IgnoresPointer
                && Vector3.Distance(camera.Position, canvas.Position) <= maxDistance && Covers(seen[i], point))
                return canvas;
        }
        return null;
    }

    public void Dispose()
    {
        Painter.Dispose();
        probe.Dispose();
    }

    internal static SKPoint ToDrawing(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);

    internal static Rect ToScreen(SKRect drawn) => new(drawn.Left, Screen.Height - drawn.Bottom, drawn.Width, drawn.Height);

    internal long NextTurn()
    {
        RankNewCanvases();
        return ++turn;
    }

    internal void LayOut()
    {
        LayOut(canvases);
        LayOut(worldCanvases);
        RankNewCanvases();
    }

    internal Widget? HitTest(Vector2 screenPoint, Widget? alsoHit)
    {
        LayOut();
        var point = ToDrawing(screenPoint);
        return HitOnScreen(point, alsoHit, behindWorld: false)
            ?? HitInWorld(point, alsoHit)
            ?? HitOnScreen(point, alsoHit, behindWorld: true);
    }

    internal WorldCanvas.Sighting? SightingOf(WorldCanvas canvas)
    {
        foreach (var camera in ViewersFrontToBack())
        {
            if (canvas.SeenBy(camera, camera.View, age: 0) is { } sighting)
                return sighting;
        }
        return null;
    }

    void RankNewCanvases()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].RaisedAt == 0)
                canvases[i].RaisedAt = ++turn;
        }
    }

    void LayOut(IReadOnlyList<Widget> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
                world.Guard(roots[i], static root => root.LayOutNow());
        }
    }

    void Draw(SKCanvas target, Widget root, SKMatrix placement, float opacity)
    {
        var saved = target.SaveCount;
        world.Guard((root, target, placement, opacity), static it => it.root.Render(it.target, it.placement, it.opacity));
        target.RestoreToCount(saved);
    }

    /// <summary>Draws the canvas into one pixel at the point, as the screen's pixels would show it, and reads how much it covers.</summary>
    bool Covers(in WorldCanvas.Sighting sighting, SKPoint point)
    {
        const float Solid = 0.5f;

        // Children may reach well beyond the canvas, as a bell does when it rises, but not further than its size again.
        var area = sighting.Placement.MapRect(SKRect.Create(sighting.Canvas.Size.X, sighting.Canvas.Size.Y));
        var reach = Math.Max(area.Width, area.Height);
        if (!SKRect.Inflate(area, reach, reach).Contains(point))
            return false;

        var density = world.Assets.ScreenDensity;
        probe.Erase(SKColors.Transparent);
        using (var target = new SKCanvas(probe))
        {
            target.Scale(density);
            target.Translate(0.5f / density - point.X, 0.5f / density - point.Y);
            Painter.IsProbing = true;
            try
            {
                Draw(target, sighting.Canvas, sighting.Placement, opacity: 1);
            }
            finally
            {
                Painter.IsProbing = false;
            }
        }
        return probe.GetPixel(0, 0).Alpha >= Solid * 255 * Math.Clamp(sighting.Canvas.Alpha, 0, 1);
    }

    Widget? HitOnScreen(SKPoint point, Widget? alsoHit, bool behindWorld)
    {
        var ordered = ShownBackToFront();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i].SortOrder < 0 == behindWorld && ordered[i].HitTest(point, ordered[i].ToHolder, alsoHit) is { } hit)
                return hit;
        }
        return null;
    }

    Widget? HitInWorld(SKPoint point, Widget? alsoHit)
    {
        foreach (var camera in ViewersFrontToBack())
        {
            var seen = SeenBackToFront(camera);
            for (var i = seen.Count - 1; i >= 0; i--)
            {
                var hit = seen[i].Canvas.HitTest(point, seen[i].Placement, alsoHit);
                if (hit != null && (hit.HasListener || alsoHit != null && hit.IsWithin(alsoHit)))
                    return hit;
            }
        }
        return null;
    }

    List<Canvas> ShownBackToFront()
    {
        shown.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { IsActive: true, IsCollapsed: false } canvas)
                shown.Add(canvas);
        }
        shown.Sort(static (a, b) => (a.SortOrder, a.RaisedAt).CompareTo((b.SortOrder, b.RaisedAt)));
        return shown;
    }

    List<Camera> ViewersFrontToBack()
    {
        viewers.Clear();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].IsActive && cameras[i].ViewSize == Screen.Size)
                viewers.Add(cameras[i]);
        }
        viewers.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        return viewers;
    }

    List<WorldCanvas.Sighting> SeenBackToFront(Camera camera)
    {
        sightings.Clear();
        var view = camera.View;
        for (var i = 0; i < worldCanvases.Count; i++)
        {
            if (worldCanvases[i].SeenBy(camera, view, age: i) is { } sighting)
                sightings.Add(sighting);
        }
        sightings.Sort();
        return sightings;
    }
}
