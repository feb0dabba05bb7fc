using Quillon.Network;
using Solvane.Network;

namespace Quillon.UI;

/// <summary>Fills pictures from the game's storage.</summary>
public static class PictureDownloads
{
    /// <summary>Past the cache, and decoded on a worker. A failure gives the failed look and the common error reaction.</summary>
    public static void Download(this Picture picture, QLServer server, string fileName, Action? onShown = null)
    {
        server.DownloadTextureNonCache(picture, fileName, Decode, Fail);

        void Decode(byte[] file) => picture.World.Workers.Run(picture, () => Texture.Decode(file)).Then(texture =>
        {
            picture.Take(texture);
            onShown?.Invoke();
        });

        Routine Fail(Error error)
        {
            picture.ShowFailed();
            return server.OnError(error);
        }
    }
}
