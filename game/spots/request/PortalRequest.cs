/*
 * Leads the player through proposing a spot: introduction, camera permission, photo, name,
 * description, position, a last check and the sending. Begin sets up the coordinates and waits for
 * the introduction and the permission before it opens the camera. From then on the buttons wired
 * in Listen and the callbacks of the camera, the position editor and the sender move the screen
 * on. ShowStep changes the step and copies the typed texts for the last check. The blocker goes up
 * when the camera opens or a request is made, and awaitsAnswer decides whether the sender's answer
 * concerns this screen.
 */
using System.Globalization;
using System.Text;
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Spots;

/// <summary>
/// The proposal of a new spot: a photo, a name, a description and a place on the map snapshot that the field took, then the
/// sending of it all, which spends one of the player's proposal tickets.
/// </summary>
public sealed class PortalRequest : Node
{
    /// <summary>
    /// Counted in UTF-8, where a kana takes three bytes: 20 of them make exactly 60 and pass, 21
    /// make 63 and fail.
    /// </summary>
    public const int LongestNameBytes = 60;
    public const int LongestDescriptionBytes = 375;
    /// <summary>
    /// Compared with a squared length, so 0.25 stands for a move of 0.5.
    /// </summary>
    public const float SqrPortalEditCoordInvalidRange = 0.25f;
    public const int JpegQuality = 75;
    public const string CaptureFailedTitle = "撮影失敗";

    readonly PlayerData playerData;
    readonly SceneManager sceneManager;
    readonly SoundPlayer soundPlayer;
    readonly AndroidBackKey backKey;
    readonly FadeManager fade;
    readonly FadeTransitions transitions;
    readonly IPlayerPosition position;
    readonly ProposalSender sender;
    readonly NativeCamera nativeCamera;
    readonly PortalRequestView view = new();
    readonly PortalRequestEditCoordinate portalEditCoord;
    readonly Canvas blocker = new(SortOrders.PopUp)
    {
        new Box(Palette.Paper.WithAlpha(0.6f)).Fill(),
        new Column(Space.Medium, Align.Center) { new Spinner(), Labels.Strong("少々お待ちください") }.At(0, 0),
    };
    /// <summary>
    /// Begin looks at this once a second and goes no further until OnClickTakePhoto clears it.
    /// </summary>
    bool helpVisible = true;

    // The sender outlives the screen: what it hears of a proposal that an earlier screen sent is not this screen's.
    bool awaitsAnswer;
    /// <summary>
    /// The resized photo, owned by this screen: disposed when another replaces it and when the
    /// screen is destroyed. While it is null there is nothing to go back to, so a cancelled or
    /// failed capture leaves the screen.
    /// </summary>
    Texture? capturedTexture;
    /// <summary>
    /// The description as last copied by OnEndEditPortalDescription; this copy is what gets
    /// measured and sent.
    /// </summary>
    string confirmDescriptionText = "";

    public PortalRequest(
        PlayerData playerData, SceneManager sceneManager, SoundPlayer soundPlayer, AndroidBackKey backKey, FadeManager fade,
        FadeTransitions transitions, IPlayerPosition position, ProposalSender sender, Factory<NativeCamera> cameras,
        Factory<TextDialogUI> dialogs, Factory<PortalTagWindow> tagWindows)
    {
        (this.playerData, this.sceneManager, this.soundPlayer, this.backKey, this.fade, this.transitions) =
            (playerData, sceneManager, soundPlayer, backKey, fade, transitions);
        (this.position, this.sender) = (position, sender);
        nativeCamera = Add(cameras.Create());
        portalEditCoord = new(backKey);
        Add(view);
        Add(portalEditCoord);
        Add(blocker.Hidden());
        dialog = Add(dialogs.Create());
        completePanel = Add(dialogs.Create());
        failedPanel = Add(dialogs.Create());
        warningDialog = Add(dialogs.Create());
        tagWindow = Add(tagWindows.Create());
        Listen();
    }

    public PortalRequestView View => view;

    public PortalRequestEditCoordinate portalEditCoordinate => portalEditCoord;

    public PortalTagWindow tagWindow { get; }

    public TextDialogUI dialog { get; }

    public TextDialogUI completePanel { get; }

    public TextDialogUI failedPanel { get; }

    public TextDialogUI warningDialog { get; }

    public bool IsBlocked => blocker.Active;

    /// <summary>
    /// The place at the middle of the snapshot. Pins are worked out as offsets from it, so it must
    /// be set before RefreshCoordTexts runs.
    /// </summary>
    public Coordinate centerCoord { get; private set; }

    /// <summary>
    /// Where the pin first stood. The editor's reset returns to it, and IsEdited measures the move
    /// from it.
    /// </summary>
    public Coordinate initialCoord { get; private set; }

