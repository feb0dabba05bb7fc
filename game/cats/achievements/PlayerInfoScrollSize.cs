using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>
/// A layout aid of the profile page: when the space key goes down, the medal block and the statistics block take the
/// height of what they hold, the statistics with <see cref="StatsSpacing"/> after each child. Widths stay as they are.
/// </summary>
public sealed class PlayerInfoScrollSize(Widget medalRect, Widget statsRect) : Node
{
    /// <summary>What the statistics block leaves after each of its children.</summary>
    public const float StatsSpacing = 27;

    bool wasHeld;

    public Widget MedalRect => medalRect;

    public Widget StatsRect => statsRect;

    protected override void Update()
    {
        var isHeld = World.Input.IsHeld(Key.Space);
        if (isHeld && !wasHeld)
            Fit();
        wasHeld = isHeld;
    }

    void Fit()
    {
        medalRect.Height = Shown(medalRect).Sum(child => child.Size.Y);
        statsRect.Height = Shown(statsRect).Sum(child => child.Size.Y + StatsSpacing);
    }

    static IEnumerable<Widget> Shown(Widget rect) => rect.Children.OfType<Widget>().Where(child => child.Active);
}
