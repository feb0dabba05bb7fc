using Quillon.Network;
using Solvane.Network;

namespace Quillon.LocalServer;

/// <summary>What every call goes through: who is asking, what time has done meanwhile, and what the call has earned.</summary>
sealed class Reception(StateStore store, TimeProvider time)
{
    readonly Sessions sessions = new();
    readonly ForcedStatuses forcedStatuses = new();

    public ResponseParamBase Receive(ApiCall call, RequestParamBase request)
    {
        forcedStatuses.Honour(request);
        var (playerId, reply) = store.Change(state =>
        {
            var now = time.GetUtcNow().UtcDateTime;
            var visit = new Visit(state, Identify(state, request, now), now);
            Calendar.TurnPage(visit);
            Proposals.ApproveDue(state, now);
            Walking.Track(visit, request);

            // Before the rule, so that a ping reports the walk it brings; after it, so that a ring is honoured as it pays.
            Honours.Award(visit);
            var answer = call.Answer(visit, request);
            Honours.Award(visit);
            return (visit.Player.Id, answer);
        });

        if (request is ApiGameInit or ApiSessionRefresh)
            reply.SessionId = sessions.Open(playerId);
        return reply;
    }

    PlayerState Identify(ServerState state, RequestParamBase request, DateTime now) => request switch
    {
        ApiGameInit init => Accounts.SignIn(state, init, now),
        ApiSessionRefresh refresh => Accounts.Resume(state, refresh),
        _ => state.Players.Find(player => sessions.Holds(player.Id, request.SessionId))
            ?? throw new Refusal(ApiStatusCode.INVALID_SESSION),
    };
}
