using Quillon.Network;
using Solvane;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// Places one kind of spot around the player and culls it by distance: what the live, the review and the stray spots share.
/// A spot beyond the display range hides; beyond √2 times that range it goes back to the pool. While the spot screen is open,
/// nothing moves and nothing is asked for.
/// </summary>
public abstract class SpotSpawner<T> : Node where T : SpotBehaviour
{
    /// <summary>The zoom of the tiles by which spots are asked for and filed, which the server's records are given in.</summary>
    public const int zoomLevel = 18;

    const double portalRequestTimeSecond = 15;

    readonly Camera mainCamera;
    readonly SpotShelf<T> shelf;
    readonly Factory<T> templates;
    readonly int capacity;
    readonly Action<T> placeOne;
    float sqrDisappearRange;
    float rangeBuffer;
    RunningRoutine? pause;
    WeatherChanger? look;
    bool isNight;

    private protected SpotSpawner(
        Camera mainCamera, SpotShelf<T> shelf, Factory<T> templates, int capacity, GPSManager gps, QLServer server,
        SceneManager sceneManager)
    {
        (this.mainCamera, this.shelf, this.templates, this.capacity) = (mainCamera, shelf, templates, capacity);
        (Gps, Server, SceneManager) = (gps, server, sceneManager);
        placeOne = UpdatePortalInstance;
    }

    /// <summary>The rings of tiles around the player's tile that are asked for.</summary>
    public int loadSize { get; init; } = 2;

    /// <summary>In metres. At 200 or less, a live spot once hidden never shows again.</summary>
    public float disappearRange { get; init; } = 400;

    /// <summary>A new cycle may start; false until the spawner has started and while a cycle or its pause runs.</summary>
    public bool portalRequest { get; protected set; }

    protected GPSManager Gps { get; }

    protected QLServer Server { get; }

    protected SceneManager SceneManager { get; }

    protected Dictionary<GeoTileCoord, List<T>> cachedPortals => shelf.cachedPortals;

    public UIObjectPool<T> Pool { get; private set; } = null!;

    /// <summary>Whether the request comes before the spots are placed in a frame, so that a new spot stands at once.</summary>
    protected virtual bool RequestsBeforePlacing => false;

    /// <summary>Drops the spots of the tiles around the player, so that they are asked for again.</summary>
    public void Refresh()
    {
        if (!Gps.isValid)
        {
            Pool.ApplyActives(ReleaseSpot);
            cachedPortals.Clear();
            return;
        }

        foreach (var tile in Neighbourhood())
        {
            if (cachedPortals.Remove(tile, out var spots))
                ReleaseAll(spots);
        }
    }

    protected override void Awake()
    {
        Pool = (UIObjectPool<T>)shelf.Open(() => new UIObjectPool<T>(() => templates.Create(), Gps.root, capacity), out var isNew);
        if (!isNew)
            Pool.Apply(spot => spot.SetVisible(true));
        sqrDisappearRange = disappearRange * disappearRange;
        rangeBuffer = 2 * sqrDisappearRange;
    }

    protected override void Start() => Run(Begin());

    protected override void Update()
    {
        if (SceneManager.currentSceneName == SceneNames.PortalTop)
            return;

        isNight = look?.Zone == TimeZone.Night;
        if (RequestsBeforePlacing)
            TryRequest();
        Pool.ApplyActives(placeOne);
        if (!RequestsBeforePlacing)
            TryRequest();
    }

    protected override void OnDestroy()
    {
        if (shelf.pool == Pool)
            Pool.Apply(static spot => spot.Active = false);
    }

    /// <summary>One cycle: asks for the tiles that it does not hold, or places what it can, and ends with a pause.</summary>
    protected abstract void Request();

    protected virtual bool MayRequest => Gps.isValid && Server.isInitialized && !Server.isNetworkUnstable;

    /// <summary>The player's tile first, then ring by ring.</summary>
    protected GeoTileCoord[] Neighbourhood()
    {
        var centre = new GeoTileCoord(zoomLevel, Gps.current);
        return FieldMapLoader.GetNeighborPoint(zoomLevel, centre.x, centre.y, loadSize);
    }

