/*
 * Runs the visit to one touched spot, from opening to the return to the field. Start takes the
 * spot from PlayerData, fills the dialogs and the card, then binds the bell and raises it. From
 * then on Update weighs distance, stamina and rest, and shows the matching notice. When the bell
 * reports its ring, CheckPortal puts the spot to rest, hands the request to BellRinger and leaves
 * through ExitPortal. Each download hangs on a child node, which is destroyed once its result is
 * no longer wanted.
 */
using System.Globalization;
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Spots;

/// <summary>
/// The spot screen, laid over the field without hiding it: the spot's bell, texts and photo. It decides every frame whether
/// the bell may be rung, and once it has been, sends for the drop and goes back to the field at once.
/// </summary>
public sealed class NekorinTopUI : Canvas
{
    /// <summary>
    /// The square of 40 metres, compared with a squared length so that no root is needed.
    /// </summary>
    public const float SqrRange = 1600;

    /// <summary>A ring rests the spot at least this long, even when its answer never comes.</summary>
    public static readonly TimeSpan FirstRest = TimeSpan.FromSeconds(30);

    const string HelpPageFormat = "resources/help_spot_{0}.png";

    static readonly string[] HelpCaptions =
    [
        "ネコスポットの40m以内に近づこう",
        "写真にタッチしてはなすとベルが鳴ります",
        "ねこやアイテム、ゴールドがもらえます",
    ];
    const float BellViewBottom = 250;
    const float NoticeTop = 150;

    readonly SceneManager sceneManager;
    readonly PlayerData playerData;
    readonly QLServer server;
    readonly SoundPlayer soundPlayer;
    readonly AndroidBackKey backKey;
    readonly FadeManager fade;
    readonly IPlayerPosition position;
    readonly ILocationStatus location;
    readonly TimeProvider calendar;
    readonly BellRinger ringer;
    /// <summary>
    /// Lies over the bell's area while it may not be rung, and turns a tap there into a nudge of
    /// the notice that says why.
    /// </summary>
    readonly Box block = new(Color.Clear);
    readonly PortalNotice tooFar = new(Icons.Walk);
    readonly PortalNotice warningStamina = new(Icons.Stamina);
    readonly PortalNotice resting = new(Icons.Clock);
    readonly Chip stamina = new("", Icons.Stamina);
    readonly PortalCard card = new();
    readonly FullPortalTexts fullTexts = new();
    readonly HelpPages helpPanel = new(HelpCaptions);
    readonly Button closeButton = Buttons.Close();
    /// <summary>
    /// Owns the running download of the photo; destroying it abandons an earlier spot's photo.
    /// </summary>
    Node? photoRequest;
    Node? helpRequest;
    /// <summary>
    /// The texture this screen owns for the full-text dialog, released when the next one takes its
    /// place.
    /// </summary>
    Texture? fullPhoto;

    public NekorinTopUI(
        SceneManager sceneManager, PlayerData playerData, QLServer server, SoundPlayer soundPlayer, AndroidBackKey backKey,
        FadeManager fade, IPlayerPosition position, ILocationStatus location, TimeProvider calendar, BellRinger ringer,
        Factory<NekorinView> bellViews) : base(SortOrders.Scene)
    {
        (this.sceneManager, this.playerData, this.server, this.soundPlayer, this.backKey, this.fade) =
            (sceneManager, playerData, server, soundPlayer, backKey, fade);
        (this.position, this.location, this.calendar, this.ringer) = (position, location, calendar, ringer);

        BellView = bellViews.Create();
        Add(BellView.At(Anchor.Bottom, 0, BellViewBottom));
        Add(block.Sized(Screen.Width, BellView.Height ?? 0).At(Anchor.Bottom, 0, BellViewBottom).Hidden());
        Add(new Column(Space.Small, Align.Center) { tooFar, warningStamina, resting }.At(Anchor.Top, 0, -NoticeTop));
        Add(stamina.At(Anchor.TopLeft, Space.Side, -Space.Large));
        Add(closeButton.At(Anchor.TopRight, -Space.Side, -Space.Large));
        Add([card, fullTexts, helpPanel]);

        BellView.Rung.Subscribe(this, CheckPortal);
        block.Tapped.Subscribe(this, () => (tooFar.IsShowing ? tooFar : warningStamina).Nudge());
        // The cancel sound belongs to this button alone; the back key and a finished ring go
        // straight to ExitPortal.
        closeButton.Clicked.Subscribe(this, () =>
        {
            CancelPortalSound();
            ExitPortal();
        });
        card.More.Clicked.Subscribe(this, DesplayFullPortalTexts);
        card.Help.Clicked.Subscribe(this, OpenHelp);
        fullTexts.Back.Clicked.Subscribe(this, HideFullPortalTexts);
        helpPanel.CloseButton.Clicked.Subscribe(this, CloseHelp);
    }