    /// <summary>
    /// The place that will be sent. OnEdited overwrites it again and again while the editor is
    /// open.
    /// </summary>
    public Coordinate coord { get; private set; }

    /// <summary>Chosen category tags. No step offers the picker yet, so proposals go out without any.</summary>
    public List<TagParameters> tags { get; } = [];

    public float portalImageMaxSize { get; private set; }

    /// <summary>
    /// A pin moved by 0.4 gives 0.16 and does not count as an edit; one moved by 0.5 gives 0.25 and
    /// does.
    /// </summary>
    public bool IsEdited =>
        coord.GetDistanceFrom(initialCoord).LengthSquared() >= SqrPortalEditCoordInvalidRange
        || view.portalNameInput.Text != "" || capturedTexture != null || tags.Count > 0;

    /// <summary>
    /// Says nothing of the lengths, which OnClickPortalRequest checks when the button is pressed.
    /// </summary>
    public bool IsValid => view.portalNameInput.Text != "" && capturedTexture != null;

    protected override void Start() => Run(Begin());

    protected override void Update()
    {
        // IsSending matters even on a fresh screen, since the sender may still be busy with a
        // proposal from an earlier one.
        view.requestButton.Interactable = IsValid && playerData.player.numPortalTicket > 0 && !sender.IsSending;
        // The input is trimmed only when typing ends, so the trim here keeps a name of nothing but
        // spaces from opening the next step.
        view.NameNext.Interactable = view.portalNameInput.Text.Trim() != "";
    }

