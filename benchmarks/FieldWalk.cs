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
/// work on it; the wait for workers and the local server is left out, as the game does not wait for them. The same loop
/// is then run again with the map's meshes alone drawn, through the same camera, to see what all else costs.
/// </summary>
sealed class FieldWalk : Measurement
{
    const double LapMetres = 2_000;
    const double SettleSeconds = 3;

    public override string[] Figures =>
        ["frame_p99_ms", "frame_vs_bare_map", "update_ms", "tile_stall_ms", "walking_frame_bytes"];

    public override double[] Measure(string? tiles)
    {
        var (middle, buildings) = DensestTiles.Find(tiles);
        var loop = new Loop(DensestTiles.Centre(middle), LapMetres / (2 * Math.PI));
        using var game = StartPlay.OnTheField(new GameOptions { Arguments = Arguments(loop.At(0), tiles) });
        game.UntilMapLoaded().UntilSpots();
        game.Seconds(SettleSeconds);

        var full = Run(game, loop);
        var bare = MapAlone(game, () => Run(game, loop));
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"around tile {middle} ({buildings} buildings in its nine): {full.Tiles} tiles passed, {full.Triangles} triangles a frame at most, {game.NearestSpots(1000).Length} spots in view at the end"));

        return
        [
            full.Frames.Select(frame => frame.Milliseconds).Percentile(99),
            full.Frames.Select(frame => frame.Milliseconds).Median() / bare.Frames.Select(frame => frame.Milliseconds).Median(),
            full.Frames.Select(frame => frame.UpdateMilliseconds).Median(),
            full.Frames.Concat(bare.Frames).Max(frame => frame.TileMilliseconds),
            full.Frames.Select(frame => (double)frame.Bytes).Median(),
        ];
    }

    static string[] Arguments(Coordinate start, string? tiles) =>
    [
        string.Create(CultureInfo.InvariantCulture, $"--Location:Longitude={start.longitude}"),
        string.Create(CultureInfo.InvariantCulture, $"--Location:Latitude={start.latitude}"),
        .. tiles != null ? [$"--LocalServer:Tiles={tiles}"] : Array.Empty<string>(),
    ];

    /// <summary>Hides all but the map's meshes from the field's camera and from drawing while <paramref name="run"/> runs.</summary>
    static Lap MapAlone(GameDriver game, Func<Lap> run)
    {
        var camera = game.Get<FieldView>().MainCamera!;
        var shown = camera.Layers;
        (camera.Layers, game.Display.Renderer.DrawsOverlay) = (LayerMask.Of(FieldLayers.Map), false);
        try
        {
            return run();
        }
        finally
        {
            (camera.Layers, game.Display.Renderer.DrawsOverlay) = (shown, true);
        }
    }

    /// <summary>Once round the loop at the player's running speed, a frame at a time.</summary>
    static Lap Run(GameDriver game, Loop loop)
    {
        var location = game.Get<SimulatedLocation>();
        var loader = game.Find<FieldMapLoader>();
        var renderer = game.Display.Renderer;
        var metresPerFrame = game.Get<LocationSettings>().RunSpeed / Screen.FramesPerSecond;
        var frames = new List<Frame>();
        HashSet<GeoTileCoord> passed = [];
        var triangles = 0;
        for (var run = 0.0; run < LapMetres; run += metresPerFrame)
        {
            location.Place = loop.At(run);
            passed.Add(new(TileLoader.zoomLevel, location.Place));
            game.Step(step =>
            {
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                step();
                var updated = Stopwatch.GetTimestamp();
                game.Display.Draw(game.World);
                var end = Stopwatch.GetTimestamp();
                frames.Add(new(
                    Stopwatch.GetElapsedTime(start, end).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
                    (loader.TileWorkTime + renderer.MeshTransferTime).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - bytes));
            });
            triangles = Math.Max(triangles, renderer.TrianglesDrawn);
        }
        return new(frames, passed.Count, triangles);
    }

    readonly record struct Frame(double Milliseconds, double UpdateMilliseconds, double TileMilliseconds, long Bytes);

    sealed record Lap(List<Frame> Frames, int Tiles, int Triangles);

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
