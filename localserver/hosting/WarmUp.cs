using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>
/// Runs the slowest first answers while the game is still opening its window. Most of their time is compiling, so this
/// helps wherever the player stands. A failure is left for the request that meets it.
/// </summary>
sealed class WarmUp(Pictures pictures, MapTiles map, TownSpots spots, Serializers serializers)
{
    const int MapZoom = 16;

    public void Begin()
    {
        Task.Run(() => pictures.Find("resources/logo.png"));
        Task.Run(() => serializers.Serialize(MasterTables.Game(), SerializeMode.MsgPack));
        Task.Run(() =>
        {
            map.Read(MapTiles.MapFolder, $"{new GeoTileCoord(MapZoom, Terrain.Start)}.msg");
            return spots.ProposalsAround(Terrain.Start).FirstOrDefault();
        });
    }
}
