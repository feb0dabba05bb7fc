/*
 * Animates a spot's bell and turns one touch into one ring event. Initialize binds the spot, notes
 * the resting positions and starts the photo download; StartPortalScene then plays the rise and,
 * if the spot is active, starts listening for the pointer. A primary release stops the listening
 * and runs EndFlick, whose shake ends by raising Rung. Two fields carry the state: disposables is
 * set while the bell listens, flickSeq from the touch on. Refresh stops everything and restores
 * the starting look, after which StartPortalScene can run again.
 */
using Microsoft.Extensions.Logging;
using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Spots;

/// <summary>
/// A spot's bell: it rises, turns into the framed photo of the spot, and rings once when touched and let go. It reports the
/// ring when its shake is over and leaves every decision to whoever listens.
/// </summary>
public sealed class NekorinView : Widget
{
    /// <summary>
    /// Forty metres squared, the same limit as in NekorinTopUI; here it decides only whether the
    /// hint hand appears.
    /// </summary>
    public const float SqrRange = 1600;

    const float RisenY = 550;
    const float RestY = 300;
    const float RiseSeconds = 0.3f;
    const float RevealSeconds = 0.1f;
    const float PhotoFadeSeconds = 0.3f;
    const float HintScale = 1.5f;
    const float HintPulseSeconds = 1;
    const int HintPulses = 2;
    const float ShakeStepSeconds = 0.05f;
    const float PressedScale = 0.95f;
    const float HoverScale = 1.03f;
    const float SwayDegrees = 2.5f;
    const float SwaySeconds = 1.6f;
    const float MaskSide = 400;
    const float MaskDrop = -16;
    const float FrameWidth = 512;
    const float FrameHeight = 560;
    const float ViewHeight = 900;
    const float HandX = 150;
    const float HandY = 120;
    /// <summary>
    /// The middle of the round mask once the bell has risen: 550, plus 160 for half the bell, less
    /// 280 for half the frame, less 16 for the mask's drop, makes 414. A change to any of these has
    /// to be carried over here.
    /// </summary>
    const float BurstY = 414;
    const string PhotoFailed = "画像の取得に\n失敗しました";

    /// <summary>
    /// Positions, not steps: the bell swings from side to side with a shrinking reach, eight moves
    /// of 0.05 seconds, 0.4 in all.
    /// </summary>
    static readonly float[] ShakeXs = [5, -5, 4, -4, 3, -3, 2, -2];

    readonly QLServer server;
    readonly IPlayerPosition position;
    readonly PlayerParameters player;
    readonly SoundPlayer soundPlayer;
    readonly TimeProvider calendar;
    readonly ILogger log;
    readonly Subject<Unit> rung = new();
    /// <summary>
    /// Parent of the framed photo and source of the pointer events. The reveal clears only its own
    /// colour, so the frame hanging from it stays visible and moves with it. The centred pivot
    /// makes it scale and turn about its middle.
    /// </summary>
    readonly Image bell = new Image { Width = 256, Height = 320 }.At(Anchor.Bottom, 0, RestY).With(it => it.Pivot = Anchor.Center);
    readonly Image bellFrame = new Image("spots/photo-frame.svg") { Color = Color.Clear }.Fill();
    readonly Box mask = new Box(Color.Clear, Box.Round).Sized(MaskSide).At(0, MaskDrop).Clipped();
    readonly Image portalImage = new Image { Color = Color.Clear, TakesHits = false }.Fill();
    readonly Label nowLoading = Labels.Strong(TextParameterTable.nowLoading).Centered().Lines(2).Tinted(Palette.QuietInk);
    readonly Image hand = new Image("spots/hint-hand.svg") { Color = Color.Clear, IgnoresPointer = true }.Sized(192, 224);
    readonly Box ringWave = new Box(Color.Clear, Box.Round) { BorderColor = Palette.Reward, BorderWidth = 12, IgnoresPointer = true };
    readonly RingBurst burst = new();
    /// <summary>
    /// Noted by Initialize and restored by Refresh.
    /// </summary>
    Vector2 bellOriginPos;
    Vector2 handOriginPos;
    Sequence? bellSeq;
    Sequence? flickSeq;
    Sequence? sway;
    /// <summary>
    /// The two pointer subscriptions; not null exactly while the bell listens, which is what
    /// IsRingable reports.
    /// </summary>
    CompositeDisposable? disposables;
    /// <summary>
    /// Owner of the running photo download and its decoding; destroyed when another photo is asked
    /// for.
    /// </summary>
    Node? photoRequest;
    Texture? photo;

