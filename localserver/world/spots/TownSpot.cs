using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>A spot that was there before any player came: a live one, or someone else's proposal.</summary>
/// <param name="Tile">The zoom-18 tile that it stands in.</param>
/// <param name="PhotoName">Relative to the storage address; <see cref="SpotPhotos"/> draws it.</param>
public sealed record TownSpot(
    long Id,
    string Name,
    string Description,
    string Address,
    string Applicant,
    Coordinate Position,
    GeoTileCoord Tile,
    string PhotoName,
    bool IsEvent,
    bool IsProposal);
