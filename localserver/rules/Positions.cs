using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.LocalServer;

/// <summary>Tells a place on the map from the other numbers a request may carry.</summary>
static class Positions
{
    const double MapEdgeLatitude = 85;
    const double MapEdgeLongitude = 180;

    /// <summary>Where the player is; a game without a fix sends (0, 0).</summary>
    public static Coordinate? Of(RequestParamBase request) => At(request.PlayerLongitude, request.PlayerLatitude);

    public static Coordinate? At(double longitude, double latitude) =>
        Math.Abs(longitude) < MapEdgeLongitude && Math.Abs(latitude) <= MapEdgeLatitude && (longitude, latitude) != (0, 0)
            ? new Coordinate(longitude, latitude)
            : null;
}
