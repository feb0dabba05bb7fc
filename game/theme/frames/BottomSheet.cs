using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A titled panel that slides up from the bottom edge. Its close button only reports; the owner closes it.</summary>
public class BottomSheet : Overlay
{
    /// <summary>What a full sheet leaves free at the top of the screen.</summary>
    public const float TopGap = 120;

    const float CornerRadius = 2 * Space.Corner;

    readonly Slot slot = new();

    /// <param name="fitsContent">Only as tall as its content, instead of nearly the whole screen.</param>
    public BottomSheet(string title, string? icon = null, bool dark = false, bool fitsContent = false)
        : base(SortOrders.Sheet, new Column())
    {
        (OpenSeconds, CloseSeconds) = (0.3f, 0.3f);
        Bar = Panel.Add(new TitleBar(title, icon, dark) { Radius = CornerRadius });
        Panel.Add(slot).Flexible().Padded(new Insets(Space.Side, Space.Small, Space.Side, Space.Large));

        // The lower corners hang below the screen.
        var margin = new Insets(Top: TopGap, Bottom: -CornerRadius);
        Panel.Backed(dark ? Palette.DarkSheet : Palette.Paper, CornerRadius).Fill(margin);
        Panel.Padding = new(Bottom: CornerRadius);
        if (fitsContent)
            Panel.DockBottom(margin);
    }

    public TitleBar Bar { get; }

    public Button CloseButton => Bar.CloseButton;

    /// <summary>The room under the bar. Clear its padding for content that runs from edge to edge.</summary>
    public Widget Body => slot;

    public Widget? Content
    {
        get => slot.Content;
        set => slot.Content = value;
    }

    float AwayY
    {
        get
        {
            LayOutNow();
            return -Panel.Size.Y;
        }
    }

    protected override void PutAway() => Panel.Y = AwayY;

    protected override Tween Enter(float seconds) => Panel.AnchorYTo(0, seconds);

    protected override Tween Leave(float seconds) => Panel.AnchorYTo(AwayY, seconds);
}
