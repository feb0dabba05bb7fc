using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// The stray spots: one at a random roadside point of each tile around the player that has roadsides. A tile once given its
/// spot gets no other until the start-up forgets it, so a stray spot stays where it first stood.
/// </summary>
public sealed class FieldTempPortalSpawner(
    Camera mainCamera, SpotShelf<FieldTempPortalBehaviour> shelf, Factory<FieldTempPortalBehaviour> templates, GPSManager gps,
    QLServer server, SceneManager sceneManager, FieldMapCache map, Random random)
    : SpotSpawner<FieldTempPortalBehaviour>(mainCamera, shelf, templates, Capacity, gps, server, sceneManager)
{
    const int Capacity = 50;
    const double RetrySeconds = 1;

    protected override bool RequestsBeforePlacing => true;

    /// <summary>Failed tiles are not waited for; those still being built are, since their roadsides are not known yet.</summary>
    protected override bool MayRequest => base.MayRequest && !map.IsComputing;

    protected override void Request()
    {
        var newKeys = TilesToLoad(Neighbourhood());
        if (newKeys.Length == 0)
        {
            WaitPortalListRequest();
            return;
        }

        var isWaitingForRoadsides = false;
        foreach (var tile in newKeys)
        {
            if (!map.verticeList.TryGetValue(tile, out var roadside) || roadside.Count == 0)
            {
                isWaitingForRoadsides = true;
                continue;
            }
            var point = roadside[random.Next(roadside.Count)];
            TakeSpot().Setup(new Coordinate(point.lon, point.lat), tile);
            cachedPortals[tile] = [];
        }

        // The next cycle finds nothing new and pauses, unless some tile still lacks its roadsides, as parks and water may
        // for ever: those are looked at again each second.
        if (isWaitingForRoadsides)
            Run(Retry());
        else
            portalRequest = true;
    }

    Routine Retry()
    {
        yield return Wait.Seconds(RetrySeconds);
        portalRequest = true;
    }
}
