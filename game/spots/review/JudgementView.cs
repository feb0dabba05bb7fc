using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>
/// The page of a review: the spot, five questions with a map between them, and the send button. Its exit button hangs in a
/// canvas of its own, so that it can be reached over the screen's overlay.
/// </summary>
public sealed class JudgementView : Page
{
    public const float PhotoBoxHeight = 450;
    const string MapHeading = "周辺の地図";
    const float ScrollSeconds = 0.3f;

    // Where the title bar holds its close button.
    static readonly Vector2 ExitPlace = new(-Space.Medium, -20);

    public JudgementView(QLServer server) : base(TextParameterTable.jugementTitleText, Icons.Review)
    {
        portalView = new PortalView(server);
        otherPortalImage = new RemotePicture(server).Sized(PortalView.PhotoMaxWidth, PhotoBoxHeight).Aligned(Align.Center).Hidden();
        otherPortalImage.Add(nowLoading.DockBottom(new Insets(Bottom: Space.Medium)));
        mapPanel = new Card(Space.Medium)
        {
            new Row(Space.Small) { new Icon(Icons.Map), Labels.Heading(MapHeading) },
            ReviewMap,
            otherPortalPhotoAltText,
            otherPortalImage,
            otherPortalName,
            openMapButton,
        };
        judgementUI = new Column(Space.Medium)
        {
            portalView,
            generalSelect,
            nameSumSelect,
            dupeSelect,
            mapPanel,
            addressSelect,
            safetySelect,
            sendButton.Inset(new Insets(Top: Space.Medium)),
        };
        judgementUI.Padded(new Insets(Bottom: Space.Huge));
        Scroll = new ScrollView(judgementUI).Tinted(Palette.QuietInk.WithAlpha(0.5f));
        Content = Scroll;
        sendButton.Interactable = false;

        ExitCanvas = new Canvas(JudgementDialogManager.ExitOrder);
        ExitCanvas.Add(CloseButton.At(Anchor.TopRight, ExitPlace.X, ExitPlace.Y));
    }

    public Canvas ExitCanvas { get; }

    public ScrollView Scroll { get; }

    public Column judgementUI { get; }

    public PortalView portalView { get; }

    public JudgementSelect generalSelect { get; } = new(TextParameterTable.jugementQuestionValidationText);
    public JudgementSelect nameSumSelect { get; } = new(TextParameterTable.jugementQuestionNameSumText);
    public JudgementSelect dupeSelect { get; } = new(TextParameterTable.jugementQuestionDupeText);
    public JudgementSelect addressSelect { get; } = new(TextParameterTable.jugementQuestionLocationText);
    public JudgementSelect safetySelect { get; } = new(TextParameterTable.jugementQuestionSafetyText);

    /// <summary>In the order in which the server numbers the questions.</summary>
    public JudgementSelect[] Selects => [generalSelect, dupeSelect, nameSumSelect, addressSelect, safetySelect];

    public Card mapPanel { get; }

    public ReviewMap ReviewMap { get; } = new();

    public Label otherPortalPhotoAltText { get; } = Labels.Caption(TextParameterTable.otherPortalPhotoAltText).Centered();
    public RemotePicture otherPortalImage { get; }
    public Label otherPortalName { get; } = Labels.Strong().Centered().Hidden();
    public Label nowLoading { get; } = Labels.Caption(TextParameterTable.nowLoading).Centered().OverMap();

    public Button openMapButton { get; } = Buttons.Plain(TextParameterTable.jugementButtonGoogleMapsText, Icons.Map);

    public Button sendButton { get; } = Buttons.Primary(TextParameterTable.jugementSubmitText, Icons.Check);

    /// <summary>Whether the questions can be seen and answered; they wait out of sight until the first spot is shown.</summary>
    public bool ShowsQuestions
    {
        get => !judgementUI.IgnoresPointer;
        set => (judgementUI.IgnoresPointer, judgementUI.Alpha, Scroll.Alpha) = (!value, value ? 1 : 0, value ? 1 : 0);
    }

    /// <summary>Scrolls on until the whole widget shows, or as much of it as fits below the top; never back.</summary>
    public void ScrollForwardTo(Widget target)
    {
        var (view, shown) = (Scroll.ScreenRect, target.ScreenRect);
        ScrollBy(Math.Min(view.Min.Y - shown.Min.Y, view.Max.Y - shown.Max.Y));
    }

    /// <summary>To the very end, where the send button is.</summary>
    public void ScrollToEnd() => ScrollBy(Scroll.MaxOffset.Y - Scroll.Offset.Y);

    /// <summary>Back to the top at once, as for a new spot.</summary>
    public void ScrollToTop() => Scroll.ScrollToTop();

    void ScrollBy(float distance)
    {
        if (distance <= 0)
            return;
        var from = Scroll.Offset.Y;
        this.TweenValue(from, from + distance, ScrollSeconds, y => Scroll.ScrollTo(new(0, y))).Eased(Ease.OutQuad);
    }
}
