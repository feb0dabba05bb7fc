using System.Globalization;
using Quillon.Cats;
using Quillon.MasterData;
using Quillon.Network;
using Solvane;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>Drops the items that bells bring beside their spots, and picks them up one at a time when they are tapped.</summary>
public sealed class FieldCollectionItemSpawner(
    Camera mainCamera, FieldPool<FieldCollectionItemBehaviour> items, Factory<FieldCollectionItemBehaviour> templates,
    GPSManager gps, QLServer server, PlayerData playerData, SceneManager sceneManager, CollectionMaster collectionMaster,
    BuffHandler buffs, Random random) : Node
{
    const int Capacity = 15;

    ObjectPool<FieldCollectionItemBehaviour> spawned = null!;
    Action<FieldCollectionItemBehaviour> step = null!;

    /// <summary>In metres: nearer, an item shows; beyond √2 times this, it goes.</summary>
    public float disappearRange { get; init; } = 400;

    /// <summary>A pick-up is under way, from its request to its picture.</summary>
    public bool isCollectionProcessing { get; private set; }

    /// <summary>The item being picked up; it stays on the field until that is over.</summary>
    public FieldCollectionItemBehaviour? fieldCollectionCache { get; private set; }

    float sqrDisappearRange => disappearRange * disappearRange;

    float rangeBuffer => 2 * sqrDisappearRange;

    /// <summary>The name of the picture of an item: its master id with at least three digits.</summary>
    public static string PictureName(int masterId) =>
        string.Create(CultureInfo.InvariantCulture, $"collections/vm_collection_{masterId:000}.png");

    public FieldCollectionItemBehaviour PopCollectionItem(string dropId, PortalParameters portal)
    {
        var item = spawned.Instantiate();
        item.Setup(dropId, portal, DropOffset.Draw(random));
        return item;
    }

    public void Release(FieldCollectionItemBehaviour item)
    {
        spawned.Release(item);
        item.CleanUp();
    }

    protected override void Awake()
    {
        spawned = items.Open(() => new SceneObjectPool<FieldCollectionItemBehaviour>(() => templates.Create(), gps.root, Capacity), out var isNew);
        if (!isNew)
            spawned.ApplyActives(static item => item.SetVisible(true));
        step = Step;
    }

    protected override void Start() => playerData.OnPopCollectionItemObservable.Subscribe(this, OnPopCollectionItem);

    protected override void Update() => spawned.ApplyActives(step);

    protected override void OnDestroy()
    {
        if (items.pool == spawned)
            spawned.ApplyActives(static item => item.SetVisible(false));
    }

    void OnPopCollectionItem(PortalParameters portal)
    {
        var dropId = playerData.SpawnedCollectionItemId;
        playerData.SpawnedCollectionItemId = "";
        PopCollectionItem(dropId, portal);
    }

    // While the spot screen is open, items neither leave nor are picked up.
    void Step(FieldCollectionItemBehaviour item)
    {
        if (sceneManager.currentSceneName == SceneNames.PortalTop)
        {
            item.SetVisible(false);
            return;
        }
        UpdateItemInstance(item);
    }

    void UpdateItemInstance(FieldCollectionItemBehaviour item)
    {
        if (item.FirstTouch && !isCollectionProcessing)
        {
            isCollectionProcessing = true;
            SendCollectionGet(item);
            item.MarkSent();
        }

        var isBeingPickedUp = isCollectionProcessing && item == fieldCollectionCache;
        if (!item.OnAppearance && sceneManager.currentSceneName == SceneNames.FieldMap && !isBeingPickedUp)
        {
            Release(item);
            return;
        }

        item.UpdatePosition(gps.current, mainCamera.Rotation);
        var distance = item.LocalPosition.LengthSquared();
        if (distance > rangeBuffer && !isBeingPickedUp)
            Release(item);
        else
            item.SetVisible(distance < sqrDisappearRange);
    }

    void SendCollectionGet(FieldCollectionItemBehaviour item)
    {
        fieldCollectionCache = item;
        server.ApiSendCollectionGet(this, item.dropId, buffs.GetBuffParam(BuffHandler.RewardBuffType), OnCollectionGet, OnPickUpError);
    }

    void OnCollectionGet(ApiSendCollectionGet.Response reply)
    {
        if (reply.GetCollectionData is not { } got)
        {
            Finish(name: "", texture: null);
            return;
        }

        playerData.SetCollectionItem(got, reply.Exp);
        var name = collectionMaster.Find(got.MasterId)?.Name ?? "";
        server.DownloadTextureNonCache(
            this, PictureName(got.MasterId),
            bytes => World.Workers.Run(this, () => Texture.Decode(bytes)).Then(texture => Finish(name, texture), _ => Finish(name, null)),
            error => OnPictureError(error, name));
    }

    // The card shows as soon as the picture is in, whatever lies over the field then: under a screen, such as the new level
    // that the item's experience brought, it plays under that screen.
    void Finish(string name, Texture? texture)
    {
        isCollectionProcessing = false;
        if (fieldCollectionCache is { } item)
            item.StartPerformance(name, texture);
        else
            texture?.Dispose();
    }

    // The player already has the item, so it counts as picked up, only without its picture.
    Routine OnPictureError(Error error, string name)
    {
        Finish(name, null);
        yield return Wait.For(server.OnError(error));
    }

    // A call that the transport sends again is still under way.
    Routine OnPickUpError(Error error)
    {
        if (!error.WillBeSentAgain)
        {
            isCollectionProcessing = false;
            if (fieldCollectionCache is { IsDestroyed: false } item)
                item.resetTouched();
        }
        yield return Wait.For(server.OnError(error));
    }
}
