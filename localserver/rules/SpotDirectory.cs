/*
 * Merges the town's fixed spots with the players' proposals, so that callers see a single kind of
 * TownSpot. Proposals are converted by SpotOf and then sorted into live or under review by
 * IsProposal; the town keeps separate lookups for the two. Searches by area work on sets of tiles,
 * which Asked builds from a request and LiveAround from a centre. The Record methods turn the
 * results into the game's responses.
 */
using Quillon.Network;
using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>The town's spots and the players' own, as one map.</summary>
sealed class SpotDirectory(TownSpots town)
{
    const int Zoom = 18;
    const int MostTilesAsked = 512;

    public TownSpot? Find(ServerState state, long id) =>
        state.Proposals.Find(proposal => proposal.Id == id) is { } proposed ? SpotOf(state, proposed) : town.Find(id);

    public ApiPortalList.Response ListLive(Visit visit, ApiPortalList request) =>
        new() { Portals = [.. LiveIn(visit.State, Asked(request.Tiles)).Select(spot => Record(visit.Player, spot))] };

    /// <summary>
    /// Range(-1, 3) yields -1, 0 and 1, so around tile (10, 20) the nine tiles from (9, 19) to (11,
    /// 21) are searched.
    /// </summary>
    public IEnumerable<TownSpot> LiveAround(ServerState state, GeoTileCoord centre) =>
        LiveIn(state, [.. from east in Enumerable.Range(-1, 3)
                          from south in Enumerable.Range(-1, 3)
                          select centre with { x = centre.x + east, y = centre.y + south }]);

    public IEnumerable<TownSpot> UnderReviewIn(ServerState state, Tile?[]? asked)
    {
        // Runs at once, so a bad request is refused here, while the query below runs only when it
        // is enumerated.
        var tiles = Asked(asked);
        return tiles.SelectMany(tile => town.ProposalsIn(tile.x, tile.y))
            .Concat(PlayersSpots(state).Where(spot => spot.IsProposal && tiles.Contains(spot.Tile)));
    }

    /// <summary>The players' proposals wherever they are, then the town's from near to far.</summary>
    public IEnumerable<TownSpot> UnderReviewAround(ServerState state, Coordinate? position) =>
        PlayersSpots(state).Where(spot => spot.IsProposal).Concat(position is { } here ? town.ProposalsAround(here) : []);

    /// <summary>
    /// Built afresh from the proposal on each read, so an approval or a change of the owner's name
    /// shows the next time. The tile is computed at the same zoom as requested tiles; otherwise the
    /// two would never compare equal.
    /// </summary>
    public static TownSpot SpotOf(ServerState state, Proposal proposal) => new(
        proposal.Id,
        proposal.Name,
        proposal.Description,
        Address: "",
        Applicant: state.FindPlayer(proposal.OwnerId)?.Name ?? "",
        proposal.Position,
        new GeoTileCoord(Zoom, proposal.Position),
        proposal.Photo,
        IsEvent: false,
        IsProposal: !proposal.IsApproved);

    /// <summary>
    /// The achieved flag is set only for an event spot that this player has rung; on other spots a
    /// ring leaves it false.
    /// </summary>
    public static Portal Record(PlayerState player, TownSpot spot)
    {
        var portal = Record<Portal>(spot);
        portal.EventID = spot.IsEvent ? MasterTables.FestivalId : 0;
        portal.EventAchievedFlag = spot.IsEvent && player.RungSpots.ContainsKey(spot.Id);
        return portal;
    }

    /// <summary>
    /// Fills the fields that Portal and JudgedPortal share; the callers add what is particular to
    /// their type.
    /// </summary>
    public static T Record<T>(TownSpot spot) where T : PortalBase, new() => new()
    {
        Id = spot.Id,
        Name = spot.Name,
        Description = spot.Description,
        Address = spot.Address,
        ApplicantUserName = spot.Applicant,
        Latitude = spot.Position.latitude,
        Longitude = spot.Position.longitude,
        Geopointx = spot.Tile.x,
        Geopointy = spot.Tile.y,
        ImageName = spot.PhotoName,
        Photos = [new() { Id = spot.Id, ImageName = spot.PhotoName, UserName = spot.Applicant }],
    };

    /// <summary>
    /// A player's spot counts as live once it is approved.
    /// </summary>
    IEnumerable<TownSpot> LiveIn(ServerState state, HashSet<GeoTileCoord> tiles) =>
        tiles.SelectMany(tile => town.LiveIn(tile.x, tile.y))
            .Concat(PlayersSpots(state).Where(spot => !spot.IsProposal && tiles.Contains(spot.Tile)));

    static IEnumerable<TownSpot> PlayersSpots(ServerState state) => state.Proposals.Select(proposal => SpotOf(state, proposal));

    /// <summary>
    /// A missing list, more than 512 tiles or a null tile refuses the call. Tiles asked for twice
    /// collapse in the set, so their spots are not listed twice.
    /// </summary>
    static HashSet<GeoTileCoord> Asked(Tile?[]? tiles)
    {
        Refusal.Unless(tiles is { Length: <= MostTilesAsked });
        return [.. tiles.Select(tile => tile is null ? throw new Refusal() : new GeoTileCoord(Zoom, tile.X, tile.Y))];
    }
}
