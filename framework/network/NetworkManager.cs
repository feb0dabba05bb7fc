using Solvane.Storage;

namespace Solvane.Network;

/// <summary>
/// The client's HTTP transport. API calls go out strictly one at a time, downloads run beside them, and every outcome is
/// delivered through one queue on the main thread, where a failure holds back all later ones until it has been handled.
/// </summary>
public partial class NetworkManager(TransportServices services) : Node
{
    const int PlatformType = 1;

    readonly Queue<WebRequestOperation> webRequestQueue = [];
    readonly Queue<WWWRequestOperation> wwwRequestQueue = [];
    readonly Queue<NetworkResult> resultQueue = [];
    readonly List<WWWRequestOperation> currentWwwRequest = [];
    WebRequestOperation? currentWebRequest;

    public NetworkSettings Settings => services.Settings;

    public string? accessToken { get; set; }

    /// <summary>The newest one that a reply brought, also a reply with an error status.</summary>
    public string? sessionId { get; set; }

    /// <summary>A status to ask of the server with the next call only; 0 for none.</summary>
    public int testErrorCode { get; set; } = services.Settings.testErrorCode;

    /// <summary>Set when an API call fails in transport, and cleared by the next API reply that is no error.</summary>
    public bool isNetworkUnstable { get; internal set; }

    public bool isConnecting =>
        processingError || currentWebRequest != null
        || webRequestQueue.Count + wwwRequestQueue.Count + currentWwwRequest.Count + resultQueue.Count > 0;

    public ServerType currentServerType => ServerType.Demo;

    internal TransportServices Services => services;

    public string GetApiUrl() => Settings.apiUrlDemo ?? "";

    public void InitializeAccessToken(string? token) => accessToken = token;

    public ISerializer<T> CreateSerializer<T>(SerializeMode mode) => services.Serializers.Create<T>(mode);

    /// <summary>Fills the request's envelope, with the player's position as it is now, and queues the call.</summary>
    /// <param name="owner">Once it is destroyed its callbacks are skipped. The call is still made.</param>
    /// <param name="errorOwner">Stands in for <paramref name="owner"/> when the error handlers are someone else's.</param>
    public RequestOperation WebRequest<TResponse>(
        Node owner, ApiRequest<TResponse> requestParam, Action<TResponse>? onCompleted, OnErrorCallback? error,
        Node? errorOwner = null)
        where TResponse : ResponseParamBase
    {
        FillEnvelope(requestParam);
        var url = GetApiUrl() + requestParam.apiURL;
        var call = new WebRequestOperation<TResponse>(
            this, url, requestParam, WhileAlive(owner, onCompleted), new(errorOwner ?? owner, error));
        webRequestQueue.Enqueue(call);
        return call;
    }

    /// <summary>Queues a download, which is accepted when its Content-Type contains one of the given texts.</summary>
    public RequestOperation WWWRequest(
        Node owner, string url, string[] contentTypes, Action<byte[]>? onCompleted, OnErrorCallback? error,
        Node? errorOwner = null) =>
        WWWRequest(owner, url, contentTypes, bytes => bytes, onCompleted, error, errorOwner);

    /// <summary>Queues a download whose body is decoded off the main thread. A decoder that throws gives status 4096.</summary>
    public RequestOperation WWWRequest<T>(
        Node owner, string url, string[] contentTypes, Func<byte[], T> decode, Action<T>? onCompleted, OnErrorCallback? error,
        Node? errorOwner = null)
    {
        var download = new WWWRequestOperation<T>(
            this, url, contentTypes, decode, WhileAlive(owner, onCompleted), new(errorOwner ?? owner, error));
        wwwRequestQueue.Enqueue(download);
        return download;
    }

    /// <summary>Ends every call and download without a word, and forgets the retry predicates. The session is kept.</summary>
    public virtual void ResetState()
    {
        RequestOperation?[] open =
        [
            currentWebRequest, .. webRequestQueue, .. keptCalls, .. wwwRequestQueue, .. currentWwwRequest,
            .. resultQueue.OfType<NetworkResult.Failure>().Select(failure => failure.operation),
        ];
        foreach (var operation in open)
            operation?.Dispose();

        currentWebRequest = null;
        webRequestQueue.Clear();
        wwwRequestQueue.Clear();
        currentWwwRequest.Clear();
        resultQueue.Clear();
        ResetErrorProcess();
    }

    internal void QueueSuccess(RequestOperation operation, Action onComplete) =>
        resultQueue.Enqueue(new NetworkResult.Success(operation, onComplete));

    protected override void Update() => PumpQueues();

    protected virtual void PumpQueues()
    {
        if (currentWebRequest is null or { disposed: true } && webRequestQueue.TryDequeue(out currentWebRequest))
            currentWebRequest.Request();

        while (currentWwwRequest.Count < Settings.requestMax && wwwRequestQueue.TryDequeue(out var download))
        {
            download.Request();
            currentWwwRequest.Add(download);
        }

        currentWwwRequest.RemoveAll(static download => download.disposed);

        while (!processingError && resultQueue.TryDequeue(out var result))
        {
            if (result is NetworkResult.Failure failure)
                StartErrorProcess(failure);
            else
                Complete((NetworkResult.Success)result);
        }
    }

    static Action<T> WhileAlive<T>(Node owner, Action<T>? onCompleted) => value =>
    {
        if (onCompleted != null && !owner.IsDestroyed)
            onCompleted(value);
        else
            (value as IDisposable)?.Dispose();
    };

    void FillEnvelope(RequestParamBase request)
    {
        request.AccessToken = accessToken;
        request.PlatFormType = PlatformType;
        (request.PlayerLongitude, request.PlayerLatitude) = services.Position.current;
        request.Debug = new()
        {
            BinaryVersion = Version.fullVersionString,
            RequestStatus = testErrorCode == ApiStatusCode.OK ? null : new() { Code = testErrorCode },
        };
        testErrorCode = ApiStatusCode.OK;
    }

    void Complete(NetworkResult.Success success)
    {
        var operation = success.operation;
        try
        {
            if (!operation.disposed)
                success.onComplete();
        }
        catch (Exception exception)
        {
            QueueFailure(operation, Error.OfCompletion(operation.url, exception));
        }

        End(operation);
    }

    void End(RequestOperation? operation)
    {
        FreeSlotOf(operation);
        operation?.Dispose();
    }

    void FreeSlotOf(RequestOperation? operation)
    {
        if (currentWebRequest == operation)
            currentWebRequest = null;
    }
}
