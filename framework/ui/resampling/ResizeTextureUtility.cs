namespace Solvane;

public enum ImageFilterMode
{
    NearestNeighbor,
    Bilinear,
    Bicubic,
    Average,
}

/// <summary>Resamples textures on a worker, so that the screen keeps drawing.</summary>
public static class ResizeTextureUtility
{
    /// <summary>
    /// Hands <paramref name="onCompleted"/> a new texture of at least one pixel a side, which the receiver owns. An enlargement
    /// is always bilinear. The source is read during this call and may be disposed after it.
    /// </summary>
    /// <param name="onError">Without it, a failure is reported as a fault.</param>
    public static Job<Texture> ResizeTexture(
        Node owner, Texture inTex, float scale, ImageFilterMode filterMode, Action<Texture> onCompleted,
        Action<Exception>? onError = null)
    {
        Func<CancellationToken, Task<Texture>> work;
        try
        {
            var resampler = CreateResampler(scale >= 1 ? ImageFilterMode.Bilinear : filterMode, inTex, scale);
            work = cancellation => Task.FromResult(resampler.Exec(cancellation));
        }
        catch (Exception exception)
        {
            work = _ => Task.FromException<Texture>(exception);
        }

        return owner.World.Workers.RunAsync(owner, work).Then(onCompleted, onError);
    }

    static ResizeBase CreateResampler(ImageFilterMode filter, Texture inTex, float scale) => filter switch
    {
        _ when !float.IsFinite(scale) || scale <= 0 => throw new ArgumentOutOfRangeException(nameof(scale)),
        ImageFilterMode.NearestNeighbor => new NearestNeighbor(inTex, scale),
        ImageFilterMode.Bilinear => new Bilinear(inTex, scale),
        ImageFilterMode.Bicubic => new Bicubic(inTex, scale),
        ImageFilterMode.Average => new Average(inTex, scale),
        _ => throw new ArgumentOutOfRangeException(nameof(filter)),
    };
}
