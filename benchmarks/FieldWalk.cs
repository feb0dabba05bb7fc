using System.Diagnostics;
using System.Globalization;
using Quillon.Desktop;
using Quillon.Field;
using Quillon.Tools;
using Solvane.GeoJson;

namespace Quillon.Benchmarks;

/// <summary>
/// The field as a player sees it most: running a loop of 2 km around the densest block of nine tiles, with the whole
/// overlay and every spot showing, drawn at 540 × 960 in software. A frame is timed from its update to the end of the GPU's
/// work on it; the wait for workers and the local server is left out, as the game does not wait for them. Every other
/// frame of the same loop draws the map's meshes alone, through the same camera, to see what all else costs: taking turns,
/// the two meet the same tiles and the same load on the machine.
/// </summary>
sealed class FieldWalk : Measurement
{
    const double LapMetres = 2_000;
    const double SettleSeconds = 3;

    /// <summary>How often a notice that has come up meanwhile is answered, between the timed frames, as a player would.</summary>
    const int FramesBetweenLooks = 30;

    public override string[] Figures =>
        ["frame_p99_ms", "frame_vs_bare_map", "update_ms", "tile_stall_ms", "walking_frame_bytes"];

    public override double[] Measure(string? tiles)
    {
        var (middle, buildings) = DensestTiles.Find(tiles);
        var loop = new Loop(DensestTiles.Centre(middle), LapMetres / (2 * Math.PI));
        using var game = StartPlay.OnTheField(new GameOptions { Arguments = Arguments(loop.At(0), tiles) });
        game.UntilMapLoaded().UntilSpots();
        game.Seconds(SettleSeconds);
        AnswerNotices(game);

        var lap = Run(game, loop);
        var full = lap.Frames.Where(frame => !frame.IsBare).ToList();
        var bare = lap.Frames.Where(frame => frame.IsBare).ToList();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"around tile {middle} ({buildings} buildings in its nine): {lap.Tiles} tiles passed, {lap.Spots} spots in view at most, {lap.Triangles} triangles a frame at most; median frame {full.Select(frame => frame.Milliseconds).Median():0.0} ms, of the bare map {bare.Select(frame => frame.Milliseconds).Median():0.0} ms"));

        return
        [
            full.Select(frame => frame.Milliseconds).Percentile(99),
            full.Select(frame => frame.Milliseconds).Median() / bare.Select(frame => frame.Milliseconds).Median(),
            full.Select(frame => frame.UpdateMilliseconds).Median(),
            lap.Frames.Max(frame => frame.TileMilliseconds),
            full.Select(frame => (double)frame.Bytes).Median(),
        ];
    }

    static string[] Arguments(Coordinate start, string? tiles) =>
    [
        string.Create(CultureInfo.InvariantCulture, $"--Location:Longitude={start.longitude}"),
        string.Create(CultureInfo.InvariantCulture, $"--Location:Latitude={start.latitude}"),
        .. tiles != null ? [$"--LocalServer:Tiles={tiles}"] : Array.Empty<string>(),
    ];

    /// <summary>Once round the loop at the player's running speed, a frame at a time.</summary>
    static Lap Run(GameDriver game, Loop loop)
    {
        var location = game.Get<SimulatedLocation>();
        var loader = game.Find<FieldMapLoader>();
        var renderer = game.Display.Renderer;
        var camera = game.Get<FieldView>().MainCamera!;
        var metresPerFrame = game.Get<LocationSettings>().RunSpeed / Screen.FramesPerSecond;
        var frames = new List<Frame>();
        HashSet<GeoTileCoord> passed = [];
        var (triangles, spots) = (0, 0);
        for (var (run, count) = (0.0, 0); run < LapMetres; run += metresPerFrame, count++)
        {
            location.Place = loop.At(run);
            passed.Add(new(TileLoader.zoomLevel, location.Place));
            var isBare = count % 2 == 1;
            ShowMapAlone(camera, renderer, isBare);
            game.Step(step =>
            {
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                step();
                var updated = Stopwatch.GetTimestamp();
                game.Display.Draw(game.World);
                var end = Stopwatch.GetTimestamp();
                frames.Add(new(
                    isBare,
                    Stopwatch.GetElapsedTime(start, end).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
                    (loader.TileWorkTime + renderer.MeshTransferTime).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - bytes));
            });
            ShowMapAlone(camera, renderer, false);
            if (!isBare)
                triangles = Math.Max(triangles, renderer.TrianglesDrawn);
            if (count % FramesBetweenLooks == 0)
            {
                spots = Math.Max(spots, game.NearestSpots(int.MaxValue).Length);
                AnswerNotices(game);
            }
        }
        return new(frames, passed.Count, triangles, spots);
    }

    /// <summary>Hides all but the map's meshes from the field's camera and from drawing, or shows all again.</summary>
    static void ShowMapAlone(Camera camera, Solvane.Engine.Rendering.Renderer renderer, bool alone)
    {
        camera.Layers = alone ? LayerMask.Of(FieldLayers.Map) : FieldLayers.FieldView;
        renderer.DrawsOverlay = !alone;
    }

    /// <summary>A medal or a notice that covers the map is closed, so that the field stays in view.</summary>
    static void AnswerNotices(GameDriver game)
    {
        while (game.Sees(TextParameterTable.guiCommonOk))
            game.Tap(TextParameterTable.guiCommonOk).Seconds(1);
    }

    readonly record struct Frame(bool IsBare, double Milliseconds, double UpdateMilliseconds, double TileMilliseconds, long Bytes);

    sealed record Lap(List<Frame> Frames, int Tiles, int Triangles, int Spots);

    /// <summary>A circle on the ground, walked clockwise from its southernmost point.</summary>
    sealed record Loop(Coordinate Centre, double Radius)
    {
        public Coordinate At(double metres)
        {
            var angle = metres / Radius;
            return Centre.GetShifted(new((float)(-Radius * Math.Sin(angle)), 0, (float)(-Radius * Math.Cos(angle))));
        }
    }
}
