using Solvane.Storage;

namespace Solvane.AssetBundles;

/// <summary>
/// Loads resource bundles with their dependencies, each once however many use it. Until its manifest has arrived it knows
/// no bundle.
/// </summary>
public sealed class AssetBundleManager(BundleSource source, AppFolders folders) : Node
{
    /// <summary>A platform's manifest is named after it; this is for a platform that has no name.</summary>
    const string PlainManifestName = "AssetBundleManifest";

    readonly Dictionary<string, AssetBundleInstance> assetBundleInstances = [];
    AssetBundleManifest? assetBundleManifest;
    string[] activeVariant = [];

    public string assetBundleURL { get; private set; } = "";

    /// <summary>Takes the bundles from the files shipped with the program instead of the server.</summary>
    public bool loadStreamingAssets { get; set; }

    public bool isInitialized => assetBundleManifest != null;

    public bool isLoading => assetBundleInstances.Values.Any(instance => !instance.isDone);

    internal static string ManifestName => GetPlatformName() ?? PlainManifestName;

    string BaseAddress => BundleSource.Join(
        loadStreamingAssets ? BundleSource.Join(folders.ReadOnlyAssets, "AssetBundles") : assetBundleURL, GetPlatformName());

    /// <summary>The folder of the bundles built for this platform; null where they lie in no folder of their own.</summary>
    public static string? GetPlatformName() =>
        OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : null;

    /// <summary>Starts to fetch the manifest. If that fails, the manager stays uninitialised.</summary>
    public void Initialize(string assetBundleURL)
    {
        this.assetBundleURL = assetBundleURL;
        Run(source.FetchManifest(this, BundleSource.Join(BaseAddress, ManifestName), manifest => assetBundleManifest = manifest));
    }

    /// <summary>Whether the manifest lists exactly this name.</summary>
    public bool Contains(string name) => assetBundleManifest?.Contains(name) == true;

    /// <param name="variants">The most preferred first.</param>
    public void SetActiveVariant(IEnumerable<string> variants) => activeVariant = [.. variants];

    /// <summary>Adds a user to the preferred variant of a bundle. Null for a name that the manifest does not list.</summary>
    public AssetBundleInstance? LoadAssetBundle(string name)
    {
        if (assetBundleManifest is not { } manifest || !manifest.Contains(name))
            return null;

        name = manifest.MapToVariant(name, activeVariant);
        foreach (var dependency in manifest.GetAllDependencies(name))
            LoadAssetBundle(dependency);

        if (assetBundleInstances.TryGetValue(name, out var instance))
            instance.Acquire();
        else
            assetBundleInstances[name] = instance = new(Add(new WWWLoader(source, BaseAddress, name, manifest.HashOf(name))));

        return instance;
    }

    public void UnloadAssetBundle(string name)
    {
        if (assetBundleManifest is not { } manifest)
            return;

        name = manifest.MapToVariant(name, activeVariant);
        if (assetBundleInstances.TryGetValue(name, out var instance) && instance.Release())
            assetBundleInstances.Remove(name);

        foreach (var dependency in manifest.GetAllDependencies(name))
            UnloadAssetBundle(dependency);
    }

    /// <summary>Brings every bundle onto the device and leaves none loaded. Reports each one's progress in turn.</summary>
    public IEnumerator<BundlesLeft> FetchAllBundlesFromServer(IProgress<float>? progress)
    {
        var bundles = assetBundleManifest?.Names.Select(name => (name, LoadAssetBundle(name)!)).ToList() ?? [];
        var left = new BundlesLeft(bundles.Count);
        foreach (var (name, instance) in bundles)
        {
            // A reset cancels the download, which then never becomes done.
            while (!instance.isDone && assetBundleInstances.ContainsValue(instance))
            {
                progress?.Report(instance.progress);
                yield return left;
            }

            UnloadAssetBundle(name);
            progress?.Report(1);
            yield return left = new(left.Count - 1);
        }
    }

    /// <summary>Forgets the manifest, and unloads every bundle with all that was loaded from it.</summary>
    public void ResetState()
    {
        StopRoutines();
        assetBundleManifest = null;
        foreach (var instance in assetBundleInstances.Values)
            instance.Unload(unloadAllLoadedObjects: true);

        assetBundleInstances.Clear();
    }

    /// <summary>A wait of one frame that tells how many bundles are still to be fetched.</summary>
    public sealed class BundlesLeft(int count) : Wait
    {
        public int Count => count;

        public override bool IsOver => true;
    }
}
