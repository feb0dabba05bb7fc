using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>A dialog of the review screen: an icon, a message and its buttons. It has no backdrop of its own, since the screen's
/// loading overlay lies under it.</summary>
public sealed class ReviewPanel : Dialog
{
    const float IconSize = 112;

    readonly Icon icon;

    public ReviewPanel(string iconAsset, string message, params Button[] buttons) : base(JudgementDialogManager.PanelOrder)
    {
        Backdrop.Color = Color.Clear;
        icon = new Icon(iconAsset, IconSize).Aligned(Align.Center);
        Message = Labels.Body(message).Centered();
        Buttons = new Row(Space.Small) { buttons };
        Content = new Column(Space.Large) { icon, Message, Buttons };
    }

    public Label Message { get; }

    public Row Buttons { get; }

    public string IconAsset
    {
        get => icon.Asset ?? "";
        set => icon.Asset = value;
    }
}
