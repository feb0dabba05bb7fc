/*
 * Lays out the exchange panel together with the two popups that follow it. The presenter sets both
 * amounts before it opens the panel and listens to its buttons. ExchangeController then asks on
 * popup1 and, once the exchange is accepted, tells on popup2. The view decides nothing itself.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>What the exchange takes and gives, with its confirmation and its last word.</summary>
sealed class ExchangeView : WalletSheet
{
    readonly AmountRow dedadu = AmountRow.Dedadu();
    readonly AmountRow zelCoin = AmountRow.Zelcoin();
    readonly Button exchangeButton = Buttons.Primary("交換する");
    readonly Button backButton = Buttons.Plain(TextParameterTable.guiCommonBack);

    public ExchangeView() : base("コイン交換", Icons.Exchange, fitsContent: true)
    {
        Content = new Column(Space.Medium)
        {
            new Card(Space.Tiny) { Labels.Caption("わたす"), dedadu },
            new Icon(Icons.Forward) { Angle = -90 }.Aligned(Align.Center),
            new Card(Space.Tiny) { Labels.Caption("うけとる"), zelCoin },
            new Note(Icons.Clock, "交換できるのは1日1回です。\nゼルコインが届くまで10分ほどかかります。"),
            new Row(Space.Medium) { backButton, exchangeButton },
        };
        // Property initializers run before the constructor's body, so both popups exist by now.
        Add(popup1).Saying(Icons.Exchange, "zuziをゼルコインに交換します。\n交換は取り消せません。");
        Add(popup2).Saying(Icons.Check, "ゼルコインが届くまでお待ちください。\n状況は交換履歴で確認できます。");
    }

    public Question popup1 { get; } = new("交換しますか？", TextParameterTable.guiCommonYes);
    /// <summary>
    /// Its only button is the back button, labelled as an OK because Tell waits for that one and
    /// there is nothing left to undo.
    /// </summary>
    public WalletPopup popup2 { get; } = new("交換を受け付けました", back: TextParameterTable.guiCommonOk);

    /// <summary>
    /// Raw presses: the presenter drops those made while an error is shown.
    /// </summary>
    public Observable<Unit> OnClickExchangeButton => exchangeButton.Clicked;
    public Observable<Unit> OnClickBackButton => backButton.Clicked;

    public void SetDedadu(int amount) => dedadu.Text = Amounts.Floored(amount);
    public void SetZelcoin(decimal amount) => zelCoin.Text = Amounts.Floored(amount);
    public void OpenExchangeView() => Open();
    public void CloseExchangeView() => Close();
}
