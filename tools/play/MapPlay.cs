using Quillon.Desktop;
using Quillon.Field;
using Solvane.GeoJson;

namespace Quillon.Tools;

/// <summary>Moving about the map, and looking at it with nothing on it.</summary>
public static class MapPlay
{
    extension(GameDriver game)
    {
        /// <summary>A game without scenes that knows where it is. Add a map to it.</summary>
        public static GameDriver Located(GameOptions? options = null)
        {
            var located = new GameDriver((options ?? new()) with { FirstScene = null });
            return located.Until(() => located.Get<GPSManager>().current != default);
        }

        /// <summary>Puts the player there, and waits until the map has stopped gliding.</summary>
        public GameDriver GoTo(Coordinate place)
        {
            var gps = game.Get<GPSManager>();
            var fix = new Coordinate((float)place.longitude, (float)place.latitude);
            game.Get<SimulatedLocation>().Place = place;
            return game.Until(() => gps.current.GetDistanceFrom(fix).Length() < 0.05f);
        }

        /// <summary>Waits until the tiles around the player's present position stand.</summary>
        public GameDriver UntilMapLoaded() => game.Seconds(1.1).Until(() => game.Find<FieldMapLoader>().loadingCount <= 0);

        /// <summary>The terrain alone, seen as the field's camera first sees it. Destroy the terrain to take both away.</summary>
        public FieldTerrain AddBareMap()
        {
            var camera = new Camera { LocalPosition = new(0, 52, -75), LocalEulerAngles = new(25.5f, 0, 0) };
            var terrain = game.Get<Factory<FieldTerrain>>().Create(camera);
            terrain.Add(camera);
            return game.World.Keep(terrain);
        }
    }
}
