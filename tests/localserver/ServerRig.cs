using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

/// <summary>A local server in a folder of its own, on a clock that the test moves.</summary>
sealed class ServerRig : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillon-server-");
    readonly ILogger log;
    LocalGameServer server;

    public ServerRig(LocalServerSettings? settings = null, ILogger? log = null)
    {
        Settings = settings ?? new();
        this.log = log ?? Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
        Serializers = Codecs.CreateSerializers(this.log);
        server = Start();
    }

    /// <summary>Starts at noon in Japan.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 4, 10, 3, 0, 0, TimeSpan.Zero));

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public LocalServerSettings Settings { get; }
    public Serializers Serializers { get; }
    public ServerAddresses Addresses => server.Addresses;
    public string Folder => folder.FullName;
    public string StateFile => Path.Combine(Folder, "state.json");

    public Caller SignIn(string name = "tama", SerializeMode mode = SerializeMode.MsgPack)
    {
        var caller = new Caller(this, name, mode);
        caller.Init();
        return caller;
    }

    public void Restart()
    {
        server.Dispose();
        server = Start();
    }

    public HttpResponseMessage Get(string url) => Http.Send(new(HttpMethod.Get, url));

    public HttpResponseMessage Post(string url, byte[] body, string contentType) =>
        Http.Send(new(HttpMethod.Post, url) { Content = new ByteArrayContent(body) { Headers = { { "Content-Type", contentType } } } });

    public static byte[] Body(HttpResponseMessage response) => response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();

    public void Dispose()
    {
        Http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    LocalGameServer Start() => LocalGameServer.Start(Settings, Folder, Clock, new Random(1), log);
}
