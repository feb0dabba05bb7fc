using Microsoft.Extensions.DependencyInjection;

namespace Quillon.Spots;

/// <summary>Puts the spot screen and the proposal of new spots into the container.</summary>
public static class SpotServices
{
    public static IServiceCollection AddSpots(this IServiceCollection services) => services
        .AddNode<BellRinger>()
        .AddNode<ProposalSender>()
        .AddScene<NekorinTopUI>(SceneNames.PortalTop)
        .AddScene<PortalRequest>(SceneNames.PortalRequest);
}
