using Microsoft.Extensions.DependencyInjection;
using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Spots;
using Quillon.Wallet;
using Solvane;

namespace Quillon;

/// <summary>Puts the whole game into the container. The program adds the settings and its stand-ins for a phone.</summary>
public static class GameServices
{
    public static IServiceCollection AddGame(this IServiceCollection services) => services
        .AddEngine()
        .AddFramework()
        .AddProtocol()
        .AddCore()
        .AddWallet()
        .AddShell()
        .AddCats()
        .AddSpots()
        .AddLocation()
        .AddMap()
        .AddFieldObjects()
        .AddSpotReview()
        .AddScene<FieldMapController>(SceneNames.FieldMap);
}
