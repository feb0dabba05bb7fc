using Quillon.Cats;
using Quillon.Network;

namespace Quillon.Spots;

/// <summary>
/// Asks for the drop of a rung bell. The spot screen closes as soon as it has rung, so the answer needs an owner that
/// outlives every screen.
/// </summary>
public sealed class BellRinger(QLServer server, PlayerData playerData, BuffHandler buffs) : Node
{
    /// <summary>A stray spot rests this long beyond the first rest, whatever the server says.</summary>
    public static readonly TimeSpan StrayRest = TimeSpan.FromSeconds(270);

    /// <param name="restUntil">When the spot may be rung again if no answer comes.</param>
    public void Ring(PortalParameters portal, DateTime restUntil) => server.ApiFocusSpot(
        this, portal.id, buffs.GetBuffParam(BuffHandler.RewardBuffType), response => OnFocused(response, portal, restUntil), server.OnError);

    void OnFocused(ApiSpotFocus.Response response, PortalParameters portal, DateTime restUntil)
    {
        if (portal.IsStray)
            portal.nextActiveTimeUtc = restUntil + StrayRest;
        else if (response.PortalFocus is { } focus)
            portal.nextActiveTimeUtc = focus.FocusDateTime;
        playerData.PortalFocusResult(response, portal);
    }
}
