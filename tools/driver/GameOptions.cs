using Microsoft.Extensions.DependencyInjection;
using Solvane.Storage;

namespace Quillon.Tools;

/// <summary>How a driven game differs from the usual one.</summary>
public sealed record GameOptions
{
    /// <summary>Settings as on the command line.</summary>
    public string[] Arguments { get; init; } = [];

    /// <summary>A mild spring afternoon in Tokyo, which is also the game's time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 4, 4, 14, 0, 0, TimeSpan.FromHours(9));

    public int Seed { get; init; } = 1;

    /// <summary>The time that each frame takes: longer than the screen's rate, it plays as a loaded machine does.</summary>
    public TimeSpan FrameTime { get; init; } = GameDriver.FrameTime;

    /// <summary>The pixels of a drawn frame.</summary>
    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>Null for a world with no scene.</summary>
    public string? FirstScene { get; init; } = SceneNames.StartUp;

    /// <summary>What game and server write through; null for the real disk.</summary>
    public FileSystem? Disk { get; init; }

    /// <summary>Replaces services.</summary>
    public Action<IServiceCollection>? Services { get; init; }
}