    /// <summary>Returns the spots of the tiles that the player has left to the pool, and forgets those tiles.</summary>
    protected void DropTilesOutside(GeoTileCoord[] neighbourhood)
    {
        foreach (var tile in cachedPortals.Keys.ToArray())
        {
            if (Array.IndexOf(neighbourhood, tile) < 0 && cachedPortals.Remove(tile, out var spots))
                ReleaseAll(spots);
        }
    }

    protected GeoTileCoord[] TilesToLoad(GeoTileCoord[] neighbourhood) =>
        Array.FindAll(neighbourhood, tile => !cachedPortals.ContainsKey(tile));

    /// <summary>
    /// Forgets the tiles that the player has left and asks the server for the new ones around them, passing the tiles both
    /// as held here and as the server names them. With nothing new to ask for, the next cycle waits its turn.
    /// </summary>
    protected void RequestNewTiles(Action<GeoTileCoord[], Tile[]> ask)
    {
        var neighbourhood = Neighbourhood();
        DropTilesOutside(neighbourhood);
        var needToLoad = TilesToLoad(neighbourhood);
        if (needToLoad.Length == 0)
        {
            WaitPortalListRequest();
            return;
        }
        ask(needToLoad, [.. needToLoad.Select(tile => new Tile { X = tile.x, Y = tile.y })]);
    }

    /// <summary>Counts the asked tiles as held, also those on which the reply had no spot.</summary>
    protected void HoldTiles(GeoTileCoord[] asked)
    {
        foreach (var tile in asked)
            cachedPortals.TryAdd(tile, []);
    }

    /// <summary>A free spot from the pool, or a new one when all are in use.</summary>
    protected T TakeSpot()
    {
        var spot = Pool.Instantiate();
        spot.Active = true;
        return spot;
    }

    protected void File(GeoTileCoord tile, T spot) => shelf.File(tile, spot);

    protected T? Standing(GeoTileCoord tile, long id) => shelf.Standing(tile, id);

    /// <summary>The next cycle may start 15 seconds from now. One pause runs at a time.</summary>
    protected void WaitPortalListRequest()
    {
        if (pause is not { IsOver: false })
            pause = Run(Pause());
    }

    /// <summary>
    /// Busy, unreachable or unreadable, the server is asked again after the pause. Any other answer of the server is shown,
    /// and this spawner asks no more.
    /// </summary>
    protected Routine OnPortalListError(Error error)
    {
        if (error.apiStatus.Code == ApiStatusCode.SERVER_BUSY || error.isTransportFailure)
        {
            WaitPortalListRequest();
            yield break;
        }
        yield return Wait.For(Server.OnError(error));
    }

    protected virtual Routine Pause()
    {
        yield return Wait.Seconds(portalRequestTimeSecond);
        portalRequest = true;
    }

    void TryRequest()
    {
        if (!portalRequest || !MayRequest)
            return;
        portalRequest = false;
        Request();
    }

    void UpdatePortalInstance(T portal)
    {
        portal.UpdatePosition(Gps.current, mainCamera.Rotation);
        var distance = portal.LocalPosition.LengthSquared();
        if (distance > rangeBuffer)
        {
            ReleaseSpot(portal);
            return;
        }

        var visible = distance < sqrDisappearRange;
        portal.SetVisible(visible);
        if (visible)
        {
            portal.UpdateActivity();
            portal.Post.IsNight = isNight;
        }
    }

    void ReleaseAll(List<T> spots)
    {
        foreach (var spot in spots.ToArray())
            ReleaseSpot(spot);
    }

    void ReleaseSpot(T spot)
    {
        shelf.Unfile(spot);
        spot.Cleanup();
        Pool.Release(spot);
    }

    Routine Begin()
    {
        look = World.Find<WeatherChanger>();
        yield return Wait.Frame;
        portalRequest = true;
        Pool.Apply(static spot => spot.Active = true);
    }
}