    public NekorinView BellView { get; }

    /// <summary>
    /// Read once in Start. Range, rest and ring are judged on this spot, while portal is the one
    /// whose texts are shown; calling Initialize with another spot changes only the latter.
    /// </summary>
    public PortalParameters? touchedPortal { get; private set; }

    public PortalParameters? portal { get; private set; }

    public bool IsBlocked => block.Active;

    public bool IsTooFarShown => tooFar.IsShowing;

    public bool IsStaminaWarningShown => warningStamina.IsShowing;

    public bool IsFullTextShown => fullTexts.IsOpen;

    public bool IsHelpShown => helpPanel.IsOpen;

    public PortalCard Card => card;

    public HelpPages Help => helpPanel;

    protected override void Start()
    {
        backKey.Reset();
        backKey.Register(this, ExitPortal);
        helpPanel.Close(0);
        Alpha = 1;
        tooFar.Text = TextParameterTable.warningPortalFar;
        warningStamina.Text = TextParameterTable.warningStamina;
        resting.Text = TextParameterTable.portalHackWait_Message;
        // Must be set before checkPortalAvailable below, which takes a missing spot for one out of
        // range.
        touchedPortal = playerData.TouchedPortal;
        Initialize(touchedPortal);
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
        checkPortalAvailable();
        if (!soundPlayer.isInitialized)
            soundPlayer.Initialize();

        // The field opens this screen by name alone, so the bell is bound and raised here.
        BellView.Initialize(touchedPortal);
        // Comes after the bell's Initialize, because the animation reads the bound spot to decide
        // whether the bell will answer a touch.
        BellView.StartPortalScene();
    }

    protected override void Update()
    {
        checkPortalAvailable();
        // Runs after the check above, since it reads which notices that check has left showing.
        ShowRest();
        stamina.Text = playerData.player.stamina.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Fills the card and the full-text dialog. With null, the earlier download is dropped and the
    /// texts stay as they were.
    /// </summary>
    public void Initialize(PortalParameters? portal)
    {
        this.portal = portal;
        photoRequest?.Destroy();
        photoRequest = null;
        if (portal == null)
            return;

        PortalTexts.SetTextWithEllipsis(card.Title, portal.name);
        card.Creator.Text = portal.creator;
        PortalTexts.SetTextWithEllipsis(card.Description, portal.description);
        (fullTexts.SpotName.Text, fullTexts.Description.Text) = (portal.name, portal.description);

        fullTexts.Photo.ShowLoading();
        // Matches only when there is a first photo with a name that is not null; an empty or
        // missing list goes to the failed picture.
        if (portal.photos is [{ ImageName: { } first }, ..])
        {
            var owner = photoRequest = Add(new Node());
            server.DownloadTexture(owner, first, bytes => World.Workers.Run(owner, () => Texture.Decode(bytes)).Then(FitPortalImageToScreeen), OnPhotoError);
        }
        else
        {
            fullTexts.Photo.ShowFailed();
        }
    }

    /// <summary>
    /// Distance is judged before stamina, so a player who is both too far away and out of stamina
    /// sees only the distance notice. The bell is uncovered only when both tests pass.
    /// </summary>
    public void checkPortalAvailable()
    {
        if (!IsInRange())
        {
            warningStamina.Hide();
            if (!tooFar.IsShowing)
                tooFar.Show();
            block.Active = true;
        }
        else if (playerData.player.stamina <= 0)
        {
            tooFar.Hide();
            if (!warningStamina.IsShowing)
            {
                warningStamina.Show();
                block.Active = true;
            }
        }
        else
        {
            tooFar.Hide();
            warningStamina.Hide();
            block.Active = false;
        }
    }

    /// <summary>
    /// Judges stamina alone, without looking at the distance, and touches the block only when the
    /// notice has to change.
    /// </summary>
    public void checkStamina()
    {
        if (playerData.player.stamina <= 0 && !warningStamina.IsShowing)
        {
            warningStamina.Show();
            block.Active = true;
        }
        else if (playerData.player.stamina > 0 && warningStamina.IsShowing)
        {
            warningStamina.Hide();
            block.Active = false;
        }
    }

    /// <summary>
    /// Runs when the bell's shake is over. The conditions are tested again here because the player
    /// may have moved, or lost the position, since the touch.
    /// </summary>
    public void CheckPortal()
    {
        if (!sceneManager.isLoading && !tooFar.IsShowing && location.isValid && touchedPortal is { } spot && spot.isActive(calendar))
        {
            block.Active = true;
            var restUntil = calendar.GetUtcNow().UtcDateTime + FirstRest;
            // The rest is written before the request goes out, so it holds even without an answer.
            // BellRinger counts on from the same moment: an answered ring of a stray spot rests it
            // 30 + 270 = 300 seconds.
            spot.nextActiveTimeUtc = restUntil;
            ringer.Ring(spot, restUntil);
        }
        // Reached in either case: a ring that was turned down closes the screen too, but sends
        // nothing.
        ExitPortal();
    }

    /// <summary>
    /// A call during a scene load is ignored and leaves the back-key handler registered.
    /// </summary>
    public void ExitPortal()
    {
        if (sceneManager.isLoading)
            return;
        backKey.Remove(ExitPortal);
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, transition: null, unload: true);
    }

