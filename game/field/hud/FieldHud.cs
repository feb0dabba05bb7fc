using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>
/// What lies along the top of the map: the player's card, the balances, the compass and the ticker.
/// </summary>
public sealed class FieldHud : Canvas
{
    const float TopGap = Space.Huge;
    const float HeaderHeight = 2 * 56 + Space.Small;

    public FieldHud(Factory<FieldPlayerUI> panels, Factory<HeaderUI> headers, Factory<TextMessage> tickers, Node camdir)
        : base(SortOrders.FieldOverlay)
    {
        PlayerPanel = panels.Create();
        Header = headers.Create();
        Compass = new CompassUI(camdir);
        Ticker = tickers.Create();
        var side = Space.Side - Space.Small;
        Add(new Column(Space.Small)
        {
            new Row(Space.Small, Align.Start) { PlayerPanel, new Spacer(), Compass.Inset(new Insets(Top: HeaderHeight + Space.Small)) },
            Ticker,
        }.DockTop(new Insets(side, TopGap, side, 0)));
        Add(Header.At(Anchor.TopRight, -side, -TopGap));
    }

    public FieldPlayerUI PlayerPanel { get; }

    public HeaderUI Header { get; }

    public CompassUI Compass { get; }

    public TextMessage Ticker { get; }
}
