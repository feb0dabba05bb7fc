using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Quillon.LocalServer;

/// <summary>Logs the server's own failures by route, never by address: an address can hold a key or a position.</summary>
sealed class FaultLog(RequestDelegate next, ILogger log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (Exception fault) when (fault is not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested)
        {
            log.LogError(fault, "The local server failed to answer {Route}.", context.GetEndpoint()?.DisplayName);
            throw;
        }
    }
}