    /// <summary>
    /// The handler registered here is removed by HideFullPortalTexts, so the dialog has to be
    /// closed through that method.
    /// </summary>
    public void DesplayFullPortalTexts()
    {
        backKey.Register(this, HideFullPortalTexts);
        fullTexts.Open();
    }

    public void HideFullPortalTexts()
    {
        backKey.Remove(HideFullPortalTexts);
        fullTexts.Close();
    }

    public void OpenHelp()
    {
        backKey.Register(this, CloseHelp);
        // Each opening gets a new owner and loads the pages afresh; what an earlier opening still
        // had on its way goes with the old owner.
        helpRequest?.Destroy();
        var owner = helpRequest = Add(new Node());
        helpPanel.Open();
        for (var i = 0; i < helpPanel.Pages.Count; i++)
        {
            // Declared inside the loop so that each callback keeps its own page; replies may come
            // in any order.
            var page = helpPanel.Pages[i];
            page.ShowLoading();
            // File numbers start at 1, so the three captions ask for pages 1 to 3.
            var fileName = string.Format(CultureInfo.InvariantCulture, HelpPageFormat, i + 1);
            server.DownloadTextureNonCache(
                owner, fileName, bytes => World.Workers.Run(owner, () => Texture.Decode(bytes)).Then(page.Take), error => OnHelpError(page, error));
        }
    }

    public void CloseHelp()
    {
        backKey.Remove(CloseHelp);

        // Pages still on their way belong to a help that is no longer wanted.
        helpRequest?.Destroy();
        helpRequest = null;
        helpPanel.Close();
    }

    public void CancelPortalSound() => soundPlayer.PlayCancelSE();

    /// <summary>Shows the middle of the photo in the whole box.</summary>
    public void FitPortalImageToScreeen(Texture? texture)
    {
        // The screen takes ownership of the texture it is given and lets go of the one before.
        Release(fullPhoto);
        fullPhoto = texture == null ? null : Own(texture);
        fullTexts.Photo.Show(texture);
        if (texture == null)
            return;
        var box = fullTexts.Photo.Size;
        // A box without height would divide by zero, so it counts as square.
        var boxAspect = box.Y > 0 ? box.X / box.Y : 1;
        fullTexts.Photo.Image.UvRect = PortalTexts.CenterCrop((float)texture.Width / texture.Height, boxAspect);
    }

    // A resting bell does not answer a touch, so the player is told why; it decides nothing.
    void ShowRest()
    {
        // The ring itself sets the rest time, so without the IsRinging test this notice would come
        // up while the screen is closing.
        var isResting = touchedPortal != null && !touchedPortal.isActive(calendar) && !tooFar.IsShowing && !warningStamina.IsShowing
            && !BellView.IsRinging;
        if (isResting && !resting.IsShowing)
            resting.Show();
        else if (!isResting && resting.IsShowing)
            resting.Hide();
    }

    /// <summary>
    /// The limit itself counts as in range: 24 m east and 32 m north give 576 + 1024 = 1600, which
    /// passes, while 41 m gives 1681 and fails.
    /// </summary>
    bool IsInRange() =>
        touchedPortal != null && position.current.GetDistanceFrom(touchedPortal.coordinate).LengthSquared() <= SqrRange;

    /// <summary>
    /// A 404 ends with the failed picture; other errors are also passed to the server's common
    /// handling.
    /// </summary>
    Routine OnPhotoError(Error error)
    {
        fullTexts.Photo.ShowFailed();
        return error.httpStatus == 404 ? Nothing() : server.OnError(error);
    }

    Routine OnHelpError(Picture page, Error error)
    {
        page.ShowFailed();
        return server.OnError(error);
    }

    static Routine Nothing()
    {
        yield break;
    }
}
