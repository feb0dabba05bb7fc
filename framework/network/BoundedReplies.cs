namespace Solvane.Network;

/// <summary>A reply body longer than the transport reads. It fails as a lost connection does: the server is not to be trusted.</summary>
public sealed class ReplyTooLargeException(long limit)
    : HttpRequestException(HttpRequestError.ConfigurationLimitExceeded, $"The reply is larger than the {limit} bytes allowed.");

/// <summary>Reads reply bodies only up to a limit, so that a hostile or broken server cannot fill the memory.</summary>
public static class BoundedReplies
{
    const int FirstBufferBytes = 81_920;

    extension(HttpClient http)
    {
        /// <summary>
        /// Makes the client itself refuse to hold more than the limit of any body that it reads whole, should a call that
        /// does slip past the banned symbols.
        /// </summary>
        public HttpClient HoldingAtMost(long limit)
        {
            http.MaxResponseContentBufferSize = Math.Min(limit, int.MaxValue);
            return http;
        }

        /// <summary>Sends, and returns as soon as the reply's headers are in, with its body still unread.</summary>
        public Task<HttpResponseMessage> SendForBodyAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);

        /// <inheritdoc cref="SendForBodyAsync"/>
        public Task<HttpResponseMessage> GetForBodyAsync(string url, CancellationToken cancellation) =>
            http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }

    extension(HttpContent content)
    {
        /// <summary>
        /// The whole body, when it has no more than <paramref name="limit"/> bytes. A longer one is refused by its announced
        /// length before anything is read, or else as soon as the byte past the limit arrives.
        /// </summary>
        /// <exception cref="ReplyTooLargeException">The body is longer than the limit.</exception>
        public async Task<byte[]> ReadWithinAsync(long limit, CancellationToken cancellation)
        {
            var announced = content.Headers.ContentLength;
            if (announced > limit)
                throw new ReplyTooLargeException(limit);

            // Sized by the announced length, the buffer is the very array handed back: a tile costs no copy.
            var most = (int)Math.Min(limit, Array.MaxLength);
            var buffer = new byte[Math.Min(most, announced ?? FirstBufferBytes)];
            var (filled, probe) = (0, new byte[1]);
            try
            {
                await using var body = await content.ReadAsStreamAsync(cancellation);
                while (true)
                {
                    if (filled < buffer.Length)
                    {
                        var read = await body.ReadAsync(buffer.AsMemory(filled), cancellation);
                        if (read == 0)
                            break;
                        filled += read;
                        continue;
                    }

                    // A full buffer: one byte more tells whether the body ends here.
                    if (await body.ReadAsync(probe, cancellation) == 0)
                        break;
                    if (buffer.Length == most)
                        throw new ReplyTooLargeException(limit);
                    Array.Resize(ref buffer, (int)Math.Min(most, 2L * buffer.Length + 1));
                    buffer[filled++] = probe[0];
                }
            }
            catch (Exception broken) when (broken is IOException or ObjectDisposedException)
            {
                // A connection lost midway is a failure of the exchange, as when the client reads the body by itself.
                var reason = (broken as HttpIOException)?.HttpRequestError ?? HttpRequestError.Unknown;
                throw new HttpRequestException(reason, "Error while copying content to a stream.", broken);
            }

            return filled == buffer.Length ? buffer : buffer[..filled];
        }
    }
}
