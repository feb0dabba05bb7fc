/*
 * Draws one past exchange as a card with its date, its state and both amounts. The labels are
 * created once and SetLog overwrites all of them, so a card can be given a different entry at any
 * time.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>One exchange in the history.</summary>
sealed class ExchangeLogParam : Card
{
    const float BadgeWidth = 112;

    /// <summary>
    /// The position is the entry's tx_status: 0 is in progress, 1 succeeded and 2 failed.
    /// Reordering the list would mislabel the history.
    /// </summary>
    static readonly (string Text, Color Color)[] States =
        [("交換中", Color.Hex(0x3171A7)), ("成功", Color.Hex(0xF09195)), ("失敗", Color.Hex(0xB7B7B7))];

    readonly Label exchangedDate = Labels.Strong().Tinted(Palette.QuietInk);
    readonly Label dedadu = Labels.Number();
    readonly Label zelcoin = Labels.Number();
    readonly Badge txStatus = new Badge("").Wide(BadgeWidth);

    public ExchangeLogParam() => Add(
    [
        new Row(Space.Small) { exchangedDate.Flexible(), txStatus },
        new Row(Space.Small) { Amount(Icons.Dedadu, dedadu), new Icon(Icons.Forward, Icon.Small), Amount(Icons.Token, zelcoin) },
    ]);

    public void SetLog(ExchangeLog entry)
    {
        exchangedDate.Text = entry.Date;
        dedadu.Text = Amounts.Nearest(entry.Dedadu);
        zelcoin.Text = Amounts.Floored(entry.Zelcoin);

        // A status outside the list, such as 3 or -1, yields a default pair with a null text. The
        // badge is then hidden instead of the row failing.
        var (text, color) = States.ElementAtOrDefault(entry.tx_status);
        (txStatus.Active, txStatus.Color) = (text != null, color);
        (txStatus.Label.Text, txStatus.Label.Color) = (text ?? "", Palette.InkOn(color));
    }

    static Row Amount(string icon, Label number) => new Row(Space.Small, justify: Align.Center) { new Icon(icon), number }.Flexible();
}
