using Quillon.Network;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>Pictures from the server's storage, each fetched and decoded once for the whole run and then shared.</summary>
public abstract class SharedPictures(QLServer server) : IDisposable
{
    readonly Dictionary<int, Texture> cache = [];

    /// <summary>A cached picture arrives inside this call. Nothing arrives once the owner is destroyed.</summary>
    public void LoadImage(Node owner, int key, Action<Texture> onCompleted, OnErrorCallback onError)
    {
        if (cache.TryGetValue(key, out var cached))
        {
            onCompleted(cached);
            return;
        }

        server.DownloadTextureNonCache(owner, FileName(key), file =>
            server.World.Workers.Run(owner, () => Texture.Decode(file)).Then(texture =>
            {
                if (texture == null)
                    return;

                // A second download of the same picture may have finished first; the two are alike.
                if (!cache.TryAdd(key, texture))
                    texture.Dispose();
                onCompleted(cache[key]);
            }), onError);
    }

    public void Dispose()
    {
        foreach (var texture in cache.Values)
            texture.Dispose();
        cache.Clear();
    }

    protected abstract string FileName(int key);
}
