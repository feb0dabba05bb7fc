using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>Explains one question: the first with pictures of good and bad spots, the others in words.</summary>
public sealed class JudgementHelpPanel : Dialog
{
    public const string ExamplePicture = "spots/review/ok-ng.svg";

    public JudgementHelpPanel() : base(JudgementDialogManager.PanelOrder)
    {
        portalOKNGImage = new Image(ExamplePicture) { TakesHits = false }.Wide(540).Aligned(Align.Center);
        Content = new Column(Space.Large) { new Icon(Icons.Help, Icon.Large).Aligned(Align.Center), helpText, portalOKNGImage, helpCloseButton };
    }

    public Label helpText { get; } = Labels.Body().Centered();

    public Image portalOKNGImage { get; }

    public Button helpCloseButton { get; } = Buttons.Primary(TextParameterTable.guiCommonClose);

    /// <summary>Fills and opens it; without a text it shows the pictures.</summary>
    public void Show(string? text)
    {
        helpText.Active = text != null;
        helpText.Text = text ?? "";
        portalOKNGImage.Active = text == null;
        Open();
    }
}