    public NekorinView(
        QLServer server, IPlayerPosition position, PlayerParameters player, SoundPlayer soundPlayer, TimeProvider calendar,
        ILogger<NekorinView> log)
    {
        (this.server, this.position, this.player, this.soundPlayer, this.calendar, this.log) =
            (server, position, player, soundPlayer, calendar, log);
        this.Sized(Screen.Width, ViewHeight);
        mask.Add([portalImage, nowLoading.Fill(new Insets(Space.Large))]);

        // The photo hangs from the bell by the frame's cord, so that the shake moves them together.
        var medallion = new Widget().Sized(FrameWidth, FrameHeight).At(Anchor.Top);
        medallion.Add([mask, bellFrame, ringWave.Sized(MaskSide).At(0, MaskDrop).Hidden()]);
        bell.Add(medallion);
        Add([bell, burst.At(Anchor.Bottom, 0, BurstY), hand.At(Anchor.Bottom, HandX, HandY)]);
    }

    /// <summary>The bell has been rung and its shake is over.</summary>
    public Observable<Unit> Rung => rung;

    public PortalParameters? portal { get; private set; }

    /// <summary>Lets the framed photo sway once the bell has turned into it.</summary>
    public bool canAnimate
    {
        get;
        private set
        {
            field = value;
            // The running sway is stopped and the angle set to zero before a new one starts, so
            // that two sways never turn the bell at once and each begins upright.
            sway?.Kill();
            sway = null;
            bell.Angle = 0;
            if (value)
                sway = Sway();
        }
    }

    /// <summary>Whether a touch would ring it now.</summary>
    public bool IsRingable => disposables != null;

    /// <summary>From the touch to the end of the shake.</summary>
    public bool IsRinging => flickSeq != null;

    /// <summary>
    /// True as soon as the fade has begun; PhotoOpacity tells how far it has come.
    /// </summary>
    public bool IsPhotoShown => portalImage.Texture != null && portalImage.Color.A > 0;

    /// <summary>How far the photo has faded in, from 0 to 1.</summary>
    public float PhotoOpacity => portalImage.Texture == null ? 0 : portalImage.Color.A;

    public string LoadingText => nowLoading.Text;

    public bool IsLoadingTextShown => nowLoading.Alpha > 0 && nowLoading.Text != "";

    /// <summary>The picture of the bell, that of the spot's kind.</summary>
    public string? BellAsset => bell.Asset;

    /// <summary>Where a player touches to ring it, on the screen.</summary>
    public Rect BellRect => bellFrame.VisibleRect;

    /// <summary>
    /// Call it while the bell and the hand are at rest, before the rise or after Refresh: their
    /// current positions are taken as the ones to return to.
    /// </summary>
    public void Initialize(PortalParameters? portal)
    {
        this.portal = portal;
        bell.Asset = BellArt(portal);
        bellOriginPos = bell.AnchoredPosition;
        handOriginPos = hand.AnchoredPosition;
        LoadPhoto(0);
    }

    public void StartPortalScene() => PortalActiveAnimation();

    /// <summary>
    /// Returns the bell to its state before the rise, still bound to the same spot. It does not
    /// start the animation or the listening again; that takes another StartPortalScene.
    /// </summary>
    public void Refresh()
    {
        if (bellSeq is { IsOver: false })
        {
            // A sequence left running would go on changing the position and the colours that are
            // set below.
            bellSeq.Kill();
            log.LogDebug("bellSeq");
        }
        if (flickSeq is { IsOver: false })
        {
            flickSeq.Kill();
            log.LogDebug("flickSeq");
        }
        if (disposables != null)
        {
            disposables.Dispose();
            disposables = null;
            log.LogDebug("Dispose");
        }

        bell.AnchoredPosition = bellOriginPos;
        (bell.Active, bell.Interactable, bell.Color, bell.Scale) = (true, true, Color.White, 1);
        bellFrame.Color = mask.Color = portalImage.Color = hand.Color = Color.Clear;
        hand.AnchoredPosition = handOriginPos;
        // Ends IsRinging, which the end of the shake alone does not do, and lets Update scale the
        // bell under the pointer again.
        flickSeq = null;
        canAnimate = false;
    }

