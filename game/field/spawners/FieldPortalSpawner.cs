/*
 * Request sends the missing tiles to the server, and OnPortalList turns the reply into standing
 * spots before it arranges the wait for the next request. Place builds each spot's parameters,
 * takes an object for it and files it under its tile. That filing is what lets a later record with
 * the same tile and id be recognised as a duplicate.
 */
using Quillon.Network;
using Solvane;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>The live spots: asks the server for those of the tiles around the player that it does not hold yet.</summary>
public sealed class FieldPortalSpawner(
    Camera mainCamera, SpotShelf<FieldPortalBehaviour> shelf, Factory<FieldPortalBehaviour> templates, GPSManager gps,
    QLServer server, SceneManager sceneManager, PlayerData playerData)
    : SpotSpawner<FieldPortalBehaviour>(mainCamera, shelf, templates, Capacity, gps, server, sceneManager)
{
    const int Capacity = 160;

    protected override void Request() => RequestNewTiles((asked, tiles) =>
        Server.ApiPortalList(this, tiles, reply => OnPortalList(asked, reply), OnPortalListError));

    void OnPortalList(GeoTileCoord[] asked, ApiPortalList.Response reply)
    {
        // Takes the tiles asked for rather than those in the reply, so a tile without any spots
        // counts too.
        HoldTiles(asked);

        var center = Gps.current;
        foreach (var record in reply.Portals.Present())
            Place(record, center);
        WaitPortalListRequest();
    }

    void Place(Portal record, Coordinate center)
    {
        var tile = new GeoTileCoord(zoomLevel, record.Geopointx, record.Geopointy);
        // Checked before TakeSpot, so a duplicate uses up no object and the standing spot keeps
        // its state.
        if (Standing(tile, record.Id) != null)
            return;

        var coordinate = new Coordinate(record.Longitude, record.Latitude);
        // The next active time comes from the player's data, not the record; Setup needs it to
        // decide whether the bell rests.
        var param = new PortalParameters(
            record.Id, record.Name, record.ApplicantUserName, record.Description, record.Address, coordinate, tile,
            record.Photos, record.EventID, record.EventAchievedFlag)
        {
            nextActiveTimeUtc = playerData.GetPortalForcusTime(record.Id),
        };

        var spot = TakeSpot();
        spot.Setup(param);
        spot.LocalPosition = Coordinate.GetDistance(coordinate, center);
        File(tile, spot);
    }
}
