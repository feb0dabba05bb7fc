using Quillon.Network;
using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>The spots under review on the field, which the proposal and review screens add to and mark.</summary>
public sealed class FieldReviewingPortals(GPSManager gps) : SpotShelf<FieldReviewingPortalBehaviour>
{
    /// <summary>Puts the player's own new proposal on the field, if a field has been shown since the start-up.</summary>
    public void AddReviewingPortalToField(Portal? portal)
    {
        if (portal != null && pool != null)
            Place(gps.current, portal, isOwner: true, isJudged: false, () => pool.Instantiate());
    }

    /// <summary>Every object of that spot opens the page to read only from now on.</summary>
    public void SetJudged(PortalParameters param)
    {
        if (!cachedPortals.TryGetValue(param.tile, out var spots))
            return;
        foreach (var spot in spots)
        {
            if (spot.param?.id == param.id)
                spot.isJudged = true;
        }
    }

    /// <summary>A spot that already stands takes the new state into its own instead of standing twice.</summary>
    public void Place(Coordinate center, Portal portal, bool isOwner, bool isJudged, Func<FieldReviewingPortalBehaviour> take)
    {
        var tile = new GeoTileCoord(FieldReviewingPortalSpawner.zoomLevel, portal.Geopointx, portal.Geopointy);
        if (Standing(tile, portal.Id) is { } standing)
        {
            standing.Merge(isOwner, isJudged);
            return;
        }

        var coordinate = new Coordinate(portal.Longitude, portal.Latitude);
        var param = new PortalParameters(
            portal.Id, portal.Name, portal.ApplicantUserName, portal.Description, portal.Address, coordinate, tile,
            portal.Photos, portal.EventID, portal.EventAchievedFlag);
        var spot = take();
        spot.Active = true;
        spot.Setup(param, isOwner, isJudged);
        spot.LocalPosition = Coordinate.GetDistance(coordinate, center);
        File(tile, spot);
    }
}