    public void LoadPhoto(int index)
    {
        // A late photo of an earlier binding must never show under this one.
        photoRequest?.Destroy();
        photoRequest = null;
        // An earlier photo's fade would otherwise go on to hide this one's loading text.
        nowLoading.KillTweens();
        // Comes before the checks below, so that the earlier photo disappears even when there is
        // no new one to load.
        SetNekorinPhoto(null);
        (nowLoading.Text, nowLoading.Alpha) = (TextParameterTable.nowLoading, 1);
        if (portal?.photos is not { } photos || index < 0 || index >= photos.Length || string.IsNullOrEmpty(photos[index].ImageName))
            return;

        var fileName = photos[index].ImageName!;
        // A photo already in the cache appears at once; only one that has to be fetched fades in.
        var fadeTime = server.ExistTextureCache(DownloadCaches.PhotoKey(fileName)) ? 0 : PhotoFadeSeconds;
        var owner = photoRequest = Add(new Node());
        server.DownloadTexture(owner, fileName, bytes => World.Workers.Run(owner, () => Texture.Decode(bytes)).Then(texture =>
        {
            // Bytes that give no picture end with the same text as a missing file.
            if (texture == null)
            {
                nowLoading.Text = PhotoFailed;
                return;
            }
            nowLoading.FadeTo(0, fadeTime);
            SetNekorinPhoto(texture);
            // SetNekorinPhoto leaves the colour alone when given a texture, so the fade starts
            // from the clear colour set at the beginning of the load.
            portalImage.ColorTo(Color.White, fadeTime);
        }), OnTextureError);
    }

    /// <summary>Crops a centred square, since the mask is round.</summary>
    public void SetNekorinPhoto(Texture? texture)
    {
        // The view owns the texture it shows and releases it when another, or null, replaces it.
        Release(photo);
        photo = texture == null ? null : Own(texture);
        portalImage.Texture = texture;
        if (texture == null)
        {
            portalImage.Color = Color.Clear;
            return;
        }
        // An 800 by 600 photo has aspect 1.333, so the crop starts at 0.125 and is 0.75 wide: 600
        // of 800 pixels. At 600 by 800 the same numbers apply to the height.
        var aspect = (float)texture.Width / texture.Height;
        portalImage.UvRect = aspect > 1 ? new(0.5f - 0.5f / aspect, 0, 1 / aspect, 1) : new(0, 0.5f - aspect / 2, 1, aspect);
    }

    /// <summary>
    /// Only a 404 is told on the photo itself; other errors go to the server's common handling.
    /// </summary>
    public Routine OnTextureError(Error error)
    {
        if (error.httpStatus == 404)
        {
            SetNekorinPhoto(null);
            nowLoading.Text = PhotoFailed;
            return Nothing();
        }
        return server.OnError(error);
    }

    public void PortalActiveAnimation()
    {
        bellSeq?.Kill();
        // Join runs a step together with the one appended before it, so the bell fades out while
        // frame, mask and photo fade in. The photo's target is settled now, as the sequence is
        // built: white if its texture is already there, clear if not.
        bellSeq = this.Sequence()
            .Append(bell.AnchorYTo(RisenY, RiseSeconds).Eased(Ease.OutBack))
            .Append(bell.ColorTo(Color.Clear, RevealSeconds))
            .Join(bellFrame.ColorTo(Color.White, RevealSeconds))
            .Join(mask.ColorTo(Color.White, RevealSeconds))
            .Join(portalImage.ColorTo(portalImage.Texture == null ? Color.Clear : Color.White, RevealSeconds));
        // A resting spot still rises and shows its frame, but gets no hint, no sway and no
        // listening.
        if (portal == null || !portal.isActive(calendar))
            return;

        // Distance and stamina decide only about the hint. The bell listens either way; keeping
        // touches off it is the part of the screen's block.
        if (IsWithinReach() && player.stamina > 0)
        {
            hand.Scale = HintScale;
            bellSeq.Join(hand.ColorTo(Color.White, RevealSeconds))
                .Append(hand.ScaleTo(1, HintPulseSeconds).Eased(Ease.OutQuad).Loop(HintPulses))
                .Append(hand.ColorTo(Color.Clear, RevealSeconds));
        }
        // The sway waits for the whole sequence: 0.3 + 0.1 = 0.4 seconds without the hint, and 0.3
        // + 0.1 + 2 × 1 + 0.1 = 2.5 with it.
        bellSeq.OnComplete(() => canAnimate = true);
        // Listening begins at once, so the bell can be rung while it is still rising.
        StartFlick();
    }

