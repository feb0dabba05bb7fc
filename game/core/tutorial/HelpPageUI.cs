using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon;

/// <summary>Pages side by side, turned by a swipe or by the two arrows, over a row of dots. Give it the screen's whole width.</summary>
public sealed class HelpPageUI : Column
{
    /// <summary>A slow swipe turns the page once it has covered half of it; a flick turns it at once.</summary>
    const float HalfAPage = 0.5f;
    const float rateThreshold = 300;

    readonly PagedView view = new() { TurnShare = HalfAPage, FlickSpeed = rateThreshold };

    /// <param name="controlsWidth">
    /// How wide the row of arrows and dots is, centred under the pages: the width of what a page shows, so that the arrows
    /// keep within it. Null for the whole width less the margins.
    /// </param>
    public HelpPageUI(IEnumerable<Widget> pages, float? controlsWidth = null) : base(Space.Small)
    {
        view.Add(pages);
        var (leftArrow, rightArrow) = (Buttons.Round(Icons.Back), Buttons.Round(Icons.Forward));
        var controls = new Row { leftArrow, new PageDots(view).Flexible(), rightArrow };
        Add([view, controlsWidth is { } width ? new Widget { controls.Wide(width) } : controls.Padded(Space.Side, 0)]);
        Flex = 1;

        leftArrow.Clicked.Subscribe(this, ShiftPageToLeft);
        rightArrow.Clicked.Subscribe(this, ShiftPageToRight);
        view.Pages.Subscribe(this, page => (leftArrow.Scale, rightArrow.Scale) = (page > 0 ? 1 : 0, IsOnLastPage ? 0 : 1));
    }

    /// <summary>0 on the first page, then -1, -2 and so on.</summary>
    public int pageIndex => -view.Page;

    public int pagePointerMax => 1 - view.PageCount;

    public bool IsOnLastPage => pageIndex == pagePointerMax;

    /// <summary>Ticks at once, then at every turn.</summary>
    public Observable<Unit> Turned => view.Pages.AsUnitObservable();

    public void ShiftPageToLeft() => view.Page--;

    public void ShiftPageToRight() => view.Page++;
}
