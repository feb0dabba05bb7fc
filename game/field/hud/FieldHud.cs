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
    const float Side = Space.Side - Space.Small;

    public FieldHud(Factory<FieldPlayerUI> panels, Factory<HeaderUI> headers, Factory<TextMessage> tickers, Node camdir)
        : base(SortOrders.FieldOverlay)
    {
        PlayerPanel = panels.Create();
        Header = headers.Create();
        Compass = new CompassUI(camdir);
        Ticker = tickers.Create();
        Add(new Column(Space.Small)
        {
            new Row(Space.Small, Align.Start) { PlayerPanel, new Spacer(), Compass.Inset(new Insets(Top: HeaderHeight + Space.Small)) },
            Ticker,
        }.DockTop(new Insets(Side, TopGap, Side, 0)));
        Add(Header.At(Anchor.TopRight, -Side, -TopGap));
    }

    public FieldPlayerUI PlayerPanel { get; }

    public HeaderUI Header { get; }

    public CompassUI Compass { get; }

    public TextMessage Ticker { get; }

    // A long balance takes its room from the player's card, beside which it stands.
    protected override void LateUpdate() => PlayerPanel.FitWithin(Screen.Width - 2 * Side - Space.Small - Header.Size.X);
}