    /// <summary>
    /// Call it only while disposables is null. A second call would replace the list without
    /// disposing it, and the older subscriptions would go on ringing the bell.
    /// </summary>
    public void StartFlick()
    {
        log.LogDebug("フリック開始");
        disposables = [];
        bell.PointerDown.Subscribe(this, OnPointerDown).AddTo(disposables);
        bell.PointerUp.Subscribe(this, OnPointerUp).AddTo(disposables);
    }

    /// <summary>
    /// Expects the listening to have stopped. Interaction and sway are switched off before the
    /// shake, and Rung follows 0.4 seconds later, when its last step is done.
    /// </summary>
    public void EndFlick()
    {
        (bell.Interactable, bell.Color, bell.Scale) = (false, Color.Clear, 1);
        soundPlayer.PlayPotalAccessSE();
        canAnimate = false;
        Wave();
        burst.Play();
        flickSeq = this.Sequence();
        foreach (var x in ShakeXs)
            flickSeq.Append(bell.AnchorXTo(x, ShakeStepSeconds));
        flickSeq.OnComplete(() => rung.OnNext(Unit.Default));
    }

    protected override void Update()
    {
        // The bell answers the pointer as a button does, so that a mouse can feel where to press.
        if (IsRingable && flickSeq == null)
            bell.Scale = bell.IsPressed ? PressedScale : bell.IsHovered ? HoverScale : 1;
    }

    void OnPointerDown(PointerEvent _) => log.LogDebug("OnPoiterDown");

    void OnPointerUp(PointerEvent release)
    {
        log.LogDebug("OnPointerUp");

        // Only the button that taps everything else rings it.
        if (release.Button != PointerButton.Primary)
            return;
        // The subscriptions go before the ring starts, so that a second release during the shake
        // cannot ring again.
        disposables?.Dispose();
        disposables = null;
        EndFlick();
    }

    bool IsWithinReach() =>
        portal != null && position.current.GetDistanceFrom(portal.coordinate).LengthSquared() <= SqrRange;

    /// <summary>
    /// One round takes 0.8 + 1.6 + 0.8 = 3.2 seconds. It starts and ends upright, so the loop
    /// repeats without a jump.
    /// </summary>
    Sequence Sway() => this.Sequence()
        .Append(bell.RotateTo(new(0, 0, SwayDegrees), SwaySeconds / 2).Eased(Ease.InOutQuad))
        .Append(bell.RotateTo(new(0, 0, -SwayDegrees), SwaySeconds).Eased(Ease.InOutQuad))
        .Append(bell.RotateTo(Vector3.Zero, SwaySeconds / 2).Eased(Ease.InOutQuad))
        .Loop();

    void Wave()
    {
        const float WaveSeconds = 0.45f;
        (ringWave.Active, ringWave.Scale, ringWave.Alpha) = (true, 1, 1);
        // The ring grows from 400 to 600 across while it fades out; the line above resets it, so
        // that it can play again.
        this.Sequence().Append(ringWave.ScaleTo(1.5f, WaveSeconds).Eased(Ease.OutQuad)).Join(ringWave.FadeTo(0, WaveSeconds));
    }

    /// <summary>The bell of the spot's kind, resting or not: the screen tells of a rest in words.</summary>
    static string BellArt(PortalParameters? portal) => portal switch
    {
        { IsStray: true } => "field/bell-stray.svg",
        { eventId: not 0 } => "field/bell-event.svg",
        _ => "field/bell-ordinary.svg",
    };

    static Routine Nothing()
    {
        yield break;
    }
}
