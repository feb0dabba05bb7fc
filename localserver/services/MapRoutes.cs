using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Quillon.LocalServer;

/// <summary>The map service: the two files of every tile.</summary>
sealed class MapRoutes(MapTiles tiles) : IRoutes
{
    /// <summary>The game keeps tiles for a week under this number: raise it whenever the generated town changes.</summary>
    const int TownVersion = 1;

    const int FirstFolderVersion = 1000;

    /// <summary>A folder of ready tiles has a version of its own, so that they never mix with the town in the cache.</summary>
    public static int Version(LocalServerSettings settings) => string.IsNullOrEmpty(settings.Tiles)
        ? TownVersion
        : FirstFolderVersion + new Dice([.. Path.GetFullPath(settings.Tiles)]).Below(int.MaxValue - FirstFolderVersion);

    public void AddTo(IEndpointRouteBuilder app) => app.MapGet("/map/{folder}/{version}/{file}", context =>
        context.Send(tiles.Read(context.RouteText("folder"), context.RouteText("file")), "application/octet-stream"));
}
