using Solvane.AssetBundles;
using static System.FormattableString;

namespace Quillon.Cats;

/// <summary>Where the cats' art lies in resource bundles, and how it is read: each cat has the bundle "motions/{id}".</summary>
public static class CatBundles
{
    /// <summary>The folder that every asset's path in a bundle begins with.</summary>
    public const string SourceRoot = "assets/_assetbundlesources/";

    public static string MotionsBundle(int masterId) => Invariant($"motions/{masterId}");

    /// <summary>A cat's picture, such as "icon" or "silhouette_icon".</summary>
    public static string Picture(int masterId, string fileName) => Invariant($"{SourceRoot}motions/{masterId}/{fileName}.png");

    /// <summary>
    /// Holds the bundle while <paramref name="use"/> runs, then lets it go; what was taken from it stays good. Ends at once
    /// when the manager does not know the bundle.
    /// </summary>
    public static Routine Borrow(this AssetBundleManager bundles, string bundleName, Func<AssetBundleInstance, Routine> use)
    {
        if (!bundles.Contains(bundleName) || bundles.LoadAssetBundle(bundleName) is not { } bundle)
            yield break;
        try
        {
            yield return Wait.For(use(bundle));
        }
        finally
        {
            bundles.UnloadAssetBundle(bundleName);
        }
    }

    /// <summary>Loads the assets one after another and hands each over, until one does not exist.</summary>
    public static Routine LoadEach<T>(this AssetBundleInstance bundle, IEnumerable<string> assetNames, Action<T> onLoaded)
        where T : class
    {
        foreach (var name in assetNames)
        {
            var loading = bundle.LoadAsset<T>(name);
            yield return loading;
            if (loading.GetAsset<T>() is not { } asset)
                yield break;
            onLoaded(asset);
        }
    }

    /// <summary>A cat's picture from its bundle; <paramref name="onComplete"/> is not called when there is none.</summary>
    public static Routine LoadPicture(this AssetBundleManager bundles, int masterId, string fileName, Action<Texture> onComplete) =>
        bundles.Borrow(MotionsBundle(masterId), bundle => bundle.LoadEach([Picture(masterId, fileName)], onComplete));
}
