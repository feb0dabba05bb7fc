using Quillon.Field;
using Quillon.Network;
using Quillon.Spots;
using Solvane.GeoJson;
using Solvane;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>Finding the town's spots and opening their screens, as a tap on the field does.</summary>
public static class SpotPlay
{
    const int Zoom = 18;

    extension(GameDriver game)
    {
        /// <summary>The live spots in the tiles around the player, nearest first.</summary>
        public IReadOnlyList<PortalParameters> SpotsAround()
        {
            var here = game.Get<IPlayerPosition>().current;
            var centre = new GeoTileCoord(Zoom, here);
            Tile[] tiles = [.. from east in Enumerable.Range(-1, 3) from south in Enumerable.Range(-1, 3)
                               select new Tile { X = centre.x + east, Y = centre.y + south }];
            Portal[]? found = null;
            var owner = game.World.Keep(new Node());
            game.Get<QLServer>().ApiPortalList(owner, tiles, response => found = [.. response.Portals.Present()]);
            game.Until(() => found != null);
            owner.Destroy();
            return [.. found!.Select(Parameters).OrderBy(spot => spot.coordinate.GetDistanceFrom(here).LengthSquared())];
        }

        /// <summary>Opens the spot screen over the present scene for that spot.</summary>
        public GameDriver OpenSpot(PortalParameters spot)
        {
            game.Get<PlayerData>().TouchedPortal = spot;
            game.Get<SceneManager>().LoadSceneAdditive(SceneNames.PortalTop);
            return game.UntilScene(SceneNames.PortalTop);
        }
    }

    extension(GameDriver game)
    {
        /// <summary>Takes the field's picture of the map around the player and opens the proposal, as the field's menu does.</summary>
        public GameDriver StartProposal()
        {
            var playerData = game.Get<PlayerData>();
            var camera = game.World.Keep(new OverheadCamera(
                FieldLayers.Map, new(PortalRequestEditCoordinate.MapSide), PortalRequestEditCoordinate.orthographicSize));
            playerData.mapTexture = game.Get<Solvane.Engine.Rendering.ICameraCapture>().Capture(camera, density: 1);
            camera.Destroy();
            playerData.centerCoord = game.Get<IPlayerPosition>().current;
            game.Get<SceneManager>().LoadScene(SceneNames.PortalRequest, game.Get<FadeTransitions>().instance, unload: true);
            return game.UntilScene(SceneNames.PortalRequest);
        }
    }

    public static PortalParameters Parameters(Portal portal) => new(
        portal.Id, portal.Name, portal.ApplicantUserName, portal.Description, portal.Address,
        new Coordinate(portal.Longitude, portal.Latitude), new GeoTileCoord(Zoom, portal.Geopointx, portal.Geopointy),
        portal.Photos, portal.EventID, portal.EventAchievedFlag);
}
