namespace Quillon.Field;

/// <summary>
/// The one place in the field scene for what puts spots, cats, items, coins and the video-ad object around the player.
/// Each spawner is a child, made here; a spawner whose objects outlive the scene hangs them under
/// <see cref="GPSManager.root"/>.
/// </summary>
public sealed class FieldSpawners : Node
{
    /// <param name="mainCamera">The field's camera, which the objects face.</param>
    public FieldSpawners(
        Camera mainCamera,
        Factory<FieldPortalSpawner> portals,
        Factory<FieldReviewingPortalSpawner> reviews,
        Factory<FieldTempPortalSpawner> strays,
        Factory<FieldNekoSpawner> cats,
        Factory<FieldCollectionItemSpawner> items,
        Factory<FieldAdMovieSpawner> ads,
        Factory<FieldCoinSpawner> coins)
    {
        MainCamera = mainCamera;
        Portals = Add(portals.Create(mainCamera));
        Reviews = Add(reviews.Create(mainCamera));
        Strays = Add(strays.Create(mainCamera));
        Cats = Add(cats.Create(mainCamera));
        Items = Add(items.Create(mainCamera));
        Ads = Add(ads.Create(mainCamera));
        Coins = Add(coins.Create(mainCamera));
    }

    public Camera MainCamera { get; }
    public FieldPortalSpawner Portals { get; }
    public FieldReviewingPortalSpawner Reviews { get; }
    public FieldTempPortalSpawner Strays { get; }
    public FieldNekoSpawner Cats { get; }
    public FieldCollectionItemSpawner Items { get; }
    public FieldAdMovieSpawner Ads { get; }
    public FieldCoinSpawner Coins { get; }
}
