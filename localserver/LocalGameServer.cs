using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>A running stand-in for the game server and its storage, map, wallet and weather services.</summary>
public sealed class LocalGameServer : IDisposable
{
    const int LargestRequestBytes = 8 << 20;

    readonly WebApplication app;

    LocalGameServer(WebApplication app)
    {
        this.app = app;
        Addresses = new ServerAddresses(app.Urls.Single());
    }

    public ServerAddresses Addresses { get; }

    /// <summary>Returns once the server listens.</summary>
    /// <param name="random">Used on the server's threads, so it must be the server's own.</param>
    /// <exception cref="ArgumentException">A setting is unusable; nothing has been written.</exception>
    /// <exception cref="IOException">The folder or the port is in use, or the saved state and its previous copy are damaged.</exception>
    public static LocalGameServer Start(
        LocalServerSettings settings, string dataFolder, TimeProvider time, Random random, ILogger? log = null,
        FileSystem? files = null)
    {
        var endPoint = LoopbackEndPoint(settings.Url);
        if (!string.IsNullOrEmpty(settings.Tiles) && !Directory.Exists(settings.Tiles))
            throw new ArgumentException($"The folder of map tiles does not exist: {settings.Tiles}");

        // The empty builder has no log of requests, whose addresses hold keys and positions.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(endPoint);
            kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .AddLocalServer(settings, dataFolder, time, random, log ?? NullLogger.Instance, files ?? new());

        var app = builder.Build();
        try
        {
            app.UseMiddleware<FaultLog>();
            foreach (var routes in app.Services.GetServices<IRoutes>())
                routes.AddTo(app);
            app.Start();
            return new LocalGameServer(app);
        }
        catch
        {
            ((IDisposable)app).Dispose();
            throw;
        }
    }

    /// <summary>Finishes the requests under way, then frees the port and the folder.</summary>
    public void Dispose()
    {
        // Dispose cannot await, and the port and the folder must be free once it returns.
#pragma warning disable RS0030
        app.StopAsync().GetAwaiter().GetResult();
#pragma warning restore RS0030
        ((IDisposable)app).Dispose();
    }

    static IPEndPoint LoopbackEndPoint(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { Scheme: "http", IsLoopback: true, PathAndQuery: "/" }
            ? new IPEndPoint(IPAddress.TryParse(uri.Host, out var address) ? address : IPAddress.Loopback, uri.Port)
            : throw new ArgumentException($"The local server listens only on an address like http://127.0.0.1:5000, not {url}");

    /// <summary>The default lifetime would take Ctrl+C and the termination signal away from the program around it.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
