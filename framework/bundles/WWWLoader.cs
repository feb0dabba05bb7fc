namespace Solvane.AssetBundles;

/// <summary>Downloads one bundle in the background. Assets can be asked for at once; they load when it has arrived.</summary>
sealed class WWWLoader(BundleSource source, string baseAddress, string assetbundleName, string hash)
    : Node, IAssetLoader, IProgress<float>
{
    readonly Dictionary<(Type, string), LoadAssetOperation> loadedAsset = [];
    AssetBundle? assetBundle;

    public float progress { get; private set; }

    public bool isDone { get; private set; }

    public bool isError { get; private set; }

    public void Report(float progress) => this.progress = progress;

    public IReadOnlyList<string>? GetAllAssetNames() => assetBundle?.AssetNames;

    public LoadAssetOperation LoadAsset<T>(string assetName) where T : class
    {
        if (!loadedAsset.TryGetValue((typeof(T), assetName), out var operation))
        {
            loadedAsset[(typeof(T), assetName)] = operation = new();
            Run(Load<T>(assetName, operation));
        }

        return operation;
    }

    public void Unload(bool unloadAllLoadedObjects)
    {
        StopRoutines();
        if (unloadAllLoadedObjects)
        {
            foreach (var operation in loadedAsset.Values)
                operation.GetAsset<IDisposable>()?.Dispose();
        }

        loadedAsset.Clear();
        assetBundle = null;
        Destroy();
    }

    protected override void Awake() => Run(Download());

    Routine Download()
    {
        var address = BundleSource.Join(baseAddress, assetbundleName);
        yield return Wait.For(source.FetchBundle(this, address, hash, progress: this, bundle => assetBundle = bundle));
        isError = assetBundle == null;
        isDone = true;
    }

    Routine Load<T>(string assetName, LoadAssetOperation operation) where T : class
    {
        try
        {
            while (!isDone)
                yield return Wait.Frame;

            if (assetBundle is not { } bundle)
                yield break;

            using var job = World.Workers.Run(this, () => bundle.Load<T>(assetName));
            yield return job;
            operation.asset = job.Result;
            operation.Report(1);
        }
        finally
        {
            operation.Done();
        }
    }
}
