/*
 * Builds one page for each caption and leaves the pictures empty, so that its owner can load them
 * into Pages by index and handle CloseButton.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The pages that explain the bell, each a picture over a line, turned by swiping.</summary>
public sealed class HelpPages : Dialog
{
    const float PictureHeight = 640;

    readonly PagedView pages = new();

    public HelpPages(IReadOnlyList<string> captions)
    {
        Pages = [.. captions.Select(_ => new Picture(ImageFit.Contain) { Color = Palette.Paper }.Tall(PictureHeight))];
        // Zip pairs by position, so Pages[i] stands over captions[i].
        pages.Add(Pages.Zip(captions, (picture, caption) => new Column(Space.Small) { picture, Labels.Strong(caption).Centered() }));
        // The two large spaces beyond the picture's 640 leave room for the caption.
        Content = new Column(Space.Medium) { pages.Tall(PictureHeight + 2 * Space.Large), new PageDots(pages).Aligned(Align.Center), CloseButton };
        Title = TextParameterTable.systemMenuHelp;
    }

    public IReadOnlyList<Picture> Pages { get; }

    public Button CloseButton { get; } = Buttons.Plain(TextParameterTable.guiCommonClose, Icons.Close);
}
