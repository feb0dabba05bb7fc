using Solvane.GeoJson;

namespace Solvane.Network;

/// <summary>Where the player is, for the envelope of every request.</summary>
public interface IPlayerPosition
{
    /// <summary>Longitude 0 and latitude 0 until the first fix.</summary>
    Coordinate current { get; }
}
