/*
 * Posts JSON requests to the wallet functions and hands typed replies to callbacks. Each public
 * method pairs an address from AzureURL with a request record and passes both to Call. Call wraps
 * the sending and the parsing in a WebRequest tied to the owner, and Post does the HTTP work and
 * returns the reply as text.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Solvane.Network;

namespace Quillon.Wallet;

/// <summary>
/// The client of the wallet web service. Each call runs one of its two callbacks, unless its owner is destroyed first. A
/// failure is logged here and never retried; a reply that takes too long fails with a <see cref="TimeoutException"/>.
/// </summary>
public sealed class WalletService(
    WalletSettings settings, NetworkSettings network, HttpClient http, PlayerParameters player, TimeProvider calendar,
    ILogger<WalletService> log)
{
    const float TimeoutSeconds = 30;

    readonly AzureURL urls = new(settings);

    /// <summary>
    /// The provider's local time zone decides the day that is sent as jstDate; the invariant
    /// culture keeps Gregorian years in every language.
    /// </summary>
    string Today => calendar.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public void GetInitInfo(Node owner, string address, Action<UserInfoData> onReply, Action<Exception> onFailure) =>
        Call(owner, urls.GetInitInfo, new SendForUserInfo(player.userID, address, Today), onReply, onFailure);

    /// <summary>
    /// The reader is given because T is the list itself, which the default reader would not find
    /// inside the object around it. The list is null when the reply has none.
    /// </summary>
    public void GetHistory(Node owner, Action<List<ExchangeLog>?> onReply, Action<Exception> onFailure) =>
        Call(owner, urls.GetHistory, new SendForExchangeLog(player.userID), onReply, onFailure, JsonHelper.FromJson<ExchangeLog>);

    /// <summary>
    /// Without onFailure a failure is only logged.
    /// </summary>
    public void GetPoint(Node owner, Action<PointData> onReply, Action<Exception>? onFailure = null) =>
        Call(owner, urls.GetPoint, new SendForPointData(player.userID), onReply, onFailure);

    public void GetToken(Node owner, string address, Action<TokenData> onReply, Action<Exception> onFailure) =>
        Call(owner, urls.GetToken, new SendForTokenData(address), onReply, onFailure);

    public void HasUnfinishedTx(Node owner, string address, Action<HasUnfinishedTxData> onReply, Action<Exception> onFailure) =>
        Call(owner, urls.HasUnfinishedTx, new SendForHasUnfinishedTx(player.userID, address), onReply, onFailure);

    void Call<T>(
        Node owner, string url, SendJsonData request, Action<T> onReply, Action<Exception>? onFailure, Func<string, T>? read = null)
    {
        read ??= JsonHelper.Read<T>;
        // Parsing happens inside the delegate, so an unreadable reply fails the request just as a
        // network error does.
        _ = new WebRequest<T>(owner, TimeoutSeconds, async cancel => read(await Post(url, request, cancel)), onReply, failure =>
        {
            // The query holds the access key.
            log.LogError("Error: {Function} failed. {Reason}", url.Split('?')[0], failure.Message);
            onFailure?.Invoke(failure);
        });
    }

    async Task<string> Post(string url, SendJsonData request, CancellationToken cancel)
    {
        // Checked before the message exists, so no key leaves for an address that is refused. The
        // exception lands in the task and ends in onFailure, not at the caller.
        if (!settings.HasSafeUrl)
            throw new InvalidOperationException("The wallet service's address must be https, unless it is on this machine.");

        // Serializing as object makes the serializer use the runtime type; as SendJsonData, which
        // has no properties, each request would become "{}".
        var body = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes<object>(request));
        body.Headers.ContentType = new("application/json");
        using var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = body };
        using var reply = await http.SendForBodyAsync(message, cancel);
        var bytes = await reply.EnsureSuccessStatusCode().Content.ReadWithinAsync(network.maxReplyBytes, cancel);

        // JSON travels in UTF-8, at most behind a byte order mark.
        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }
}
