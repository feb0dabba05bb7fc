using Solvane;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>Puts the cat that a bell brings beside its spot, and takes it away when it is befriended or its time is over.</summary>
public sealed class FieldNekoSpawner(
    Camera mainCamera, FieldPool<FieldNekoBehaviour> cats, Factory<FieldNekoBehaviour> templates, GPSManager gps,
    PlayerData playerData, SceneManager sceneManager, Random random) : Node
{
    const int Capacity = 15;
    const int Degrees = 360;

    ObjectPool<FieldNekoBehaviour> spawned = null!;
    Action<FieldNekoBehaviour> step = null!;

    /// <summary>In metres: nearer, a cat shows; beyond √2 times this, it goes.</summary>
    public float disappearRange { get; init; } = 400;

    float sqrDisappearRange => disappearRange * disappearRange;

    float rangeBuffer => 2 * sqrDisappearRange;

    public FieldNekoBehaviour PopNeko(int masterId, string dropId, PortalParameters portal)
    {
        var neko = spawned.Instantiate();
        neko.MainCamera = mainCamera;
        neko.LocalEulerAngles = new(0, random.Next(Degrees), 0);
        neko.Setup(masterId, dropId, portal, DropOffset.Draw(random));
        return neko;
    }

    /// <summary>A cat already gone is left alone, so that being befriended and leaving cannot both release it.</summary>
    public void Release(FieldNekoBehaviour neko)
    {
        if (neko.DropID == "")
            return;
        spawned.Release(neko);
        neko.Cleanup();
    }

    protected override void Awake()
    {
        spawned = cats.Open(() => new SceneObjectPool<FieldNekoBehaviour>(() => templates.Create(), gps.root, Capacity), out var isNew);
        if (!isNew)
            spawned.ApplyActives(static neko => neko.SetVisible(true));
        step = Step;
    }

    protected override void Start()
    {
        playerData.OnPopNekoObservable.Subscribe(this, OnPopNeko);
        playerData.onGetNeko.Subscribe(this, OnGetNeko);
    }

    protected override void Update() => spawned.ApplyActives(step);

    protected override void OnDestroy()
    {
        if (cats.pool == spawned)
            spawned.ApplyActives(static neko => neko.SetVisible(false));
    }

    void OnPopNeko(PortalParameters portal)
    {
        var (masterId, dropId) = (playerData.SpawnedCatId, playerData.SpawnedCatDropId);
        (playerData.SpawnedCatId, playerData.SpawnedCatDropId) = (0, "");
        PopNeko(masterId, dropId, portal);
    }

    void OnGetNeko(bool isBefriended)
    {
        if (isBefriended && playerData.LastTouchedCat is FieldNekoBehaviour neko)
            Release(neko);
    }

    // While the spot screen is open, cats neither move nor leave.
    void Step(FieldNekoBehaviour neko)
    {
        if (sceneManager.currentSceneName == SceneNames.PortalTop)
        {
            neko.SetVisible(false);
            return;
        }
        UpdateNekoInstance(neko);
    }

    void UpdateNekoInstance(FieldNekoBehaviour neko)
    {
        if (!neko.OnAppearance && sceneManager.currentSceneName == SceneNames.FieldMap)
        {
            Release(neko);
            return;
        }

        neko.UpdatePosition(gps.current, mainCamera.Rotation);
        var distance = neko.LocalPosition.LengthSquared();
        if (distance > rangeBuffer)
            spawned.Release(neko);
        else
            neko.SetVisible(distance < sqrDisappearRange);
    }
}
