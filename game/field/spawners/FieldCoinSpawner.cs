using Quillon.Cats;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>
/// Throws a burst of coins up from the spot whose bell was rung, or where a video paid out. The coins fly into the gold at
/// the top, whose balances are told to count again once they have landed. Nothing is counted here.
/// </summary>
public sealed class FieldCoinSpawner(Camera mainCamera, GPSManager gps, PlayerData playerData, SoundPlayer soundPlayer, Random random)
    : Canvas(SortOrders.FieldOverlay)
{
    const double SoundDelaySeconds = 0.5;
    const double LandingSeconds = 3;

    /// <summary>The coins leave from about the height of a bell, not from the foot of its post.</summary>
    static readonly Vector3 BellHeight = Vector3.UnitY * 7;

    readonly Subject<Unit> coinsLanded = new();
    HeaderUI? header;

    /// <summary>The balances at the top should be read again.</summary>
    public Observable<Unit> onCoinsLanded => coinsLanded;


    /// <summary>Six coins from <paramref name="coordinate"/>, the gold sound, and then the balances.</summary>
    public Routine StartSpawn(Coordinate coordinate)
    {
        var burst = Add(new CoinBurst(random, leaveTo: () => ToCounter(coordinate)).At(Anchor.BottomLeft));
        Run(Follow(burst, coordinate));
        yield return Wait.Seconds(SoundDelaySeconds);
        soundPlayer.PlayGoldSE();
        yield return Wait.Seconds(LandingSeconds);
        coinsLanded.OnNext(Unit.Default);
    }

    protected override void Awake()
    {
        IgnoresPointer = true;
        Own(coinsLanded);
        if (!soundPlayer.isInitialized)
            soundPlayer.Initialize();
    }

    protected override void Start()
    {
        playerData.onFocusPortalSubject.Subscribe(this, portal => Run(StartSpawn(portal.coordinate)));
        playerData.onViewdAdReward.Subscribe(this, coordinate => Run(StartSpawn(coordinate)));
    }

    // Without balances on the screen, the coins fly off the top.
    Vector2 ToCounter(Coordinate anchor) => (header ??= World.Find<HeaderUI>())?.GoldIcon.ScreenRect is { IsEmpty: false } counter
        ? counter.Center - Seen(anchor).AsVector2()
        : new(0, Screen.Height);

    Vector3 Seen(Coordinate anchor) => mainCamera.WorldToScreen(Coordinate.GetDistance(anchor, gps.current) + BellHeight);

    // The burst stays over its place on the map while the player walks on.
    Routine Follow(CoinBurst burst, Coordinate anchor)
    {
        while (!burst.IsDestroyed)
        {
            var seen = Seen(anchor);
            burst.Active = seen.Z > 0;
            burst.AnchoredPosition = new(seen.X, seen.Y);
            yield return Wait.Frame;
        }
    }
}
