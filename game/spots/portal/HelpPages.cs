using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The pages that explain the bell, one picture each, turned by swiping.</summary>
public sealed class HelpPages : Dialog
{
    const float PageHeight = 760;

    readonly PagedView pages = new();

    public HelpPages(int count)
    {
        Pages = [.. Enumerable.Range(0, count).Select(_ => new Picture(ImageFit.Contain) { Color = Palette.Paper })];
        pages.Add(Pages);
        Content = new Column(Space.Medium) { pages.Tall(PageHeight), new PageDots(pages).Aligned(Align.Center), CloseButton };
        Title = TextParameterTable.systemMenuHelp;
    }

    public IReadOnlyList<Picture> Pages { get; }

    public int Page => pages.Page;

    public Button CloseButton { get; } = Buttons.Plain(TextParameterTable.guiCommonClose, Icons.Close);
}
