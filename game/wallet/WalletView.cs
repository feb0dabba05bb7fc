/*
 * Shows what it is told and offers its buttons as streams, without deciding when a click counts.
 * The presenter subscribes to those streams and passes in balances and the address, while the
 * status methods switch the exchange button and its attention text together. A balance that is not
 * known stands as dots until the next one arrives.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The wallet's main view: the two balances, the address and the ways to everything else.</summary>
sealed class WalletView : Page
{
    const string Unknown = "....";

    readonly AmountRow dedaduNum = AmountRow.Dedadu();
    readonly AmountRow zelCoinNum = AmountRow.Zelcoin();
    readonly AddressFrame addressFrame = new();
    readonly ExchangeButton exchangeButton = new();
    readonly Label exchangingAttention = Labels.Caption().Centered();
    readonly Button walletAddressButton = Buttons.Menu(Icons.Qr, "アドレス");
    readonly Button backupKeyButton = Buttons.Menu(Icons.Key, "バックアップ");
    readonly Button exchangeLogButton = Buttons.Menu(Icons.History, "交換履歴");
    readonly Button instructionButton = Buttons.Menu(Icons.Help, "つかいかた");

    /// <summary>
    /// Field initialisers run before this body, so the rows and buttons placed here exist already.
    /// </summary>
    public WalletView() : base(TextParameterTable.headerTitle, Icons.Wallet) => Content = new Column(Space.Medium)
    {
        new Image("wallet/purse.svg").Aligned(Align.Center),
        new Card { dedaduNum, new Divider(), zelCoinNum, addressFrame },
        exchangeButton,
        exchangingAttention.Flexible(),
        new Grid(columns: 4) { walletAddressButton, backupKeyButton, exchangeLogButton, instructionButton },
    };

    public Observable<Unit> OnClickAddressFrame => addressFrame.Clicked;
    public Observable<Unit> OnClickWalletAddressButton => walletAddressButton.Clicked;
    public Observable<Unit> OnClickBackupKeyButton => backupKeyButton.Clicked;
    public Observable<Unit> OnClickExchangeButton => exchangeButton.Clicked;
    public Observable<Unit> OnClickExchangeLogButton => exchangeLogButton.Clicked;
    public Observable<Unit> OnClickInstructionButton => instructionButton.Clicked;
    public Observable<Unit> OnClickCloseButton => CloseButton.Clicked;

    public void OnInitializing() => dedaduNum.Text = zelCoinNum.Text = addressFrame.Address = Unknown;

    /// <summary>
    /// Rounded down to two decimals, so the player is not shown more than there is: 1.059 becomes
    /// 1.05, and 2.00 becomes 2.
    /// </summary>
    public void SetDedadu(decimal value) => dedaduNum.Text = Amounts.Floored(value);

    public void SetZelcoin(decimal value) => zelCoinNum.Text = Amounts.Floored(value);

    /// <summary>The Zelcoin balance belongs to the address, so it is unknown until the next one arrives.</summary>
    public void SetAddress(string address) => (addressFrame.Address, zelCoinNum.Text) = (address, Unknown);

    public void OnCanExchange() => ShowStatus(ExchangeStatusEnum.CanExchange);

    public void OnMaintenanceMode() => ShowStatus(ExchangeStatusEnum.Maintenance);

    public void OnExchanging()
    {
        ShowStatus(ExchangeStatusEnum.Exchanging, WalletSceneError.ExchangingAttention);
        // The old number no longer holds during an exchange. It stays hidden until SetZelcoin
        // brings the next balance, even an equal one.
        zelCoinNum.Text = Unknown;
    }

    /// <summary>
    /// Leaving out the attention clears the text of an earlier status, as when an exchange is over.
    /// </summary>
    void ShowStatus(ExchangeStatusEnum status, string attention = "")
    {
        exchangeButton.SwitchButtonImage(status);
        exchangingAttention.Text = attention;
    }
}
