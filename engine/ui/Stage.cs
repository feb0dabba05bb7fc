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

    /// <summary>The topmost widget that stops the pointer at a point of the screen.</summary>
    public Widget? HitTest(Vector2 screenPoint) => HitTest(screenPoint, alsoHit: null);

    public void Dispose() => Painter.Dispose();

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

    internal SKMatrix? PlacementOf(WorldCanvas canvas)
    {
        foreach (var camera in ViewersFrontToBack())
        {
            if (canvas.SeenBy(camera, camera.View, age: 0) is { } sighting)
                return sighting.Placement;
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
