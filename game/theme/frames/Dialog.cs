/*
 * Stacks a title and a replaceable body in the overlay's panel and supplies the poses and tweens
 * that Overlay asks for. Open calls PutAway only from the fully closed state, then Enter; Close
 * runs Leave before the overlay vanishes.
 */
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A card that pops up in the middle of the screen, as tall as its content.</summary>
public class Dialog : Overlay
{
    const float AwayScale = 0.8f;

    readonly Label title = Labels.Heading().Centered().Hidden();
    readonly Slot body = new();

    public Dialog(int sortOrder = SortOrders.Dialog) : base(sortOrder, new Column(Space.Medium))
    {
        (OpenSeconds, CloseSeconds) = (0.2f, 0.1f);
        Panel.Backed(Palette.Paper, 2 * Space.Corner).Bordered(Palette.Card, 2 * Space.Hairline).Padded(Space.Side);
        Panel.Anchored(Anchor.Left, Anchor.Right, Anchor.Center).Inset(Space.Side, Space.Target);
        Panel.ShadowColor = Palette.Shadow;
        Panel.Add([title, body]);
    }

    /// <summary>Takes no room while it is empty.</summary>
    public string Title
    {
        get => title.Text;
        // Text and visibility are set together, so a null or empty title also hides the label.
        set => (title.Text, title.Active) = (value, !string.IsNullOrEmpty(value));
    }

    public Widget? Content
    {
        get => body.Content;
        set => body.Content = value;
    }

    protected override void PutAway() => (Panel.Scale, Panel.Alpha) = (AwayScale, 0);

    /// <summary>
    /// Both tweens run from the present pose, so reopening during a close does not jump. The fade
    /// takes half the time, 0.1 s of the usual 0.2.
    /// </summary>
    protected override Tween Enter(float seconds) =>
        this.Sequence().Append(Panel.ScaleTo(1, seconds).Eased(Ease.OutBack)).Join(Panel.FadeTo(1, seconds / 2));

    /// <summary>
    /// Ends in the pose that PutAway sets.
    /// </summary>
    protected override Tween Leave(float seconds) =>
        this.Sequence().Append(Panel.ScaleTo(AwayScale, seconds)).Join(Panel.FadeTo(0, seconds));
}
