/*
 * Drives the network manager by inheriting from it, with the nested Script playing the server's
 * side. A test queues answers, starts calls or downloads and pumps Game until nothing is
 * connecting; by then the callbacks have filled Heard. Script exists before the base constructor
 * runs, because the manager is built from its server's address, client and log. Afterwards both
 * sides share one settings object, so a limit or serialize mode that a test changes holds for
 * both.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Quillon.Network;
using Quillon.Tests.Protocol;
using Quillon.Tools;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Tests.Framework;

/// <summary>
/// The transport against a scripted server. Calls are numbered, and the n-th request is answered with the session "s" + n.
/// It retries status 256, as the game does.
/// </summary>
sealed class TransportRig : NetworkManager, IDisposable
{
    readonly ScriptedServer server;
    readonly Script script;

    public TransportRig() : this(new Script())
    {
    }

    /// <summary>
    /// Takes the script as a parameter because the base arguments need the same instance that the
    /// fields keep later.
    /// </summary>
    TransportRig(Script script) : base(new(
        new() { apiUrlDemo = script.Server.Address }, script.Server.Client, AnyCodec.Chain, script,
        new Logger<NetworkManager>(script.Log)))
    {
        (this.script, server) = (script, script.Server);
        // Replaces the script's own default settings. Without this the server would go on encoding
        // and sizing its answers by values that the test never touched.
        script.Settings = Settings;
        isRetryableError = error => ApiStatusCode.IsRetryable(error.apiStatus.Code);
        // The rig is itself a node, so stepping Game is what moves its requests along. Game is
        // already set here, since property initializers run before the constructor's body.
        Game.Add(this);
    }

    public TestWorld Game { get; } = new();

    /// <summary>What the callers were told, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Filled by OnAfterErrorProcess and kept apart from Heard, so a test can tell the manager's
    /// own follow-up from what the caller was told.
    /// </summary>
    public List<Error> AfterErrors { get; } = [];

    /// <summary>
    /// A copy taken at each read, holding decoded POST bodies only; a download does not show up
    /// here.
    /// </summary>
    public ApiMasterDataGet[] Requests => [.. script.Requests];

    public string? LastContentType => script.LastContentType;

    public MemoryLog Log => script.Log;

    public Coordinate Here { set => script.current = value; }

    /// <summary>The next answers: a status code or one of the script's words. Any after them are "0".</summary>
    public void Answer(params string[] answers) => Array.ForEach(answers, script.Answers.Enqueue);

    /// <summary>
    /// Without an owner the rig owns the call, and without onError a failure is noted under the
    /// call's number. The action in then runs inside the success callback, after the "ok" is
    /// recorded, so whatever it starts is heard later.
    /// </summary>
    public RequestOperation Call(
        int number, Node? owner = null, OnErrorCallback? onError = null, Action? then = null) => WebRequest(
        owner ?? this,
        new ApiMasterDataGet { LocalMasterVersion = number },
        _ =>
        {
            Heard.Add($"{number} ok");
            then?.Invoke();
        },
        onError ?? Tell($"{number}"));

    public RequestOperation Download(string name, params string[] contentTypes) => WWWRequest(
        this, $"{server.Address}/{name}", contentTypes, bytes => Heard.Add($"{name} {bytes.Length} bytes"), Tell(name));

    /// <summary>
    /// The order of the arms matters: an exception comes first, then an HTTP status other than 200,
    /// and only an error under HTTP 200 is told by its API status. Call 1 thus gives "1 HTTP 500"
    /// for a server error, but "1 status 256" for a refusal inside a good reply.
    /// </summary>
    public OnErrorCallback Tell(string caller) => error => Note(error switch
    {
        { exception: { } exception } => $"{caller} {exception.GetType().Name}",
        { httpStatus: not 200 } => $"{caller} HTTP {error.httpStatus}",
        _ => $"{caller} status {error.apiStatus.Code}",
    });

    public void Resend(RequestOperation call) => QueueAgain(call);

    /// <summary>
    /// Ends the call with HTTP status 0, the same that a dropped connection gives.
    /// </summary>
    public void Abandon(RequestOperation call) => GiveUp(call, new Error { httpStatus = 0 });

    public void Until(Func<bool> condition) => server.Until(Game, condition, Settings.timeoutSecond);

    public void Settle() => Until(() => !isConnecting);

    public void Dispose()
    {
        Game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Only records the error and ends at once, so no further step or wait follows a failure in
    /// these tests.
    /// </summary>
    protected override Routine OnAfterErrorProcess(NetworkResult.Failure result)
    {
        AfterErrors.Add(result.error);
        yield break;
    }

    /// <summary>
    /// An iterator: the text is added when the returned routine is first advanced, not when Note is
    /// called. A failure therefore shows in Heard only if the manager runs the routine that the
    /// callback gave it.
    /// </summary>
    Routine Note(string text)
    {
        Heard.Add(text);
        yield break;
    }

    sealed class Script : IPlayerPosition
    {
        public Script() => Server = new(Answer);

        public ScriptedServer Server { get; }

        public MemoryLog Log { get; } = new();

        public NetworkSettings Settings { get; set; } = new();

        /// <summary>
        /// Concurrent, because several requests can be open at once and their handlers take from
        /// the same queue.
        /// </summary>
        public ConcurrentQueue<string> Answers { get; } = [];

        public ConcurrentQueue<ApiMasterDataGet> Requests { get; } = [];

        public string? LastContentType { get; private set; }

        public Coordinate current { get; set; }

        async Task Answer(HttpContext exchange)
        {
            // Only a POST is decoded and counted. A download takes an answer from the queue, yet
            // leaves the number in the next session's name as it was.
            if (HttpMethods.IsPost(exchange.Request.Method))
            {
                var body = new MemoryStream();
                await exchange.Request.Body.CopyToAsync(body);
                var codec = AnyCodec.Chain.Create<ApiMasterDataGet>(Settings.requestSerializeMode);
                Requests.Enqueue(codec.Deserialize(body.ToArray())!);
                LastContentType = exchange.Request.ContentType;
            }

            var (response, answer) = (exchange.Response, Answers.TryDequeue(out var next) ? next : "0");
            switch (answer)
            {
                case "stall":
                    await Server.Stall(exchange);
                    break;
                // The status and a first byte are sent before the stall, so the client fails while
                // reading the body rather than while waiting for a reply.
                case "stall midway":
                    await response.WriteAsync("{");
                    await Server.Stall(exchange);
                    break;
                case "drop":
                    exchange.Abort();
                    break;
                case "drop midway":
                    // Promises 100 bytes but sends one, so the body ends short and the client
                    // cannot take it for complete.
                    response.ContentLength = 100;
                    await response.WriteAsync("{");
                    break;
                case "endless":
                    response.ContentType = "text/plain";
                    await Endless(exchange);
                    break;
                case "announced":
                    response.ContentType = "text/plain";
                    // Twice the limit is announced and three bytes are sent, so only the length in
                    // the header can give the reply away as too large.
                    response.ContentLength = 2 * Settings.maxReplyBytes;
                    await response.WriteAsync("abc");
                    break;
                case "sized":
                    response.ContentType = "text/plain";
                    response.ContentLength = 3;
                    await response.WriteAsync("abc");
                    break;
                case "http 500":
                    response.StatusCode = 500;
                    break;
                case "garbage":
                    await response.WriteAsync("<html>");
                    break;
                case "nil":
                    await response.Body.WriteAsync(Encode(null));
                    break;
                case "no session":
                    await response.Body.WriteAsync(Encode(new() { SessionId = "" }));
                    break;
                // A word with a slash is used as the content type itself. This case has to stay
                // above the default, where int.Parse would throw on such a word.
                case var contentType when contentType.Contains('/'):
                    response.ContentType = contentType;
                    await response.WriteAsync("abc");
                    break;
                default:
                    var status = new StatusObject { Code = int.Parse(answer, CultureInfo.InvariantCulture) };
                    // This request is already in Requests when the count is read, so the first
                    // call gets "s1" and not "s0".
                    await response.Body.WriteAsync(Encode(new() { Status = status, SessionId = $"s{Requests.Count}" }));
                    break;
            }
        }

        /// <summary>
        /// Sends a body that goes on until the client hangs up. Far past any limit that a test sets it stalls instead, so that a
        /// client which never stops reading fails its test rather than hangs it.
        /// </summary>
        async Task Endless(HttpContext exchange)
        {
            // 64 MiB, sent in chunks of 64 KiB, which makes 1024 writes before the stall.
            const long FarPastAnyLimit = 64 << 20;
            var chunk = new byte[64 << 10];
            try
            {
                for (long sent = 0; sent < FarPastAnyLimit; sent += chunk.Length)
                    await exchange.Response.Body.WriteAsync(chunk, exchange.RequestAborted);
            }
            catch (Exception hungUp) when (hungUp is OperationCanceledException or IOException)
            {
                // The client hanging up is the expected end here; it reaches the write as a
                // cancellation or as an I/O error.
                return;
            }
            await Server.Stall(exchange);
        }

        /// <summary>
        /// Reads the mode at each answer, so a test may change it between two calls.
        /// </summary>
        byte[] Encode(ApiMasterDataGet.Response? reply) =>
            AnyCodec.Chain.Create<ApiMasterDataGet.Response>(Settings.responseSerializeMode).Serialize(reply);
    }
}
