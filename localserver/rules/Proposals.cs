/*
 * Takes in new spots from players and later approves them. Create validates a request, stores its
 * photo, adds the proposal to the shared state and spends a ticket. ApproveDue goes through the
 * same list and, once the wait is over, rewards and announces each proposal; it depends on being
 * called with the current time, as nothing here starts it.
 */
using System.Buffers.Text;
using System.Text;
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>The spots that players propose; the town approves each one after a short wait.</summary>
sealed class Proposals(UploadedPhotos photos)
{
    public const int TicketsPerDay = 3;

    public static readonly TimeSpan ReviewTime = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Limits are in UTF-8 bytes, where kana and common kanji take three each: 60 bytes hold 20
    /// such characters, and 375 hold 125.
    /// </summary>
    const int LongestNameBytes = 60;
    const int LongestDescriptionBytes = 375;
    const int DedaduPerApproval = 1;

    public ApiPortalRequestCreate.Response Create(Visit visit, ApiPortalRequestCreate request)
    {
        var (state, player, now) = visit;
        var (name, description) = (request.PortalName?.Trim() ?? "", request.Description ?? "");
        var position = Positions.At(request.Longitude, request.Latitude) ?? throw new Refusal();
        Refusal.Unless(Encoding.UTF8.GetByteCount(name) is > 0 and <= LongestNameBytes);
        Refusal.Unless(Encoding.UTF8.GetByteCount(description) <= LongestDescriptionBytes);
        // Missing tags count as none, while a single unknown id refuses the proposal.
        Refusal.Unless((request.CategoryTagIds ?? []).All(id => SpotTags.All.Any(tag => tag.Id == id)));
        Refusal.Unless(player.Tickets > 0, QLApiStatusCode.PORTAL_REQUEST_TICKET_NOT_ENOUGH);

        // The last thing that can be refused, since a file is not taken back with the state.
        var photo = photos.Add(PhotoIn(request));

        // Counted from the stray spot's id, so that none ever meets it.
        var proposal = new Proposal(Bells.StraySpot + state.NextId(), player.Id, name, description, position, photo, now);
        state.Proposals.Add(proposal);
        player.Tickets--;
        player.Count(Stat.SpotsProposed);
        return new()
        {
            PortalRequestTicketNum = player.Tickets,
            Portal = SpotDirectory.Record(player, SpotDirectory.SpotOf(state, proposal)),
        };
    }

    public static void ApproveDue(ServerState state, DateTime now)
    {
        // IsApproved keeps a proposal from being rewarded twice. The loop changes the proposals
        // but not the list, which must not be altered while it is being read.
        foreach (var proposal in state.Proposals.Where(proposal => !proposal.IsApproved && now - proposal.At >= ReviewTime))
        {
            var owner = state.Players.First(player => player.Id == proposal.OwnerId);
            proposal.IsApproved = true;
            owner.Dedadu = owner.Dedadu.Plus(DedaduPerApproval);
            owner.UnreportedApprovals++;
            owner.Count(Stat.SpotsApproved);
            // The visit is built for the owner, who may not be the player whose call led here.
            Ticker.Announce(new Visit(state, owner, now), $"新しいネコスポット「{proposal.Name}」ができました！");
        }
    }

    /// <summary>
    /// The image arrives either as bytes or as Base64 text. Text is validated first, so that
    /// malformed input ends in a refusal and not in a FormatException.
    /// </summary>
    static byte[] PhotoIn(ApiPortalRequestCreate request) => request switch
    {
        ApiPortalRequestCreate_ByteArray { ImageData: { } bytes } => bytes,
        ApiPortalRequestCreate_Base64 { ImageData: { } text } when Base64.IsValid(text) => Convert.FromBase64String(text),
        _ => throw new Refusal(),
    };
}
