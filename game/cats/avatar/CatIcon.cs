using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The square portrait of a cat. It is painted off the main thread, and the last one asked for is the one shown.</summary>
public sealed class CatIcon(CatArt art) : Image
{
    (int MasterId, bool AsSilhouette) wanted;
    (int MasterId, bool AsSilhouette) asked;
    Job? painting;

    /// <summary>An unknown cat shows nothing.</summary>
    public void Show(int masterId, bool asSilhouette = false)
    {
        wanted = (masterId, asSilhouette);
        if (IsAttached)
            Paint();
    }

    protected override void Awake() => Paint();

    void Paint()
    {
        if (asked == wanted)
            return;
        var (masterId, asSilhouette) = asked = wanted;
        Release(painting);

        // In an array, because a job disposes a bare texture that nobody is left to take, and this one is shared.
        painting = World.Workers
            .Run<Texture?[]>(this, () => [asSilhouette ? art.Silhouette(masterId) : art.Icon(masterId)])
            .Then(found => Texture = found[0]);
    }
}
