/*
 * Shows the backup key with a box to tick once it is written down. The view only reports:
 * OnClickNextButton tells of the click and OnConsented of the tick, so a listener has to check
 * both. The key's text comes in through SetBackupKey.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>Before the first exchange: has the player record the backup key.</summary>
sealed class ExchangeAttentionView : WalletSheet
{
    readonly TextField backupKey = KeyField.ForReading();
    readonly ConsentForm consent = new("バックアップキーを記録しました");

    public ExchangeAttentionView() : base("交換のまえに", Icons.Key, fitsContent: true) => Content = new Column(Space.Medium)
    {
        Labels.Body("交換したゼルコインは、このキーで守られます。\n紙に書き写して、安全に保管してください。").Centered(),
        KeyField.Titled(backupKey),
        new Note(Icons.Warning, "キーをなくすと、ゼルコインは取り戻せません。\n他人には決して教えないでください。"),
        consent,
    };

    public bool OnConsented => consent.CheckBox.IsOn;

    public Observable<Unit> OnClickNextButton => consent.NextButton.Clicked;

    public void SetBackupKey(string key) => backupKey.Text = key;

    public void OpenExchangeAttentionView()
    {
        // Consent is asked afresh at each opening, so an earlier tick does not carry over.
        consent.CheckBox.IsOn = false;
        Open();
    }

    public void CloseExchangeAttentionView() => Close();
}
