using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon;

/// <summary>
/// A tip balloon that can close itself after a time, or run its text through like a ticker. It is as large as its text until
/// given a size. While it shows, the timed and scrolling forms are ignored.
/// </summary>
public sealed class TipsView : Box
{
    const float DefaultSeconds = 3;
    const float ScrollSeconds = 10;

    readonly Label message = Labels.Body().Bolded().Centered().WithMarkup();
    readonly Widget window;
    Tween? timer;
    Tween? animation;

    public TipsView() : base(Palette.Card, Space.Corner)
    {
        this.Bordered(Palette.Reward, Space.Hairline).Padded(Space.Medium, Space.Small);
        (ShadowColor, IgnoresPointer, Scale) = (Palette.Shadow, true, 0);
        window = Add(new Widget { message }.Fill().Clipped());
    }

    public bool OnShow { get; set; }

    public string Text => message.Text;

    public void Show(string message)
    {
        UpdateMessage(message);
        if (!OnShow)
            (OnShow, Scale) = (true, 1);
    }

    public void UpdateMessage(string message) => this.message.Text = message;

    /// <summary>A time of zero or less means three seconds.</summary>
    public void ShowWithTimer(string message, float time)
    {
        if (TryShow(message))
            CloseAfter(time > 0 ? time : DefaultSeconds);
    }

    /// <summary>A loop count of zero scrolls once, a negative one until it is closed.</summary>
    public void ShowWithAnimation(string message, int loopCount) => ShowWithTimerAndAnimation(message, time: 0, loopCount);

    /// <summary>With a time of zero or less, only the end of the scroll closes it.</summary>
    public void ShowWithTimerAndAnimation(string message, float time, int loopCount)
    {
        if (!TryShow(message))
            return;
        if (time > 0)
            CloseAfter(time);
        Scroll(loopCount < 0 ? Tween.Endless : Math.Max(loopCount, 1));
    }

    public void Close()
    {
        (OnShow, Scale) = (false, 0);
        timer?.Kill();
        animation?.Kill();
        (message.X, message.Width, window.Width) = (0, null, null);
    }

    bool TryShow(string text)
    {
        if (OnShow)
            return false;
        Show(text);
        return true;
    }

    void CloseAfter(float seconds) => timer = this.Sequence().Delay(seconds).Call(Close);

    void Scroll(int loops)
    {
        // The text gets its whole width, which must not widen the balloon.
        LayOutNow();
        var width = message.PreferredWidth;
        (window.Width, message.Width, message.X) = (window.Size.X, width, width);
        animation = message.AnchorXTo(-width, ScrollSeconds).Eased(Ease.Linear).Loop(loops).OnComplete(Close);
    }
}
