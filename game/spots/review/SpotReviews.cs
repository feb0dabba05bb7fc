using Quillon.Network;
using Solvane.Network;

namespace Quillon.Spots;

/// <summary>
/// Sends reviews and takes in what the server answers. It outlives the review screen, so that an accepted review reaches the
/// player's gold and the field's marks even when the screen was left while the answer was on its way.
/// </summary>
public sealed class SpotReviews(QLServer server, PlayerParameters player) : Node
{
    readonly Subject<PortalParameters> judged = new();

    /// <summary>Each spot that the server has taken a review of, for the field to mark as reviewed.</summary>
    public Observable<PortalParameters> Judged => judged;

    /// <param name="screen">Hears of the outcome while it exists.</param>
    public RequestOperation Send(
        Node screen, PortalParameters spot, ApiJudgementParam.JudgeData[] answers, Action<ApiJudgementParam.Response> onAccepted,
        OnErrorCallback onFailed) =>
        server.ApiSendJudgementData(this, spot.id, answers, response =>
        {
            player.SetGold(response.Gold);
            judged.OnNext(spot);
            if (!screen.IsDestroyed)
                onAccepted(response);
        }, error => screen.IsDestroyed ? Nothing() : onFailed(error));

    static Routine Nothing()
    {
        yield break;
    }
}
