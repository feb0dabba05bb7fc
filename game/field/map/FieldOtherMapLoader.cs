using Microsoft.Extensions.Logging;
using Quillon.Network;
using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>Builds the map around the touched spot, however far away that is, with the spot at the origin.</summary>
public sealed class FieldOtherMapLoader(QLServer server, PlayerData playerData, MapTemplates templates, ILogger<FieldOtherMapLoader> log)
    : TileLoader(server, templates)
{
    /// <summary>A neighbour is loaded when the spot is within this share of a tile from it.</summary>
    const double Margin = 0.25;

    static readonly (int East, int South, string Name)[] Neighbours =
    [
        (-1, 0, "左"), (1, 0, "右"), (0, -1, "上"), (0, 1, "下"), (-1, -1, "左上"), (1, -1, "右上"), (-1, 1, "左下"), (1, 1, "右下"),
    ];

    readonly Dictionary<GeoTileCoord, TileMeshData> held = [];
    PortalParameters? currentPortal;

    public IReadOnlyDictionary<GeoTileCoord, TileMeshData> meshCache => held;

    /// <summary>True when every tile that will ever come for the touched spot is standing.</summary>
    public bool IsComplete => (Spot ?? currentPortal) == currentPortal && held.Values.All(tile => tile.tileRoot is { Active: true });

    PortalParameters? Spot => playerData.TouchedPortal is { } spot && spot.coordinate != default ? spot : null;

    protected override void Update()
    {
        if (Spot is not { } spot)
            return;
        if (spot != currentPortal)
        {
            currentPortal = spot;
            Refresh(spot.coordinate);
        }
        BuildNext(held, spot.coordinate);
    }

    // It is built empty, so that nobody waits for it.
    protected override void OnDownloadFailed(TileMeshData tile) => tile.TurnIsEnabledOn();

    /// <summary>-1 near the start, 1 near the end, else 0.</summary>
    static int NearEdge(double value, double start, double end) => ((value - start) / (end - start)) switch
    {
        < Margin => -1,
        > 1 - Margin => 1,
        _ => 0,
    };

    void Refresh(Coordinate place)
    {
        foreach (var tile in held.Values)
            tile.Dispose();
        held.Clear();
        if (!MayDownload)
            return;
        foreach (var key in NeededTiles(place))
            Download(held[key] = new(key));
    }

    IEnumerable<GeoTileCoord> NeededTiles(Coordinate place)
    {
        var centre = new GeoTileCoord(zoomLevel, place);
        yield return centre;

        var (northWest, southEast) = (centre.ToCoord(), new GeoTileCoord(zoomLevel, centre.x + 1, centre.y + 1).ToCoord());
        var nearEast = NearEdge(place.longitude, northWest.longitude, southEast.longitude);
        var nearSouth = NearEdge(place.latitude, northWest.latitude, southEast.latitude);
        foreach (var (east, south, name) in Neighbours)
        {
            if ((east != 0 && east != nearEast) || (south != 0 && south != nearSouth))
                continue;
            var neighbour = new GeoTileCoord(zoomLevel, centre.x + east, centre.y + south);
            log.LogDebug("{Side}のX:{X}, Y:{Y}", name, neighbour.x, neighbour.y);
            yield return neighbour;
        }
    }
}
