using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// The little video set that hops out of a spot whose bell was rung, offering gold for a video. A tap plays the video, and a
/// video watched to the end is reported to the server, which pays; with no video to show, the coins come at once, unpaid.
/// </summary>
public sealed class FieldAdMovieBehaviour : FieldObjectBehaviour
{
    const float Metres = 0.03f;
    const float SetSide = 220;
    const float Below = -10, Top = 40, Bounce = 20, Rest = 1.5f;
    const float HideSeconds = 0.3f;
    const int Degrees = 360;

    readonly FieldView view;
    readonly WorldCanvas set;
    readonly IVideoAdService ads;
    readonly VideoAdSettings settings;
    readonly SoundManager sound;
    readonly Random random;
    readonly List<IDisposable> subscriptions = [];
    readonly List<Rect> art = [];
    QLServer? server;
    PlayerData? playerData;
    bool isTapped;
    bool? mutedBefore;

    public FieldAdMovieBehaviour(SceneManager sceneManager, FieldView view, IVideoAdService ads, VideoAdSettings settings, SoundManager sound, Random random)
        : base(sceneManager, view)
    {
        (this.view, this.ads, this.settings, this.sound, this.random) = (view, ads, settings, sound, random);
        animationObj = Add(new Node { Name = "Hopping" });
        set = animationObj.Add(new WorldCanvas(SetSide, SetSide, Metres) { IgnoresFog = true, MostScreenScale = AdBalloon.MostEnlargement });
        set.Add(new Box(Palette.Ink.WithAlpha(0.2f), Box.Round) { IgnoresPointer = true }.Sized(SetSide * 0.7f, SetSide * 0.16f)
            .At(Anchor.Center, 0, -SetSide / 2));
        set.Add(new Image("field/video-tv.svg") { IgnoresPointer = true }.Sized(SetSide).At(Anchor.Bottom));
        balloonCanvas = animationObj.Add(new AdBalloon { LocalPosition = new(0, SetSide * Metres, 0), MetresPerUnit = Metres }.Hidden());
    }

    /// <summary>The part that hops; it hides while another screen covers the field.</summary>
    public Node animationObj { get; }

    public AdBalloon balloonCanvas { get; }

    /// <summary>The set itself, which takes the tap.</summary>
    public WorldCanvas Set => set;

    public Coordinate portalCoord { get; private set; }

    /// <summary>Where the coins of the reward burst out.</summary>
    public Coordinate spawnedPos { get; private set; }

    /// <summary>The spot whose bell made this object; 0 for none, which is never paid.</summary>
    public long PortalId { get; private set; }

    public bool isAdSkipped { get; private set; }

    /// <summary>A video plays, and the music keeps quiet meanwhile.</summary>
    public bool isMute { get; private set; }

    public void Initialize(Coordinate center, long PortalId, QLServer server, PlayerData playerData)
    {
        (portalCoord, spawnedPos, this.PortalId, this.server, this.playerData) = (center, center, PortalId, server, playerData);
        LocalPosition = Vector3.Zero;
        animationObj.LocalPosition = animationObj.LocalPosition with { Y = Below };
        Hop();
    }

    public void Setup()
    {
        subscriptions.Add(Own(ads.AdFinished.Subscribe(OnAdFinished)));
        subscriptions.Add(Own(ads.Initialized.Subscribe(_ => { })));
        subscriptions.Add(Own(ads.AdStarted.Subscribe(_ => isMute = true)));
        subscriptions.Add(Own(ads.AdClosed.Subscribe(_ => OnAdClosed())));
        ads.Start(settings.MediaId);
    }

    /// <summary>Hears the video service no more.</summary>
    public void Cleanup()
    {
        subscriptions.ForEach(Release);
        subscriptions.Clear();
    }

    public void UpdatePosition(Coordinate center, Quaternion cameraRotation)
    {
        LocalPosition = Coordinate.GetDistance(portalCoord, center);
        balloonCanvas.LocalRotation = cameraRotation;
    }

    public void UpdateActivity(bool visible) => animationObj.Active = visible;

    /// <summary>Only a change reaches the music, so that the player's own settings are left alone otherwise.</summary>
    public void UpdateMuteCondition()
    {
        if (mutedBefore == isMute)
            return;
        mutedBefore = isMute;
        sound.SetMuteBGM(isMute);
    }

    public override void OpenContent()
    {
        if (isTapped)
            return;
        isTapped = true;
        hideObject();
        OnShowAd();
    }

    public void hideObject() => animationObj.ScaleTo(0, HideSeconds);

