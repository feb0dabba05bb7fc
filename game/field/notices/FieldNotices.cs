/*
 * Polls the flags of the server and the GPS manager in Update to show or hide two status displays,
 * while the three dialogs wait for a call to open them. The constructor builds all of them once,
 * and later calls change only their text, scale or visibility. The information panel's button is
 * wired to its closing here, whereas clicks in the attention and quit dialogs go out through
 * AttentionClosed and QuitAnswered for a subscriber to act on.
 */
using Quillon.Network;
using Quillon.UI;
using SkiaSharp;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>
/// What the field tells the player without being asked: an unsteady network, a lost position, a notice after start-up,
/// the information panel, and the question before quitting.
/// </summary>
public sealed class FieldNotices : Canvas
{
    const float NoiseSeconds = 0.5f;
    const float InformationSeconds = 0.5f;

    readonly QLServer server;
    readonly GPSManager gps;
    readonly Widget networkErrorDisplay;
    readonly Image networkErrorNoise;
    readonly Widget gpsErrorDisplay;
    readonly Label gpsErrorText = Labels.Body().Centered();
    readonly NoticeDialog infomationPanel;
    readonly Button infomationPanelClose = Buttons.Plain(guiCommonClose);
    readonly Button attentionCanvasCloseButton = Buttons.Primary(guiCommonOk);
    readonly Button quitDialogYes = Buttons.Primary(guiCommonOk);
    readonly Button quitDialogNo = Buttons.Plain(guiCommonNo);

    public FieldNotices(QLServer server, GPSManager gps) : base(SortOrders.FieldOverlay + 50)
    {
        (this.server, this.gps) = (server, gps);
        // The grain lies over the map but under the heads-up display, whose words it would make too faint to read.
        networkErrorNoise = Add(new Canvas(SortOrders.FieldOverlay - 1))
            .Add(new Image(Own(PaintNoise())) { Fit = ImageFit.Cover, Alpha = 0, IgnoresPointer = true }.Fill());
        networkErrorDisplay = Add(new Chip(networkError, Icons.Offline, Palette.Primary).At(Anchor.Top, 0, -300));
        networkErrorDisplay.Active = false;

        gpsErrorDisplay = Add(new Card(Space.Small, Align.Center) { new Icon(Icons.GpsOff, Icon.Large), gpsErrorText }
            .At(Anchor.Center).Wide(Screen.Width - 2 * Space.Side));
        gpsErrorDisplay.Scale = 0;

        infomationPanel = Add(new NoticeDialog("", infomationPanelClose));
        infomationPanelClose.Clicked.Subscribe(this, HideInfomationPanel);
        AttentionDialog = Add(new NoticeDialog(testVersionAttentionTitle, attentionCanvasCloseButton));
        QuitPanel = Add(new NoticeDialog("", quitDialogNo, quitDialogYes));
        // This question never changes, so it is set once here; the other two dialogs get their
        // text each time they are shown.
        QuitPanel.SetTexts([quitConfirm]);
    }

    public NoticeDialog AttentionDialog { get; }

    public NoticeDialog QuitPanel { get; }

    public Observable<Unit> AttentionClosed => attentionCanvasCloseButton.Clicked;

    /// <summary>True for yes.</summary>
    public Observable<bool> QuitAnswered => quitDialogYes.Clicked.Select(_ => true).Merge(quitDialogNo.Clicked.Select(_ => false));

    public bool IsNetworkNoticeShown => networkErrorDisplay.Active;

    public void ShowAttention()
    {
        // Read at each showing, so the dialog has what the server object holds at that moment.
        // SetTexts replaces the earlier lines and skips empty ones.
        AttentionDialog.SetTexts(server.attentionText);
        AttentionDialog.Open();
    }

    public void ShowInfomationPanel(string message)
    {
        infomationPanel.SetTexts([message]);
        infomationPanel.Open(InformationSeconds);
    }

    public void HideInfomationPanel() => infomationPanel.Close(InformationSeconds);

    /// <summary>Takes every notice away, as a field does that starts or comes back.</summary>
    public void Reset()
    {
        // Closed with a duration of zero rather than a fade, and without a value from
        // QuitAnswered, which reports only clicks. The two displays below come back at the next
        // Update if their condition still holds.
        QuitPanel.Close(0);
        gpsErrorDisplay.Scale = 0;
        networkErrorDisplay.Active = false;
    }

    protected override void Update()
    {
        // The chip's Active flag doubles as the memory of the last state seen, so the fade starts
        // only on a change. Starting it every frame would keep it from ever finishing.
        if (server.isNetworkUnstable != networkErrorDisplay.Active)
        {
            networkErrorDisplay.Active = server.isNetworkUnstable;
            // A change within the half second of a running fade would otherwise leave two tweens
            // pulling at the same alpha.
            networkErrorNoise.KillTweens();
            networkErrorNoise.FadeTo(server.isNetworkUnstable ? 1 : 0, NoiseSeconds);
        }

        if (gps.isValid && gps.isEnabled)
        {
            gpsErrorDisplay.Scale = 0;
            // Leaves the whole method, so any check added to Update must stand above the GPS part
            // to run while the position is good.
            return;
        }
        gpsErrorText.Text = (gps.isEnabled ? gpsError_DisableGPS : gpsError_CantSpecifyPlace).TrimEnd('\n');
        gpsErrorDisplay.Scale = 1;
    }

    /// <summary>A faint grain over the whole screen, as of a picture that does not quite come through.</summary>
    static Texture PaintNoise()
    {
        const int Grains = 2400;
        // The fixed seed gives the same grain at each start.
        var dice = new Random(7);
        // Painted at half the screen's width and height and stretched by the Cover fit, so a grain
        // one or two pixels wide here shows about twice that size.
        return Texture.Paint(Screen.Width / 2, Screen.Height / 2, canvas =>
        {
            canvas.Clear(Palette.Ink.WithAlpha(0.12f));
            using var paint = new SKPaint { IsAntialias = false };
            for (var i = 0; i < Grains; i++)
            {
                var light = dice.Next(2) == 0;
                // Alpha runs from 0.25 up to just under 0.55: a draw of 0.5, for example, gives
                // 0.25 + 0.15 = 0.4.
                paint.Color = (light ? Color.White : Palette.Ink).WithAlpha(0.25f + 0.3f * dice.NextSingle());
                canvas.DrawRect(dice.Next(Screen.Width / 2), dice.Next(Screen.Height / 2), 1 + dice.Next(2), 1, paint);
            }
        });
    }
}
