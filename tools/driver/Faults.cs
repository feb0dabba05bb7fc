using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tools;

/// <summary>A request as it left the game.</summary>
public sealed record SentRequest(Uri Address, byte[] Body, string? MediaType)
{
    /// <summary>The game's time at the start of the frame that sent it.</summary>
    public DateTimeOffset SentAt { get; init; }

    internal static readonly Serializers Serializers = Codecs.CreateSerializers(NullLogger.Instance);

    public string Path => Address.AbsolutePath;

    public SerializeMode Mode => MediaType == "application/json" ? SerializeMode.Json : SerializeMode.MsgPack;

    public T Decode<T>() => Serializers.Create<T>(Mode).Deserialize(Body)!;
}

/// <summary>A request on its way.</summary>
/// <param name="Send">Lets it reach the server, and gives the reply.</param>
/// <param name="Wait">Lets that many seconds of the game's time pass.</param>
public sealed record Exchange(SentRequest Request, Func<Task<HttpResponseMessage>> Send, Func<double, Task> Wait);

/// <summary>What becomes of a request in place of a prompt and true answer.</summary>
public delegate Task<HttpResponseMessage> Fault(Exchange exchange);

/// <summary>The usual ways in which a request goes wrong.</summary>
public static class Faults
{
    /// <summary>It never reaches the server.</summary>
    public static Fault Refused => _ => throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused");

    /// <summary>The server acts on it, and the reply is lost.</summary>
    public static Fault ReplyLost => async exchange =>
    {
        (await exchange.Send()).Dispose();
        throw new HttpRequestException(HttpRequestError.ResponseEnded, "The response ended prematurely.");
    };

    /// <summary>The server acts on it, and half of the reply arrives.</summary>
    public static Fault Garbled => Rewritten(body => body[..(body.Length / 2)]);

    /// <summary>The server acts on it at once, and the reply is late.</summary>
    public static Fault Delayed(double seconds) => async exchange =>
    {
        var reply = await exchange.Send();
        await exchange.Wait(seconds);
        return reply;
    };

    /// <summary>
    /// It never reaches the server, and is answered with a body that goes on and on: four times what the game reads by
    /// default, and then it ends, so that a game which reads it all fails its test rather than hangs it.
    /// </summary>
    public static Fault Endless(string contentType) => _ => Task.FromResult(new HttpResponseMessage
    {
        Content = new StreamContent(new Zeros(4 * new NetworkSettings().maxReplyBytes))
        {
            Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) },
        },
    });

    public static Fault Http(int status) => _ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status));

    /// <summary>It is answered with a status of the game's protocol, and never reaches the server.</summary>
    public static Fault Status(int code, string? message = null) => exchange =>
    {
        var json = System.Text.Json.JsonSerializer.Serialize(new { Status = new { Code = code, Mes = message } });
        var packed = MessagePack.MessagePackSerializer.Serialize<object?[]>([new object?[] { code, message }]);
        var body = exchange.Request.Mode == SerializeMode.Json ? Encoding.UTF8.GetBytes(json) : packed;
        return Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(body) });
    };

    /// <summary>The server's reply to a call is edited on its way back.</summary>
    public static Fault Edited<TResponse>(Action<TResponse> edit) where TResponse : ResponseParamBase => exchange => Rewritten(body =>
    {
        var codec = SentRequest.Serializers.Create<TResponse>(exchange.Request.Mode);
        var reply = codec.Deserialize(body)!;
        edit(reply);
        return codec.Serialize(reply);
    })(exchange);

    public static Fault Rewritten(Func<byte[], byte[]> rewrite) => async exchange =>
    {
        var reply = await exchange.Send();
        var body = rewrite(await reply.Content.ReadAsByteArrayAsync());
        reply.Content = new ByteArrayContent(body) { Headers = { ContentType = reply.Content.Headers.ContentType } };
        return reply;
    };

    sealed class Zeros(long length) : Stream
    {
        long left = length;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = (int)Math.Min(count, left);
            Array.Clear(buffer, offset, read);
            left -= read;
            return read;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
