/*
 * Gives handlers extension methods on HttpContext to take in a body as one array and to send one
 * back. Null content ends in a refusal with 404, and both copying directions stop once the client
 * aborts the request.
 */
using Microsoft.AspNetCore.Http;

namespace Quillon.LocalServer;

/// <summary>Reads a request and writes its answer, each whole.</summary>
static class HttpBodies
{
    public const string Json = "application/json; charset=utf-8";

    /// <summary>
    /// A route value that is missing or not a string becomes empty text, so callers needn't test
    /// for null.
    /// </summary>
    public static string RouteText(this HttpContext context, string name) => context.Request.RouteValues[name] as string ?? "";

    public static async Task<byte[]> ReadBody(this HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        return body.ToArray();
    }

    /// <summary>Answers with the content, or with "not found" when there is none.</summary>
    public static Task Send(this HttpContext context, byte[]? content, string contentType)
    {
        if (content is null)
            return context.Refuse(StatusCodes.Status404NotFound);

        context.Response.ContentType = contentType;
        // Headers can't change once the body has started, so the length is set before the write.
        context.Response.ContentLength = content.Length;
        return context.Response.Body.WriteAsync(content, context.RequestAborted).AsTask();
    }

    public static Task Refuse(this HttpContext context, int httpStatus)
    {
        context.Response.StatusCode = httpStatus;
        return Task.CompletedTask;
    }
}
