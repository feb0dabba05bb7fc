using Quillon.Network;
using Quillon.Spots;
using Solvane.Engine.UI;
using Solvane;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// The field scene, where the player walks: the map around the player, the camera over it, the touches on it, and every
/// menu, notice and screen that the field reaches. It takes the camera back when the player returns from a scene on top.
/// </summary>
public sealed class FieldMapController : Node
{
    /// <summary>A tap reaches this far beyond the camera's distance from the player.</summary>
    const float TapReach = 400;

    readonly SceneManager sceneManager;
    readonly FadeManager fade;
    readonly QLServer server;
    readonly PlayerData playerData;
    readonly GPSManager gps;
    readonly AndroidBackKey backKey;
    readonly WalkSteering steering;
    readonly SettingExit settingExit;
    readonly FieldNotices notices;
    readonly FieldMenus menus;
    readonly TutorialUI tutorialUI;
    readonly IMedalPopUp? getMedalDialog;
    FieldObjectBehaviour? currentSelectedObj;
    RunningRoutine? exiting;

    // Until the field has faded in and opened the notice that follows the start, what lies over it is still coming.
    bool isStarting;

    public FieldMapController(
        SceneManager sceneManager,
        FadeManager fade,
        QLServer server,
        PlayerData playerData,
        GPSManager gps,
        AndroidBackKey backKey,
        WalkSteering steering,
        SettingExit settingExit,
        SpotReviews reviews,
        FieldSheets sheets,
        Factory<FieldCameraRig> rigs,
        Factory<FieldTerrain> terrains,
        Factory<PlayerAnimationController> avatars,
        Factory<FieldSpawners> spawners,
        Factory<MapSnapshot> snapshots,
        Factory<FieldHud> huds,
        Factory<FieldMenus> menuFactory,
        Factory<FieldNotices> noticeFactory,
        Factory<TutorialUI> tutorials)
    {
        (this.sceneManager, this.fade, this.server, this.playerData, this.gps) = (sceneManager, fade, server, playerData, gps);
        (this.backKey, this.steering, this.settingExit) = (backKey, steering, settingExit);

        Rig = Add(rigs.Create());
        Terrain = Add(terrains.Create(Rig.MainCamera));
        playerCenter = Add(avatars.Create(Rig.MainCamera, Terrain.Loader));
        Spawners = Add(spawners.Create(Rig.MainCamera));
        var snapshot = Add(snapshots.Create());

        var touch = Add(new FieldTouch(Rig, () => sceneManager.currentSceneName == SceneNames.FieldMap && !isCameraZoomOrOut));
        touch.MapTapped.Subscribe(this, OnTap);
        Hud = Add(huds.Create(Rig.MainCamera));
        Spawners.Coins.onCoinsLanded.Subscribe(this, Hud.Header.RefleshCoin);
        reviews.Judged.Subscribe(this, _ => Hud.Header.RefleshCoin());
        menus = Add(menuFactory.Create(snapshot, Hud.Header, (Func<bool>)(() => !isCameraZoomOrOut)));
        notices = Add(noticeFactory.Create());
        notices.QuitAnswered.Subscribe(this, QuitGame);
        notices.AttentionClosed.Subscribe(this, CloseAttentionDialog);
        tutorialUI = Add(tutorials.Create());

        getMedalDialog = sheets.CreateMedalPopUp(this);
        menus.Wire(sheets.Create(this));
    }

    public FieldCameraRig Rig { get; }

    public FieldTerrain Terrain { get; }

    /// <summary>Every spawner of field objects goes in here.</summary>
    public FieldSpawners Spawners { get; }

    public FieldHud Hud { get; }

    public FieldMenus Menus => menus;

    public FieldNotices Notices => notices;

    /// <summary>The player's stand; hidden while the camera is in close on a spot.</summary>
    public PlayerAnimationController playerCenter { get; }

    /// <summary>A spot's close-up, or the way back from it, is under way: the map takes no touches.</summary>
    public bool isCameraZoomOrOut { get; private set; }

    bool IsOnTop => sceneManager.currentSceneName == SceneNames.FieldMap && !sceneManager.isLoading;

    public void ConfirmExit()
    {
        // Under another scene the dialog would open out of sight; once quitting is under way there is nothing to ask.
        if (!IsOnTop || exiting != null)
            return;
        if (notices.QuitPanel.IsOpen)
            notices.QuitPanel.Close();
        else
            notices.QuitPanel.Open();
    }

    public void QuitGame(bool quit)
    {
        if (exiting != null)
            return;
        if (quit)
            exiting = Run(Quit());
        else
            notices.QuitPanel.Close();
    }

    protected override void Awake()
    {
        sceneManager.onSceneChangeEndEvent += OnSceneChangeEndEvent;
        OnAwake();
    }

    protected override void Start() => Run(OnStart());

    protected override void Update()
    {
        // A sheet, a menu or a dialog over the map holds the medals and the new level; nothing else does.
        var mapInView = IsOnTop && !isStarting && menus.onViewMap && !isCameraZoomOrOut
            && !notices.QuitPanel.IsOpen && !notices.AttentionDialog.IsOpen && !tutorialUI.IsOpen && !tutorialUI.IsComing;
        if (mapInView)
            CheckGetMedal();
        steering.IsAllowed = mapInView;
        steering.Heading = Rig.Heading;
    }

