using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Solvane.Network;
using Solvane.Storage;

namespace Solvane.AssetBundles;

/// <summary>Gets manifests and bundles from a web address or a folder, and caches the bundles by content hash.</summary>
public sealed class BundleSource(
    HttpClient http, FileSystem files, LocalCaches caches, NetworkSettings network, ILogger<BundleSource> log)
{
    const int Attempts = 3;
    const float SecondsBetweenAttempts = 1;
    const float LongestStallSeconds = 30;
    const int ChunkSize = 81_920;

    readonly LocalCacheData<byte[]> cache = caches.Open("AssetBundles", limitMemorySizeByte: 0, expireDays: int.MaxValue);

    internal static string Join(string address, string? name) => address.EndsWith('/') ? address + name : $"{address}/{name}";

    internal Routine FetchManifest(Node owner, string address, Action<AssetBundleManifest> onFetched) =>
        Fetch(owner, address, progress: null, onFetched, async (transfer, cancel) => new(await Read(address, transfer, cancel)));

    internal Routine FetchBundle(
        Node owner, string address, string hash, IProgress<float> progress, Action<AssetBundle> onFetched) =>
        Fetch(owner, address, progress, onFetched, async (transfer, cancel) =>
        {
            if (cache.ReadFile(hash)?.data is { } cached && HasHash(cached, hash))
                return new(cached);

            var archive = await Read(address, transfer, cancel);
            if (!HasHash(archive, hash))
                throw new InvalidDataException("The bundle is not the one that the manifest lists.");

            cache.WriteFile(hash, archive);
            return new(archive);
        });

    static bool HasHash(byte[] bytes, string hash) =>
        Convert.ToHexString(SHA256.HashData(bytes)).Equals(hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>Ends without calling <paramref name="onFetched"/> when every attempt has failed.</summary>
    Routine Fetch<T>(
        Node owner, string address, IProgress<float>? progress, Action<T> onFetched,
        Func<Transfer, CancellationToken, Task<T>> work)
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (attempt > 1)
                yield return Wait.Seconds(SecondsBetweenAttempts);

            var transfer = new Transfer();
            using var job = owner.World.Workers.RunAsync(owner, cancel => work(transfer, cancel));
            yield return Wait.For(Watch(job, transfer, progress, owner.World.Clock));
            if (job is { IsOver: true, Error: null })
            {
                progress?.Report(1);
                onFetched(job.Result);
                yield break;
            }

            log.LogWarning(job.Error, "Attempt {Attempt} to fetch {Address} failed", attempt, address);

            // It would be as long the next time.
            if (job.Error is ReplyTooLargeException)
                yield break;
        }
    }

    /// <summary>Ends with the job, or when nothing has arrived for too long. A large bundle may take its time.</summary>
    static Routine Watch(Job job, Transfer transfer, IProgress<float>? progress, Clock clock)
    {
        var (received, receivedAt) = (0L, clock.RealTime);
        while (!job.IsOver && clock.RealTime - receivedAt < LongestStallSeconds)
        {
            if (transfer.Received != received)
            {
                (received, receivedAt) = (transfer.Received, clock.RealTime);
                progress?.Report((float)received / transfer.Length ?? 0);
            }

            yield return Wait.Frame;
        }
    }

    async Task<byte[]> Read(string address, Transfer transfer, CancellationToken cancel)
    {
        if (Path.IsPathFullyQualified(address))
            return files.Read(address);

        using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
        var content = response.EnsureSuccessStatusCode().Content;
        var limit = network.maxReplyBytes;
        transfer.Length = content.Headers.ContentLength;
        if (transfer.Length > limit)
            throw new ReplyTooLargeException(limit);

        // Read by chunks rather than through the transport's bounded read, so that the progress can be told.
        var body = await content.ReadAsStreamAsync(cancel);
        var whole = new MemoryStream();
        var chunk = new byte[ChunkSize];
        for (int count; (count = await body.ReadAsync(chunk, cancel)) > 0; transfer.Received += count)
        {
            if (whole.Length + count > limit)
                throw new ReplyTooLargeException(limit);
            whole.Write(chunk, 0, count);
        }

        return whole.ToArray();
    }

    /// <summary>Written by the worker and only read by the main thread.</summary>
    sealed class Transfer
    {
        public long? Length;
        public long Received;
    }
}
