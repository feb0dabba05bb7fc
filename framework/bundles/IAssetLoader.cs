namespace Solvane.AssetBundles;

/// <summary>Fetches one bundle and loads assets from it.</summary>
public interface IAssetLoader
{
    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>The bundle has arrived, or never will.</summary>
    bool isDone { get; }

    /// <summary>With folder and extension. Null while no bundle is held.</summary>
    IReadOnlyList<string>? GetAllAssetNames();

    /// <summary>
    /// Loads a texture, an audio clip, a string or a byte array, by its path or by its file name without the extension.
    /// All who ask for the same type and name share one operation.
    /// </summary>
    LoadAssetOperation LoadAsset<T>(string assetName) where T : class;

    /// <param name="unloadAllLoadedObjects">Also frees the assets that were handed out.</param>
    void Unload(bool unloadAllLoadedObjects);
}
