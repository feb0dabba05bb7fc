using Quillon.Desktop;
using Quillon.Field;
using Solvane.GeoJson;

namespace Quillon.Tools;

/// <summary>Moving about the map.</summary>
public static class MapPlay
{
    extension(GameDriver game)
    {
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
    }
}
