/*
 * Builds the menu as one panel holding a dimmer, a card with eight entries and a close button, and
 * exposes them as properties, since no click is handled here. The property initialisers make the
 * buttons and the dimmer before the constructor body runs, which is why the constructor can place
 * them straight away.
 */
using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>The field's main menu: a card of destinations over a dimmed map, closed from where it was opened.</summary>
sealed class SystemMenuView : Widget
{
    /// <summary>
    /// Eight entries over four columns give two full rows; a ninth would start a third.
    /// </summary>
    const int Columns = 4;

    public SystemMenuView(Vector2 closePlace)
    {
        Panel = Add(new Widget { Name = nameof(Panel) }.Fill());
        Panel.Add(Dimmer);
        // The order within the grid sets each entry's place, not the order in which the properties
        // are declared below.
        Frame = Panel.Add(new Card(Space.Large)
        {
            Labels.Heading(FieldTexts.menu).Centered(),
            new Grid(Columns, Space.Small)
            {
                CharacterList, CollectionList, PortalRequest, PortalRecon, Shop, Wallet, Help, Setting,
            },
        }.Padded(new Insets(Space.Small, Space.Large, Space.Small, Space.Large)));
        // The bottom inset starts from the close button's own height and adds two targets, so the
        // card ends above that button wherever closePlace puts it.
        Frame.DockBottom(new Insets(Space.Side, 0, Space.Side, closePlace.Y + 2 * Space.Target));
        Panel.Add(CloseButton.At(Anchor.Bottom, closePlace.X, closePlace.Y));
        this.Fill();
    }

    /// <summary>Scale one while the menu is open.</summary>
    public Widget Panel { get; }

    /// <summary>What grows out of the menu button.</summary>
    public Widget Frame { get; }

    public Backdrop Dimmer { get; } = new(Palette.Backdrop);

    public Button CloseButton { get; } = Buttons.Close();

    public Button Setting { get; } = new MenuEntry(Icons.Settings, systemMenuSetting);

    public Button Help { get; } = new MenuEntry(Icons.Help, systemMenuHelp);

    public Button Wallet { get; } = new MenuEntry(Icons.Wallet, systemMenuWallet);

    public Button PortalRecon { get; } = new MenuEntry(Icons.Review, systemMenuJudgement);

    public Button PortalRequest { get; } = new MenuEntry(Icons.Propose, systemMenuPortalRequest);

    public Button CharacterList { get; } = new MenuEntry(Icons.Cats, systemMenuCharacterList);

    public Button Shop { get; } = new MenuEntry(Icons.Shop, systemMenuShop);

    public Button CollectionList { get; } = new MenuEntry(Icons.Collection, systemMenuCollectionList);
}
