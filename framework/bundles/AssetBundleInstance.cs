namespace Solvane.AssetBundles;

/// <summary>A bundle and the number of its users.</summary>
public sealed class AssetBundleInstance(IAssetLoader loader) : IAssetLoader
{
    public int refCount { get; private set; } = 1;

    public float progress => loader.progress;

    public bool isDone => loader.isDone;

    public void Acquire() => refCount++;

    /// <summary>True when that was the last user. The bundle is then unloaded, but the assets taken from it stay good.</summary>
    public bool Release()
    {
        if (--refCount > 0)
            return false;

        Unload(unloadAllLoadedObjects: false);
        return true;
    }

    public IReadOnlyList<string>? GetAllAssetNames() => loader.GetAllAssetNames();

    public LoadAssetOperation LoadAsset<T>(string assetName) where T : class => loader.LoadAsset<T>(assetName);

    public void Unload(bool unloadAllLoadedObjects) => loader.Unload(unloadAllLoadedObjects);
}
