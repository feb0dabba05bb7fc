using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Field;

/// <summary>Downloads tiles and builds them under itself. Which tiles, and where they stand, is up to the subclass.</summary>
public abstract class TileLoader(QLServer server, MapTemplates templates) : Node
{
    public const int zoomLevel = 16;

    protected bool MayDownload => !server.isNetworkUnstable;

    protected void Download(TileMeshData tile) =>
        server.DownloadMapData(this, tile.key.ToString(), content => tile.GenerateMeshSourceFrom(this, content), error => Fail(tile, error));

    /// <summary>Builds at most one tile, so that no frame pays for two. Null when none is waiting.</summary>
    protected TileMeshData? BuildNext(Dictionary<GeoTileCoord, TileMeshData> held, Coordinate center)
    {
        foreach (var tile in held.Values)
        {
            if (tile is not { isEnabled: true, tileRoot: null })
                continue;
            tile.GenerateMeshObject(this, center, templates);
            return tile;
        }
        return null;
    }

    protected abstract void OnDownloadFailed(TileMeshData tile);

    Routine Fail(TileMeshData tile, Error error)
    {
        tile.HasFailed = true;
        OnDownloadFailed(tile);

        // The storage has no files where there is nothing to map.
        if (error.httpStatus is not (403 or 404))
            yield return Wait.For(server.OnError(error));
    }
}
