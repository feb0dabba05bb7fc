using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Spots;

/// <summary>
/// Sends proposals. An accepted one counts even when the player has left the screen meanwhile, so the answer needs an
/// owner that outlives every screen.
/// </summary>
public sealed class ProposalSender(QLServer server, PlayerParameters player) : Node
{
    readonly Subject<Portal> proposed = new();
    readonly Subject<ApiPortalRequestCreate.Response> accepted = new();
    readonly Subject<Error> failed = new();

    /// <summary>Each accepted proposal, to be shown on the field as a spot under review.</summary>
    public Observable<Portal> Proposed => proposed;

    public Observable<ApiPortalRequestCreate.Response> Accepted => accepted;

    /// <summary>Failures that the transport will not send again by itself, after the common reaction.</summary>
    public Observable<Error> Failed => failed;

    public bool IsSending { get; private set; }

    public void Send(Coordinate coord, string name, byte[] photo, string description, string[] tagIds)
    {
        const int Score = 100;
        IsSending = true;
        server.ApiPortalRequestCreate(
            this, (float)coord.latitude, (float)coord.longitude, name, photo, description, Score, tagIds, OnAccepted, OnError);
    }

    void OnAccepted(ApiPortalRequestCreate.Response response)
    {
        IsSending = false;
        if (response.Portal is { } portal)
            proposed.OnNext(portal);
        player.numPortalTicket = response.PortalRequestTicketNum;
        accepted.OnNext(response);
    }

    Routine OnError(Error error)
    {
        yield return Wait.For(server.OnError(error));
        if (error.WillBeSentAgain)
            yield break;
        IsSending = false;
        failed.OnNext(error);
    }
}
