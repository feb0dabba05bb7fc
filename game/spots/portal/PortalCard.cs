using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The spot's name, maker and description at the foot of the spot screen, with the ways to more.</summary>
public sealed class PortalCard : Card
{
    public PortalCard() : base(Space.Tiny)
    {
        Add(new Row(Space.Small) { new Icon(Icons.Bell), Title.Flexible() });
        Add([Creator, Description.Inset(0, Space.Tiny), new Row(Space.Small) { More.Flexible(), Help }]);
        this.DockBottom(new Insets(Space.Side, 0, Space.Side, Space.Side));
    }

    public Label Title { get; } = Labels.Heading().Lines(1).With(label => label.Overflow = TextOverflow.Ellipsis);

    /// <summary>Shows the maker's name as it stands, with no tags.</summary>
    public Label Creator { get; } = Labels.Caption().Lines(1);

    public Label Description { get; } = Labels.Body().Lines(1).With(label => label.Overflow = TextOverflow.Ellipsis);

    public Button More { get; } = Buttons.Plain("くわしく見る", Icons.Document);

    public Button Help { get; } = Buttons.Round(Icons.Help);
}
