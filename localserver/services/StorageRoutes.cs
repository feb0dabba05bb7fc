using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Quillon.LocalServer;

/// <summary>The file storage: pictures, photos and texts. Each source knows its own names, so no path reaches the disk.</summary>
sealed class StorageRoutes(Pictures pictures, UploadedPhotos uploads) : IRoutes
{
    public void AddTo(IEndpointRouteBuilder app) => app.MapGet("/storage/{**path}", context =>
    {
        var path = context.RouteText("path");
        return Path.GetExtension(path) switch
        {
            ".txt" => context.Send(EmbeddedAssets.Find(path), "text/plain; charset=utf-8"),
            ".png" => context.Send(Picture(path), "image/png"),
            _ => context.Send(Picture(path), "image/jpeg"),
        };
    });

    byte[]? Picture(string path) => pictures.Find(path) ?? uploads.Find(path) ?? SpotPhotos.Read(path);
}
