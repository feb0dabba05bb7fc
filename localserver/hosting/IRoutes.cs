using Microsoft.AspNetCore.Routing;

namespace Quillon.LocalServer;

/// <summary>One of the services that share the server's port.</summary>
interface IRoutes
{
    void AddTo(IEndpointRouteBuilder app);
}
