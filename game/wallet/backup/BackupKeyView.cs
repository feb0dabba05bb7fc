/*
 * Splits showing the key into a warning and a second popup that holds it. The view opens and
 * closes them but does not link them: the presenter closes one and opens the other, and can go on
 * from the second to the restore panel. The key's text is set when the model's key changes, even
 * while both are closed.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>Shows the backup key, after a warning.</summary>
sealed class BackupKeyView : Node
{
    readonly Question popup1 =
        new(TextParameterTable.warningPanelTitle, TextParameterTable.warningPanelConfirmButton, WalletLayers.SecondView);

    /// <summary>
    /// Shares its layer with popup1; the presenter closes that one before it opens this one.
    /// </summary>
    readonly WalletPopup popup2 = new("バックアップ", WalletLayers.SecondView, TextParameterTable.guiCommonClose);
    readonly TextField backupKey = KeyField.ForReading();
    readonly Button backupKeyRestoreButton = Buttons.Entry(Icons.Restore, "ウォレットの復元");

    public BackupKeyView()
    {
        Add(popup1).Saying(Icons.Warning, "バックアップキーを表示します。\nキーを知っている人は、誰でも\nあなたのゼルコインを使えます。\nまわりに人がいないか確認してください。");
        Add(popup2).Showing(
            KeyField.Titled(backupKey),
            new Note(Icons.Lock, "紙に書き写して、安全な場所に\n保管してください。\nなくすと再発行できません。"),
            backupKeyRestoreButton);
    }

    public Observable<Unit> OnClick_Popup1_NextButton => popup1.OnClickNextButton;
    public Observable<Unit> OnClick_Popup1_BackButton => popup1.WayBack.Clicked;
    public Observable<Unit> OnClick_Popup2_CloseButton => popup2.WayBack.Clicked;
    public Observable<Unit> OnClick_Popup2_BackupKeyRestoreButton => backupKeyRestoreButton.Clicked;

    public void SetBackupKey(string key) => backupKey.Text = key;
    public void OpenPopup1() => popup1.Open();
    public void ClosePopup1() => popup1.Close();
    public void OpenPopup2() => popup2.Open();
    public void ClosePopup2() => popup2.Close();
}
