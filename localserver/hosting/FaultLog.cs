using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Solvane.Storage;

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
        catch (Exception fault) when (DiskFullException.IsDiskFull(fault))
        {
            // The user can mend this one, and the stack would only bury the folder that they need to clear.
            log.LogError("The local server failed to answer {Route}: {Reason}", context.GetEndpoint()?.DisplayName, fault.Message);
            throw;
        }
        catch (Exception fault) when (fault is not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested)
        {
            log.LogError(fault, "The local server failed to answer {Route}.", context.GetEndpoint()?.DisplayName);
            throw;
        }
    }
}