    Routine Begin()
    {
        backKey.Reset();
        backKey.Register(this, OnClickCancel);
        // A centre left at its default means that none was handed over, and the player's own
        // position takes its place.
        centerCoord = playerData.centerCoord != default ? playerData.centerCoord : position.current;
        initialCoord = coord = centerCoord;
        RefreshCoordTexts();
        // OnCaptured scales the photo by this, so it has to be set before the camera opens.
        portalImageMaxSize = PortalRequestView.PreviewWidth;
        view.mapImage.Show(playerData.mapTexture);
        view.mapConfirmImage.Show(playerData.mapTexture);
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
        view.ShowStep(view.portalRequestTutor);

        while (helpVisible)
            yield return Wait.Seconds(1);

        // Asks again each second, so a permission granted later is noticed without a press. While
        // the answer is a refusal, the dialog is set up anew on each round, even after the player
        // closes it.
        while (nativeCamera.checkPermission() is var answer && answer != NativeCamera.PermissionGranted)
        {
            if (answer == NativeCamera.PermissionRefused)
                dialog.Initialize(TextParameterTable.cantOpenCamera, TextParameterTable.requestCameraPermission, () => dialog.Close());
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(1);

        // The refusal dialog may still be up when the permission arrives.
        dialog.Close();
        view.portalRequestTutor.Active = false;
        OnClickCamera();
        if (!soundPlayer.isInitialized)
            soundPlayer.Initialize();
    }

    public void OnClickTakePhoto() => helpVisible = false;

    public void OnClickCamera()
    {
        // Stays up until the capture ends in one of three ways: OnResized, OnCameraCancelled or
        // OnCameraError, each of which lowers it.
        blocker.Active = true;
        nativeCamera.StartCamera(OnCaptured, OnCameraCancelled, OnCameraError);
    }

    /// <summary>
    /// Writes the trimmed name back into the input as well, so the checks and the sending read the
    /// same text that the last step shows.
    /// </summary>
    public void OnEndEditPortalName(string text) => view.portalNameInput.Text = view.confirmTitle.Text = text.Trim();

    public void OnEndEditPortalDescription(string text) => (view.portalDescriptionInput.Text, view.confirmDescription.Text, confirmDescriptionText) =
        (text, text, text);

    public void OnClickNextToDescription() => ShowStep(view.descriptionFormPanel);

    public void OnClickNextToCoord()
    {
        // Registered before OpenEditor, because the editor registers its own cancel on the same
        // back key and removes it when it closes.
        backKey.Register(this, OnClickCancelToTitleForm);
        ShowStep(view.setCoordPanel);
        soundPlayer.PlayTransitionNext();
        OpenEditor();
    }

    public void OnClickNextToRequest()
    {
        backKey.Register(this, OnClickCancelToCoord);
        ShowStep(view.requestPanel);
        soundPlayer.PlayTransitionNext();
    }

    public void OnClickCancelToTitleForm()
    {
        // The description's back button leads here too; the handler is not registered on that
        // step, and the removal then has nothing to take off.
        backKey.Remove(OnClickCancelToTitleForm);
        ShowStep(view.titleFormPanel);
        soundPlayer.PlayCancelSE();
    }

    /// <summary>Back from the position, the back key cancels here as it does on the name; only the position leads back to the name.</summary>
    public void OnClickCancelToDescriptionForm()
    {
        backKey.Remove(OnClickCancelToTitleForm);
        ShowStep(view.descriptionFormPanel);
    }

    public void OnClickCancelToCoord()
    {
        backKey.Remove(OnClickCancelToCoord);
        ShowStep(view.setCoordPanel);
        soundPlayer.PlayCancelSE();
    }

    public void OnClickEdit() => OpenEditor();

    public void OnClickPortalRequest()
    {
        backKey.Remove(OnClickCancelToTitleForm);
        backKey.Remove(OnClickCancelToCoord);
        // Goes up before the checks. If a text is too long it stays until OnClickCloseFailedPanel,
        // and the request step behind it is still showing.
        blocker.Active = true;
        if (Encoding.UTF8.GetByteCount(view.portalNameInput.Text) > LongestNameBytes)
        {
            ShowFailed(TextParameterTable.tooLongCatSpotName);
            return;
        }
        if (Encoding.UTF8.GetByteCount(confirmDescriptionText) > LongestDescriptionBytes)
        {
            ShowFailed(TextParameterTable.tooLongCatSpotDescription);
            return;
        }

        view.requestPanel.Active = false;
        soundPlayer.PlayTransitionNext();
        // Set before Send, so that an answer arriving during the call itself still counts as this
        // screen's.
        awaitsAnswer = true;
        // The photo cannot be null when the button is pressed, because Update enables the button
        // only while IsValid holds.
        sender.Send(coord, view.portalNameInput.Text, capturedTexture!.EncodeJpeg(JpegQuality), confirmDescriptionText, [.. tags.Select(tag => tag.id)]);
    }

    public void OnClickCloseFailedPanel()
    {
        blocker.Active = false;
        failedPanel.Close();
    }

    public void OnClickCancel()
    {
        soundPlayer.PlayCancelSE();
        if (!IsEdited)
        {
            Close(requested: false);
            return;
        }
        // While the warning is open, the back key answers it with no. Both answers remove this
        // handler again.
        backKey.Register(this, WarningNo);
        warningDialog.Initialize(
            TextParameterTable.warningPanelTitle, TextParameterTable.warningWindowConfirm, TextParameterTable.guiCommonYes,
            TextParameterTable.guiCommonNo, WarningYes, WarningNo);
    }

    public void WarningYes()
    {
        soundPlayer.PlayCancelSE();
        backKey.Remove(WarningNo);
        warningDialog.Close();
        Close(requested: false);
    }

    public void WarningNo()
    {
        backKey.Remove(WarningNo);
        warningDialog.Close();
    }

    /// <param name="requested">Whether a proposal went out; leaving is the same either way.</param>
    public void Close(bool requested)
    {
        _ = requested;
        // A further call while a scene is already loading does nothing, so the previous scene is
        // not asked for twice.
        if (sceneManager.isLoading)
            return;
        backKey.Remove(OnClickCancel);
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, transitions.instance, unload: true);
    }

    protected override void OnDestroy() => capturedTexture?.Dispose();

    void Listen()
    {
        view.TakePhoto.Clicked.Subscribe(this, OnClickTakePhoto);
        view.cancelFromTutor.Clicked.Merge(view.NameCancel.Clicked).Merge(view.CloseButton.Clicked).Subscribe(this, OnClickCancel);
        view.cameraButton.Clicked.Subscribe(this, OnClickCamera);
        view.portalNameInput.EditEnded.Subscribe(this, OnEndEditPortalName);
        view.portalDescriptionInput.EditEnded.Subscribe(this, OnEndEditPortalDescription);
        view.NameNext.Clicked.Subscribe(this, OnClickNextToDescription);
        view.DescriptionBack.Clicked.Subscribe(this, OnClickCancelToTitleForm);
        view.DescriptionNext.Clicked.Subscribe(this, OnClickNextToCoord);
        view.CoordBack.Clicked.Subscribe(this, OnClickCancelToDescriptionForm);
        view.Edit.Clicked.Subscribe(this, OnClickEdit);
        view.CoordNext.Clicked.Subscribe(this, OnClickNextToRequest);
        view.RequestBack.Clicked.Subscribe(this, OnClickCancelToCoord);
        view.requestButton.Clicked.Subscribe(this, OnClickPortalRequest);
        sender.Accepted.Subscribe(this, OnAccepted);
        sender.Failed.Subscribe(this, OnError);
    }

