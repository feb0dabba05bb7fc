using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>A pill over the map that tells why the bell cannot be rung. A hidden one takes no room.</summary>
public sealed class PortalNotice : Row
{
    const float PopSeconds = 0.15f;
    const float PopFrom = 0.8f;
    const float NudgeScale = 1.08f;

    readonly Label text = Labels.Body().Bolded().Centered();

    public PortalNotice(string icon) : base(Space.Small, justify: Align.Center)
    {
        this.Backed(Palette.Paper, Space.Corner).Bordered(Palette.Primary, Space.Hairline).Padded(Space.Medium, Space.Small);
        (ShadowColor, TakesHits, MinSize, Active) = (Palette.Shadow, false, new(Space.Target), false);
        Add([new Icon(icon), text]);
    }

    public string Text
    {
        get => text.Text;
        set => text.Text = value;
    }

    public bool IsShowing { get; private set; }

    public void Show()
    {
        IsShowing = Active = true;
        Scale = PopFrom;
        this.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        IsShowing = Active = false;
        KillTweens();
    }

    /// <summary>Reminds the player, who has just touched a bell that cannot ring.</summary>
    public void Nudge()
    {
        if (IsShowing)
            this.Sequence().Append(this.ScaleTo(NudgeScale, PopSeconds / 2)).Append(this.ScaleTo(1, PopSeconds).Eased(Ease.OutBack));
    }
}
