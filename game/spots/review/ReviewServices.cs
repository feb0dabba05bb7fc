using Microsoft.Extensions.DependencyInjection;

namespace Quillon.Spots;

/// <summary>Puts the review of other players' spots into the container.</summary>
public static class ReviewServices
{
    public static IServiceCollection AddSpotReview(this IServiceCollection services) => services
        .AddNode<SpotReviews>()
        .AddScene<JudgementTopUI>(SceneNames.Judgement)
        .AddScene<JudgementViewOnly>(SceneNames.JudgementViewOnly);
}