    public void OnShowAd()
    {
        if (ads.CanShow)
            ads.Show();
        else
            playerData?.onViewdAdReward.OnNext(spawnedPos);
    }

    public void OnAdRequestSuccess(ApiAdvertisementFinish.Response reply)
    {
        playerData?.AdvertisementFinishResult(reply);
        playerData?.onViewdAdReward.OnNext(spawnedPos);
    }

    /// <summary>Once all on the field has moved for the frame, the balloon finds its place on the set's drawn top.</summary>
    protected override void LateUpdate()
    {
        if (view.MainCamera is not { } camera || !balloonCanvas.IsActive)
            return;
        // The set is drawn facing the camera, so its top lies along the camera's up, as far as it is drawn tall.
        var up = Vector3.Transform(Vector3.UnitY, camera.Rotation);
        balloonCanvas.Position = set.Position + up * (SetSide * Metres * set.DrawnEnlargement(camera));
        GatherArt(camera);
        balloonCanvas.GiveWay(art, World.Clock.DeltaTime);
    }

    /// <summary>
    /// What the balloon must leave in sight: the bell just rung, the player's own cat and all within its reach, and the cats
    /// and presents about the bell, which the bells brought. Bells farther off are the view, which the balloon may lie over
    /// as any sign does.
    /// </summary>
    void GatherArt(Camera camera)
    {
        const float Near = ReachRing.ReachMetres * ReachRing.ReachMetres;
        const float SamePlace = 1;
        art.Clear();
        var spot = new Vector2(Position.X, Position.Z);
        var canvases = World.All<WorldCanvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas == set || canvas == balloonCanvas || !canvas.IsActive || !canvas.IsBillboard || !camera.Layers.Contains(canvas.Layer))
                continue;
            var ground = new Vector2(canvas.Position.X, canvas.Position.Z);
            var (fromPlayer, fromSpot) = (ground.LengthSquared(), Vector2.DistanceSquared(ground, spot));
            var matters = fromPlayer < Near || fromSpot < SamePlace || (canvas is FieldCatLook or FieldItemLook && fromSpot < Near);
            if (matters && !canvas.IsCollapsed && canvas.ScreenRect is { IsEmpty: false } drawn)
                art.Add(PlayerInView.Middle(drawn));
        }
    }

    protected override void OnDestroy()
    {
        Cleanup();
        if (isMute)
            sound.SetMuteBGM(false);
    }

    void OnAdFinished(AdFinish finish) => (isAdSkipped, isMute) = (finish.Skipped, false);

    void OnAdClosed()
    {
        isMute = false;
        Cleanup();
        if (PortalId != 0 && !isAdSkipped)
            server?.ApiSendAdvertisementFinishData(this, PortalId, OnAdRequestSuccess);
    }

    // Out of the ground, two somersaults up and down, a bounce, and it lands upright with its balloon.
    void Hop()
    {
        animationObj.KillTweens();
        set.Angle = 0;
        this.Sequence()
            .Append(animationObj.LocalMoveTo(new(0, 0, 0), random.NextSingle() * 0.5f, TweenChannels.Y))
            .Append(animationObj.LocalMoveTo(new(0, 0, 8), 0.3f, TweenChannels.Z))
            .Join(set.RotateBy(new(0, 0, 720), 0.3f))
            .Join(animationObj.LocalMoveTo(new(0, Top, 0), 0.3f, TweenChannels.Y))
            .Append(animationObj.LocalMoveTo(new(0, 0, 12), 0.3f, TweenChannels.Z))
            .Join(set.RotateBy(new(0, 0, 720), 0.3f))
            .Join(animationObj.LocalMoveTo(new(0, 0, 0), 0.3f, TweenChannels.Y).Eased(Ease.InQuart))
            .Append(animationObj.LocalMoveTo(new(0, 0, 14), 0.4f, TweenChannels.Z))
            .Join(set.RotateTo(new(0, 0, random.Next(Degrees)), 0.3f))
            .Join(animationObj.LocalMoveTo(new(0, Bounce, 0), 0.4f, TweenChannels.Y).Eased(Ease.OutQuart))
            .Append(animationObj.LocalMoveTo(new(0, 0, 16), 0.3f, TweenChannels.Z))
            .Join(set.RotateTo(Vector3.Zero, 0.3f))
            .Join(animationObj.LocalMoveTo(new(0, Rest, 0), 0.3f, TweenChannels.Y).Eased(Ease.InQuart))
            .Call(() => balloonCanvas.Active = true);
    }
}
