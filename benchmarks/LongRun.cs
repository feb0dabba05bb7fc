using System.Diagnostics;
using Quillon.Desktop;
using Quillon.Tools;

namespace Quillon.Benchmarks;

/// <summary>
/// The most memory that the process ever held, in MiB, while the player runs 20 km to and fro across the town, the map drawn
/// ten times a second, and opens every screen each kilometre. <c>./bench</c> runs it whole; a child run can be given the
/// kilometres and the screens, to find which costs.
/// </summary>
sealed class LongRun : Measurement
{
    const double TotalMetres = 20_000;
    const double LegMetres = 2_000;
    const double MetresPerSecond = 20;
    const double ScreensEveryMetres = 1_000;
    const int FramesPerDrawing = 3;
    public const string ChildName = "long-run";

    public override string[] Figures => ["peak_rss_mb"];

    public override double[] Measure(string? tiles) => [Child.Run(ChildName)];


    /// <param name="arguments">Optionally the kilometres to run and the names of the screens to open, to find what costs.</param>
    public static void Play(string[] arguments)
    {
        var totalMetres = arguments is [var km, ..] ? double.Parse(km, System.Globalization.CultureInfo.InvariantCulture) * 1000 : TotalMetres;
        var screens = arguments is [_, _, ..] ? [.. FieldScreens.All.Where(screen => arguments[1..].Contains(screen.Name))] : FieldScreens.All;
        using var game = StartPlay.OnTheField();
        var location = game.Get<SimulatedLocation>();
        var start = location.Place;
        var metresPerFrame = MetresPerSecond / Solvane.Engine.Screen.FramesPerSecond;
        var nextScreens = ScreensEveryMetres;
        for (var (run, frame) = (0.0, 0); run < totalMetres; run += metresPerFrame, frame++)
        {
            // To and fro along one line, so that tiles are left behind and met again.
            var along = run % (2 * LegMetres);
            location.Place = start.GetShifted(new(0, 0, (float)(along < LegMetres ? along : 2 * LegMetres - along)));
            game.Step();
            if (frame % FramesPerDrawing == 0)
                game.Display.Draw(game.World);
            if (run >= nextScreens)
            {
                nextScreens += ScreensEveryMetres;
                foreach (var screen in screens)
                {
                    screen.Open(game);
                    screen.Use(game);
                    screen.Close(game);
                }
            }
        }
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }
}
