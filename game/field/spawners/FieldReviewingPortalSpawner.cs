using Quillon.Network;
using Solvane;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>The spots under review: asks the server for those around the player, with the player's part in each.</summary>
public sealed class FieldReviewingPortalSpawner(
    Camera mainCamera, FieldReviewingPortals shelf, Factory<FieldReviewingPortalBehaviour> templates, GPSManager gps,
    QLServer server, SceneManager sceneManager)
    : SpotSpawner<FieldReviewingPortalBehaviour>(mainCamera, shelf, templates, Capacity, gps, server, sceneManager)
{
    const int Capacity = 160;

    readonly FieldReviewingPortals reviews = shelf;

    protected override void Request() => RequestNewTiles((asked, tiles) =>
        Server.ApiPortalReviewingList(this, tiles, reply => OnPortalList(asked, reply), OnPortalListError));

    void OnPortalList(GeoTileCoord[] asked, ApiPortalReviewingListParam.Response reply)
    {
        // A proposal that the player made meanwhile keeps the entry it has.
        HoldTiles(asked);

        var center = Gps.current;
        var states = reply.PortalJudgeStatus.Present().ToLookup(state => state.Id);
        foreach (var portal in reply.Portals.Present())
        {
            var ofSpot = states[portal.Id].ToList();
            if (ofSpot.Count == 0)
                reviews.Place(center, portal, isOwner: false, isJudged: false, TakeSpot);
            foreach (var state in ofSpot)
                reviews.Place(center, portal, state.IsOwner, state.IsJudged, TakeSpot);
        }
        WaitPortalListRequest();
    }
}