    /// <summary>
    /// Also runs after a second photo, which leads back to the name with the written texts kept.
    /// </summary>
    void ShowStep(Column step)
    {
        // A button press ends the typing, but the press may come first.
        OnEndEditPortalName(view.portalNameInput.Text);
        OnEndEditPortalDescription(view.portalDescriptionInput.Text);
        view.ShowStep(step);
    }

    /// <summary>
    /// The editor calls OnEdited from within Show and then on each late update while it is open, so
    /// coord follows the pin before OK is pressed.
    /// </summary>
    void OpenEditor() => portalEditCoord.Show(
        view.portalNameInput.Text, centerCoord, coord, initialCoord, playerData.mapCameraRotation, OnEdited, () => { },
        playerData.mapTexture);

    // The snapshot stays the one taken around the first centre, so the centre stays too.
    void OnEdited(Coordinate edited)
    {
        coord = edited;
        RefreshCoordTexts();
    }

    void RefreshCoordTexts()
    {
        view.latitudeText.Text = GameUtility.ToSexagesimalScale(coord.latitude);
        view.longitudeText.Text = GameUtility.ToSexagesimalScale(coord.longitude);
        view.latitudeDirText.Text = GameUtility.GetLatitudeDirectionName(coord.latitude);
        view.longitudeDirText.Text = GameUtility.GetLongitudeDirectionName(coord.longitude);
        // The marker is measured on the editor's map of 640 units, 3.2 to the metre, and each
        // PinnedMap scales it to its own side. An offset of 50 metres along X, unrotated, gives
        // 160 there and 80 on a map of side 320.
        var marker = PortalRequestEditCoordinate.MarkerFor(centerCoord, coord, playerData.mapCameraRotation);
        view.mapImage.Pin(marker);
        view.mapConfirmImage.Pin(marker);
        view.tickets.Text = string.Format(CultureInfo.InvariantCulture, "申請できるのはあと {0} 回です", playerData.player.numPortalTicket);
    }

    void OnCaptured(Texture texture)
    {
        try
        {
            // The fitted width over the real one: a photo 2400 wide that fits at 600 gets a scale
            // of 0.25.
            var scale = ExtensionMethods.CalculateAspectFromTexture(portalImageMaxSize, texture).X / texture.Width;
            ResizeTextureUtility.ResizeTexture(
                this, texture, scale, ImageFilterMode.NearestNeighbor, OnResized, failure => OnCameraError(failure.Message));
        }
        finally
        {
            // The camera's full-size picture is released even if the resizing throws; only the
            // resized one is kept.
            texture.Dispose();
        }
    }

    void OnResized(Texture resized)
    {
        // The earlier photo has to go before its only reference is overwritten.
        capturedTexture?.Dispose();
        capturedTexture = resized;
        blocker.Active = false;
        view.portalImage.Show(resized);
        view.confirmPhoto.Show(resized);
        ShowStep(view.titleFormPanel);
    }

    // A second photo that the player thinks better of leaves the first and all that was written.
    void OnCameraCancelled()
    {
        blocker.Active = false;
        if (capturedTexture != null)
            return;
        // With no photo there is no step to return to, so the screen closes without the warning.
        Close(requested: false);
        soundPlayer.PlayCancelSE();
    }

    void OnCameraError(string message)
    {
        blocker.Active = false;
        dialog.Initialize(CaptureFailedTitle, message, () =>
        {
            dialog.Close();
            // Looked up when the dialog is closed: with an earlier photo in hand the player stays
            // on the current step, otherwise the screen is left.
            if (capturedTexture == null)
                Close(requested: false);
        });
    }

    void ShowFailed(string message) =>
        failedPanel.Initialize(TextParameterTable.warningPanelTitle, message, TextParameterTable.guiCommonClose, OnClickCloseFailedPanel);

    void OnAccepted(ApiPortalRequestCreate.Response _)
    {
        if (!awaitsAnswer)
            return;
        // Cleared at the first answer, so a later one meant for another proposal is ignored. The
        // blocker stays up, as closing the panel leaves the screen.
        awaitsAnswer = false;
        completePanel.Initialize(
            TextParameterTable.systemMenuPortalRequest, TextParameterTable.portalRequestCompleted, TextParameterTable.guiCommonClose,
            () => Close(requested: true));
    }

    void OnError(Error _)
    {
        if (!awaitsAnswer)
            return;
        awaitsAnswer = false;
        dialog.Initialize(TextParameterTable.portalRequestErrorTitle, TextParameterTable.portalRequestErrorMessage, () =>
        {
            blocker.Active = false;
            dialog.Close();
            // The request step was hidden when the proposal went out. Showing it again, with
            // photo, texts and place untouched, lets the player try once more.
            ShowStep(view.requestPanel);
        });
    }
}
