using System.Runtime.InteropServices;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Solvane.Engine.Platform;
using Solvane.Engine.Rendering;

namespace Quillon.Desktop;

/// <summary>Runs the game or its server in the real world.</summary>
public static class Launcher
{
    /// <param name="addScenes">Registers scenes that the game itself does not have.</param>
    public static void Play(Settings settings, string firstScene, Action<IServiceCollection>? addScenes = null)
    {
        // The window comes first: without one, nothing may be written to disk.
        using var assets = new Assets(typeof(GameServices).Assembly);
        using var window = new GameWindow("Quillon", assets.Texture("app-icon.svg"));
        using var logs = OpenTerminalLog(settings);
        using var game = new RunningGame(settings, new Surroundings(MachineClock, new Random(), logs, services =>
        {
            services.AddSingleton<ICameraCapture>(window.Renderer).AddSingleton<IDesktop>(window);
            addScenes?.Invoke(services);
        }));
        game.World.Scenes.Load(firstScene);
        window.Run(game.World);
    }

    /// <summary>Serves until the process is asked to end.</summary>
    public static void Serve(Settings settings)
    {
        using var logs = OpenTerminalLog(settings);
        using var server = new Surroundings(MachineClock, new Random(), logs, _ => { }).StartLocalServer(settings);
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        Console.WriteLine($"Listening. To play here: ./run --Network:apiUrlDemo={server.Addresses.Api}");
        stop.Wait();

        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            stop.Set();
        }
    }

    // The program is where the machine's clock comes in; everything below takes it from here.
#pragma warning disable RS0030
    static TimeProvider MachineClock => TimeProvider.System;
#pragma warning restore RS0030

    static ILoggerFactory OpenTerminalLog(Settings settings) => LoggerFactory.Create(log => log
        .SetMinimumLevel(settings.LogLevel)
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(console => console.SingleLine = true));
}
