using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The banner that slides in from the top edge for an achievement; an upward flick or ten seconds send it away.</summary>
public sealed class AchievementNotificationView : Canvas
{
    const float ShownY = -100, HiddenY = 200;
    const float SlideSeconds = 0.3f;
    const float ShowSeconds = 10;

    /// <summary>
    /// Every screen and sheet keeps its close button in the top corner, which the banner leaves free on both sides, since it
    /// lies over whatever is in front.
    /// </summary>
    const float ClearOfClose = Space.Side + Space.Target + Space.Small;

    readonly Card rect;
    readonly Label message = Labels.Strong().Lines(2).Centered();
    Tween? timer;

    public AchievementNotificationView() : base(SortOrders.Banner)
    {
        rect = Add(new Card(Space.Tiny)
        {
            new Row(Space.Medium) { new Icon(Icons.Achievement, Icon.Large), message.Flexible() },
        }.Bordered(Palette.Reward, 2 * Space.Hairline));
        rect.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top).Inset(ClearOfClose, 0).Y = HiddenY;
        rect.DragBegan.Subscribe(this, drag =>
        {
            if (OnShow && drag.Delta.Y > 0)
                Close();
        });
    }

    /// <summary>The banner itself, which takes the flick; the rest of the screen lets taps through.</summary>
    public Widget Card => rect;

    /// <summary>True from <see cref="Notify"/> until the banner has slid out.</summary>
    public bool OnShow { get; private set; }

    public string Message => message.Text;

    public void Notify(string name)
    {
        OnShow = true;
        message.Text = name + "\nを達成しました";
        Open();
        timer?.Kill();
        timer = this.Sequence().Delay(ShowSeconds).Call(Close);
    }

    /// <summary>Slides in without a text or a timer.</summary>
    public void Open() => rect.AnchorYTo(ShownY, SlideSeconds);

    public void Close()
    {
        timer?.Kill();
        timer = null;
        rect.AnchorYTo(HiddenY, SlideSeconds).OnComplete(() => OnShow = false);
    }

    public void Clear() => message.Text = "";
}
