/*
 * Builds the steps of a spot proposal and stacks them in one full-size widget, each hidden at
 * first. Nothing of the form can be seen until ShowStep is called with one of the panels, and from
 * then on that call alone switches between them. The controls are exposed as properties and no
 * click is subscribed to here, so moving on, taking the photo, filling the last look and sending
 * belong to the code that holds the view. The constructor only arranges controls that the property
 * initialisers have already created.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The proposal form: an explanation, then name, description, position and a last look, one step at a time.</summary>
public sealed class PortalRequestView : Page
{
    /// <summary>
    /// With PreviewHeight this makes a 16:9 frame (640 by 360). The photo is shown whole inside it,
    /// since portalImage fits by Contain, so a photo of another shape leaves bars instead of being
    /// cropped.
    /// </summary>
    public const float PreviewWidth = 640;

    const float PreviewHeight = 360;
    const float CoordMapSide = 560;
    const float ConfirmMapSide = 360;
    const float ConfirmPhotoSide = 200;

    public PortalRequestView() : base(TextParameterTable.systemMenuPortalRequest, Icons.Propose)
    {
        // The camera button is a child of the picture, so it appears and disappears with the name
        // step, the one step that holds portalImage.
        portalImage.Add(cameraButton.At(Anchor.BottomRight, -Space.Small, Space.Small));
        // No progress caption here: the explanation comes before the numbered steps, which start
        // with the name. Its "next" place is taken by TakePhoto, so the way forward is through the
        // camera.
        portalRequestTutor = Step(
            null,
            new Column(Space.Large, Align.Center)
            {
                new Widget { new Image("spots/photo-frame.svg").Fill(), new Icon(Icons.Camera, 160).At(0, -20) }.Sized(320, 350),
                Labels.Body(TextParameterTable.portalRequestTutor).Centered(),
            },
            cancelFromTutor, TakePhoto);
        // The first numbered step has a cancel button where the later ones have a back button.
        titleFormPanel = Step(
            TextParameterTable.portalRequestDialogProgress1,
            new Column(Space.Small)
            {
                Labels.Strong(TextParameterTable.titleFormPanel),
                portalImage.Sized(PreviewWidth, PreviewHeight),
                portalNameInput,
                Labels.Caption("20文字以内"),
            },
            NameCancel, NameNext);
        // The caption tells the player that the description may be left out, so code that reads
        // the field must accept empty text.
        descriptionFormPanel = Step(
            TextParameterTable.portalRequestDialogProgress2,
            new Column(Space.Small)
            {
                Labels.Strong(TextParameterTable.descriptionPanelConfirm),
                portalDescriptionInput,
                Labels.Caption("125文字以内・なくてもかまいません"),
            },
            DescriptionBack, DescriptionNext);
        // Each coordinate is a pair of labels, direction and then number; whoever updates the
        // position has to set both, or the two will disagree.
        setCoordPanel = Step(
            TextParameterTable.portalRequestDialogProgress3,
            new Column(Space.Small, Align.Center)
            {
                Labels.Strong(TextParameterTable.coordPanelConfirm),
                mapImage,
                new Row(Space.Small) { latitudeDirText, latitudeText, new Spacer().Wide(Space.Medium), longitudeDirText, longitudeText },
                Edit,
            },
            CoordBack, CoordNext);
        // The last look has its own photo, labels and map. Nothing in this class copies the
        // entered values into them, so they must be filled before this step is shown.
        requestPanel = Step(
            TextParameterTable.portalRequestDialogProgress4,
            new Column(Space.Small, Align.Center)
            {
                Labels.Strong(TextParameterTable.portalRequestConfirm),
                new Card
                {
                    new Row(Space.Medium, Align.Start)
                    {
                        // The photo keeps its fixed square and the text column takes the width
                        // that is left.
                        confirmPhoto.Sized(ConfirmPhotoSide),
                        new Column(Space.Tiny) { confirmTitle, confirmDescription }.Flexible(),
                    },
                },
                mapConfirmImage,
                tickets,
            },
            RequestBack, requestButton);
        // The panels lie on top of each other, each filling the page. A panel added here must also
        // be added to the array in ShowStep, or it would stay hidden for good.
        Content = new Widget { portalRequestTutor, titleFormPanel, descriptionFormPanel, setCoordPanel, requestPanel }.Fill();
        portalNameInput.Placeholder = TextParameterTable.placeholderText;
        portalDescriptionInput.Placeholder = TextParameterTable.confirmDescriptionInputPlaceholder;
    }

    public Column portalRequestTutor { get; }
    public Column titleFormPanel { get; }
    public Column descriptionFormPanel { get; }
    public Column setCoordPanel { get; }
    public Column requestPanel { get; }

    public Picture portalImage { get; } = new(ImageFit.Contain);
    public Button cameraButton { get; } = Buttons.Round(Icons.Camera, color: Palette.Reward);
    public Button TakePhoto { get; } = Buttons.Primary(TextParameterTable.takePhotoButton, Icons.Camera);
    public Button cancelFromTutor { get; } = Buttons.Plain(TextParameterTable.guiCommonCancel);
    public TextField portalNameInput { get; } = Fields.Text(lines: 2);
    public TextField portalDescriptionInput { get; } = Fields.Text(lines: 5);
    public Button NameCancel { get; } = Buttons.Plain(TextParameterTable.guiCommonCancel);
    public Button NameNext { get; } = Buttons.Primary(TextParameterTable.guiCommonNext, Icons.Forward);
    public Button DescriptionBack { get; } = Buttons.Plain(TextParameterTable.guiCommonBack, Icons.Back);
    public Button DescriptionNext { get; } = Buttons.Primary(TextParameterTable.guiCommonNext, Icons.Forward);
    public PinnedMap mapImage { get; } = new(CoordMapSide);
    public Label latitudeDirText { get; } = Labels.Strong();
    public Label latitudeText { get; } = Labels.Number(size: TypeScale.Body);
    public Label longitudeDirText { get; } = Labels.Strong();
    public Label longitudeText { get; } = Labels.Number(size: TypeScale.Body);
    public Button Edit { get; } = Buttons.Plain("位置を調整", Icons.Pin);
    public Button CoordBack { get; } = Buttons.Plain(TextParameterTable.guiCommonBack, Icons.Back);
    public Button CoordNext { get; } = Buttons.Primary(TextParameterTable.guiCommonNext, Icons.Forward);
    public Picture confirmPhoto { get; } = new();

    /// <summary>What the player wrote is shown as it stands, with no tags.</summary>
    public Label confirmTitle { get; } = Labels.Heading().Lines(2);

    public Label confirmDescription { get; } = Labels.Body().Lines(3);
    public PinnedMap mapConfirmImage { get; } = new(ConfirmMapSide);
    public Label tickets { get; } = Labels.Caption().Centered();
    public Button RequestBack { get; } = Buttons.Plain(TextParameterTable.guiCommonBack, Icons.Back);
    public Button requestButton { get; } = Buttons.Primary(TextParameterTable.request, Icons.Propose);

    /// <summary>Shows one step and hides the others.</summary>
    public void ShowStep(Column step)
    {
        // Each panel is set, not just the requested one, so the result doesn't depend on which
        // step was shown before. A column that is none of these hides the whole form.
        foreach (var panel in new[] { portalRequestTutor, titleFormPanel, descriptionFormPanel, setCoordPanel, requestPanel })
            panel.Active = panel == step;
    }

    /// <summary>
    /// Lays out one step: caption if there is one, body, then the two buttons in a row. The spacer
    /// takes up the spare height, which keeps the buttons at the bottom however short the body is.
    /// </summary>
    static Column Step(string? progress, Widget body, Button back, Button next)
    {
        var step = new Column(Space.Medium).Fill();
        if (progress != null)
            step.Add(Labels.Caption(progress).Centered());
        step.Add([body, new Spacer(), new Row(Space.Medium) { back, next }]);
        return step.Hidden();
    }
}
