namespace Solvane.AssetBundles;

/// <summary>Work that a routine can wait for, and that tells how far it has come.</summary>
public class AsyncOperation : Wait, IProgress<float>
{
    public bool isDone { get; private set; }

    public float progress { get; private set; }

    public bool keepWaiting => !isDone;

    public override bool IsOver => isDone;

    public void Done() => isDone = true;

    public void Report(float progress) => this.progress = progress;
}

/// <summary>The loading of one asset from a bundle.</summary>
public sealed class LoadAssetOperation : AsyncOperation
{
    /// <summary>Null until it is loaded, and when it could not be.</summary>
    public object? asset { get; internal set; }

    public T? GetAsset<T>() where T : class => asset as T;
}
