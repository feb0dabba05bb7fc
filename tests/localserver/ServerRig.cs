/*
 * Runs a real local server for one test, with its own temporary folder, a fake clock and an HTTP
 * client. The constructor starts the server, SignIn hands out callers that talk to it, and Restart
 * stops it and starts another on the same folder, clock and settings. Dispose ends the server and
 * then removes the folder.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

/// <summary>A local server in a folder of its own, on a clock that the test moves.</summary>
sealed class ServerRig : IDisposable
{
    /// <summary>
    /// By default Uri shortens "/a/../b" to "/b" before anything is sent.
    /// </summary>
    static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillon-server-");
    readonly Diary log = new();
    readonly FileSystem? disk;
    LocalGameServer server;

    public ServerRig(LocalServerSettings? settings = null, FileSystem? disk = null)
    {
        (Settings, this.disk) = (settings ?? new(), disk);
        Serializers = Codecs.CreateSerializers(log);
        // Has to come last, because Start reads Settings and disk.
        server = Start();
    }

    /// <summary>Starts at noon in Japan.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 4, 10, 3, 0, 0, TimeSpan.Zero));

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public LocalServerSettings Settings { get; }
    public Serializers Serializers { get; }
    public ServerAddresses Addresses => server.Addresses;
    public string Folder => folder.FullName;
    public string StateFile => Path.Combine(Folder, StateStore.FileName);
    public IEnumerable<string> Log => log.Lines;

    public Caller SignIn(string name = "tama", SerializeMode mode = SerializeMode.MsgPack)
    {
        var caller = new Caller(this, name, mode);
        caller.Init();
        return caller;
    }

    /// <param name="meanwhile">Runs while the server is stopped.</param>
    public void Restart(Action? meanwhile = null)
    {
        // The old server must let go first, since a folder in use is refused. Callers read
        // Addresses anew for each request and so follow the new server.
        server.Dispose();
        meanwhile?.Invoke();
        server = Start();
    }

    /// <summary>Sends the address as it is written, dot segments and all.</summary>
    public HttpResponseMessage Get(string url) => Http.Send(new(HttpMethod.Get, new Uri(url, Verbatim)));

    public HttpResponseMessage Post(string url, byte[] body, string type) =>
        Http.Send(new(HttpMethod.Post, url) { Content = new ByteArrayContent(body) { Headers = { ContentType = new(type) } } });

    public static byte[] Body(HttpResponseMessage response) => response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();

    public void Dispose()
    {
        Http.Dispose();
        // Stopped before the folder is deleted, so that no state file is still held open.
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The fixed seed gives each start the same run of random numbers, which keeps the drops
    /// repeatable.
    /// </summary>
    LocalGameServer Start() => LocalGameServer.Start(Settings, Folder, Clock, new Random(1), log, disk);

    sealed class Diary : ILogger
    {
        /// <summary>
        /// Concurrent, because requests may be logged from several threads at once.
        /// </summary>
        public ConcurrentQueue<string> Lines { get; } = new();

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<T>(LogLevel level, EventId id, T state, Exception? fault, Func<T, Exception?, string> text) =>
            Lines.Enqueue($"{text(state, fault)} {fault}");
    }
}
