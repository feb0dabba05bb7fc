/*
 * Stacks photo, texts and back button in one dialog and exposes them as properties, so that its
 * owner fills them and handles the button.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The whole name and description of a spot under its photo.</summary>
public sealed class FullPortalTexts : Dialog
{
    const float PhotoHeight = 400;

    public FullPortalTexts()
    {
        // Only the texts scroll; the photo and the back button stay in place.
        var texts = new Column(Space.Small) { SpotName, Description };
        Content = new Column(Space.Medium)
        {
            Photo.Tall(PhotoHeight),
            new ScrollView(texts),
            Back,
        };
    }

    public Picture Photo { get; } = new(ImageFit.Stretch);

    public Label SpotName { get; } = Labels.Heading();

    public Label Description { get; } = Labels.Body();

    public Button Back { get; } = Buttons.Plain(TextParameterTable.guiCommonBack, Icons.Back);
}
