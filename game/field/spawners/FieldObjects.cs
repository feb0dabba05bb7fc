namespace Quillon.Field;

/// <summary>Everything that stands on the field besides the map: spots, cats, items, coins and the video-ad object.</summary>
public sealed class FieldObjects : Node
{
    /// <param name="mainCamera">The field's camera, which the objects face and a spot's close-up moves.</param>
    public FieldObjects(
        Camera mainCamera,
        Factory<FieldPortalSpawner> portals,
        Factory<FieldReviewingPortalSpawner> reviews,
        Factory<FieldTempPortalSpawner> strays,
        Factory<FieldNekoSpawner> cats,
        Factory<FieldCollectionItemSpawner> items,
        Factory<FieldAdMovieSpawner> ads,
        Factory<FieldCoinSpawner> coins,
        Factory<FieldObjectTaps> taps)
    {
        MainCamera = mainCamera;
        Portals = Add(portals.Create(mainCamera));
        Reviews = Add(reviews.Create(mainCamera));
        Strays = Add(strays.Create(mainCamera));
        Cats = Add(cats.Create(mainCamera));
        Items = Add(items.Create(mainCamera));
        Ads = Add(ads.Create(mainCamera));
        Coins = Add(coins.Create(mainCamera));
        Taps = Add(taps.Create(mainCamera));
    }

    public Camera MainCamera { get; }
    public FieldPortalSpawner Portals { get; }
    public FieldReviewingPortalSpawner Reviews { get; }
    public FieldTempPortalSpawner Strays { get; }
    public FieldNekoSpawner Cats { get; }
    public FieldCollectionItemSpawner Items { get; }
    public FieldAdMovieSpawner Ads { get; }
    public FieldCoinSpawner Coins { get; }
    public FieldObjectTaps Taps { get; }
}
