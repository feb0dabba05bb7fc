/*
 * Lays out the name form over the town backdrop and exposes the field, the buttons and the input
 * blocker, whose events and states NameEntryUI handles.
 */
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The card on which a new player writes a name.</summary>
sealed class NameEntryView : Canvas
{
    const float EmblemSize = 144;
    const float EmblemIconSize = 104;
    const float CardTop = 200;

    public NameEntryView() : base(SortOrders.Scene)
    {
        var card = new Card(Space.Medium)
        {
            Labels.Heading(TextParameterTable.userNameInputDialog).Centered(),
            nameTextField,
            new Row(Space.Small) { cancelButton, registerButton },
        };
        card.Backed(Palette.Paper, 2 * Space.Corner).Padded(new Insets(Space.Side, Space.Target, Space.Side, Space.Side));
        // The emblem straddles the card's top edge: its offset is 144 / 2 - 200 = -128, so it
        // reaches from 128 to 272 below the top, with its centre at 200, where the card begins.
        var emblem = new Box(Palette.Paper, Box.Round) { new Icon(Icons.Cats, EmblemIconSize) }.Sized(EmblemSize);
        var caution = new Card { new WalkingCaution(TextParameterTable.characterDescription) };
        // The backdrop goes in first to lie behind the rest, the blocker last to lie over it.
        Add([
            new TownBackdrop(),
            card.DockTop(new Insets(Space.Side, CardTop, Space.Side)),
            emblem.At(Anchor.Top, y: EmblemSize / 2 - CardTop),
            caution.DockBottom(new Insets(Space.Side, 0, Space.Side, Space.Huge + Space.Small)),
            Labels.Caption(Solvane.Version.fullVersionString).OverMap().At(Anchor.BottomRight, -Space.Side, Space.Small),
            block,
        ]);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the card can already take in the
    /// field and the buttons.
    /// </summary>
    public TextField nameTextField { get; } = Fields.Text(TextParameterTable.userNameTitle);

    public Button registerButton { get; } = Buttons.Primary(TextParameterTable.registerButton);

    public Button cancelButton { get; } = Buttons.Plain(TextParameterTable.guiCommonCancel);

    public InputBlocker block { get; } = new();
}
