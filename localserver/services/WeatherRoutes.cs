using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Quillon.LocalServer;

/// <summary>The weather service: it is always fine in this town.</summary>
sealed class WeatherRoutes : IRoutes
{
    static ReadOnlySpan<byte> ClearSky => """{"weather":[{"id":800,"main":"Clear","description":"clear sky"}]}"""u8;

    public void AddTo(IEndpointRouteBuilder app) =>
        app.MapGet("/weather/data/2.5/weather", context => context.Send(ClearSky.ToArray(), HttpBodies.Json));
}