    protected override void OnDestroy()
    {
        sceneManager.onSceneChangeEndEvent -= OnSceneChangeEndEvent;
        steering.IsAllowed = false;
    }

    void OnAwake()
    {
        isStarting = true;
        playerData.TouchedPortal = null;
        playerData.TouchedCat = null;
        notices.Reset();
        if (!settingExit.isClickCloseSetting)
        {
            menus.Refresh(keepMenuOpen: false);
            if (sceneManager.lastSceneName != SceneNames.PortalTop)
                EndCloseUp();
        }
        settingExit.isClickCloseSetting = false;
        if (!server.isInitialized)
            fade.Fade(Color.Black, 0);
    }

    Routine OnStart()
    {
        backKey.Register(this, ConfirmExit);
        Rig.ResetCamera();
        if (!server.isInitialized)
            Run(server.Initialize(null));
        yield return Wait.Frame;
        yield return Wait.Until(() => server.isInitialized);
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
        if (sceneManager.lastSceneName is SceneNames.StartUp or SceneNames.NewUser)
        {
            backKey.Register(this, CloseAttentionDialog);
            notices.ShowAttention();
        }
        menus.ShowRankingPrizeButton(playerData.isRankingPrize);
        isStarting = false;
    }

    void OnSceneChangeEndEvent()
    {
        if (sceneManager.currentSceneName != SceneNames.FieldMap)
            return;
        if (sceneManager.lastSceneName == SceneNames.PortalTop)
            Run(ZoomOutAndReturnToFieldMap());
        OnAwake();
        Run(OnStart());
        if (sceneManager.lastSceneName == SceneNames.Wallet)
            Hud.Header.RefleshCoin();
    }

    Routine ZoomOutAndReturnToFieldMap()
    {
        if (currentSelectedObj is { OpensWithCloseUp: true, IsDestroyed: false } spot)
            spot.OnReturnFromCloseUp();
        return Rig.ZoomOutAndReturnToFieldMap(() =>
        {
            playerCenter.LocalScale = Vector3.One;
            ShowOverlay(true);
            isCameraZoomOrOut = false;
        });
    }

    /// <summary>
    /// A close-up that another scene cut short, such as a new level that came before the spot's screen, gives the player
    /// and the overlay back as the way back from a spot does.
    /// </summary>
    void EndCloseUp()
    {
        if (!isCameraZoomOrOut)
            return;
        isCameraZoomOrOut = false;
        playerCenter.LocalScale = Vector3.One;
        ShowOverlay(true);
    }

    void OnTap(Vector2 point)
    {
        if (!IsOnTop || isCameraZoomOrOut || !gps.isValid || fade.isFading)
            return;
        if (ObjectAt(point) is not { } tapped)
            return;

        currentSelectedObj = tapped;
        Rig.BackupCameraTrans();
        if (tapped.OpensWithCloseUp)
        {
            isCameraZoomOrOut = true;
            tapped.OpenContent();
            Rig.MainCamera.Depth = 1;
            playerCenter.LocalScale = Vector3.Zero;
            ShowOverlay(false);
        }
        else
        {
            tapped.OpenContent();
        }
    }

    /// <summary>
    /// The field object that the player sees under a point of the screen, within reach of a tap: of several, the one drawn
    /// in front, and only where its art is, not beside a bell's thin post.
    /// </summary>
    public FieldObjectBehaviour? ObjectAt(Vector2 point) =>
        World.UI.DrawnAt(point, Rig.MainCamera, LayerMask.Of(FieldLayers.FieldObject), TapReach - Rig.Dolly)?.FindInParents<FieldObjectBehaviour>();

    /// <summary>
    /// One medal a frame at most, and the next only once the pop-up of the last has gone; then the experience, which may
    /// bring a new level, in the same frame, whose screen lies over the medal. An achievement's banner holds neither: it
    /// comes over whatever is in front.
    /// </summary>
    void CheckGetMedal()
    {
        if (getMedalDialog is { OnOpenDialog: false } popUp && playerData.getMedalQueue.TryDequeue(out var medal))
            popUp.OnGetMedal(medal);
        if (playerData.dropExp > 0)
        {
            playerData.player.SetExp(playerData.dropExp);
            playerData.dropExp = 0;
        }
    }

    /// <summary>The spot screen lies over the map with its own balances and buttons, so the field's step aside meanwhile.</summary>
    void ShowOverlay(bool shown)
    {
        const float Seconds = 0.25f;
        foreach (var overlay in new Widget[] { Hud, menus })
        {
            overlay.KillTweens();
            overlay.FadeTo(shown ? 1 : 0, Seconds);
        }
    }

    void CloseAttentionDialog()
    {
        backKey.Remove(CloseAttentionDialog);
        notices.AttentionDialog.Close();
        tutorialUI.Show();
    }

    Routine Quit()
    {
        fade.Fade(Color.Black, FadeManager.defaultFadeTime);
        yield return Wait.While(() => fade.isFading);
        World.Quit();
    }
}
