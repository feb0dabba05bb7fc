using Quillon.Network;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.UI;

/// <summary>A picture from the server's storage. Only the one last asked for is ever shown, however late the others come.</summary>
public sealed class RemotePicture(QLServer server, ImageFit fit = ImageFit.Cover, float radius = Space.Corner) : Picture(fit, radius)
{
    Node? request;

    /// <summary>The storage path of the picture last asked for.</summary>
    public string? FileName { get; private set; }

    /// <param name="cached">Whether it goes through the photo cache, which keeps it for ever.</param>
    /// <param name="onError">Runs after the picture has taken its failed look.</param>
    /// <param name="onShown">Runs once the picture shows.</param>
    public void Load(string fileName, bool cached, OnErrorCallback? onError = null, Action? onShown = null)
    {
        Clear();
        FileName = fileName;
        var owner = request = Add(new Node());
        if (cached)
            server.DownloadTexture(owner, fileName, Decode, Fail);
        else
            server.DownloadTextureNonCache(owner, fileName, Decode, Fail);

        void Decode(byte[] file) => server.World.Workers.Run(owner, () => Texture.Decode(file)).Then(texture =>
        {
            Take(texture);
            if (texture != null)
                onShown?.Invoke();
        });

        Routine Fail(Error error)
        {
            ShowFailed();
            if (onError != null)
                yield return Wait.For(onError(error));
        }
    }

    /// <summary>Drops the picture and any that is on its way.</summary>
    public void Clear()
    {
        request?.Destroy();
        request = null;
        ShowLoading();
    }
}
