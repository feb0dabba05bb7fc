/*
 * Holds the typed key and the three popups that the controller walks through in turn. The
 * controller reads the key with CheckEmpty and GetBackupKey, asks popup1 and popup2, and tells
 * popup3 at the end. Closing the panel also forgets what was typed.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The panel in which a backup key is typed, with its two confirmations and its last word.</summary>
sealed class BackupKeyRestoreView : WalletSheet
{
    readonly TextField backupKey = KeyField.ForTyping();
    readonly Button restoreButton = Buttons.Primary("復元する");

    public BackupKeyRestoreView() : base("ウォレットの復元", Icons.Restore, fitsContent: true)
    {
        // The bar's back button starts hidden; this panel needs it as the way back to the shown
        // key.
        Bar.BackButton.Active = true;
        Content = new Column(Space.Medium)
        {
            Labels.Body("記録しておいた64文字のバックアップキーを\n入力してください。").Centered(),
            KeyField.Titled(backupKey),
            new Note(Icons.Warning, "復元すると、いまのバックアップキーは\nこの端末から失われます。"),
            restoreButton,
        };
        Add(popup1).Saying(Icons.Warning, "いまのバックアップキーは失われます。\n記録していないと、いまのウォレットの\nゼルコインは二度と取り出せません。");
        Add(popup2).Saying(Icons.Restore, "入力したキーのウォレットに置きかえます。\nこの操作は取り消せません。");
        Add(popup3).Saying(Icons.Check, "ウォレットを復元しました。");
    }

    public Question popup1 { get; } = new(TextParameterTable.warningPanelTitle, TextParameterTable.guiCommonNext);
    public Question popup2 { get; } = new("本当に復元しますか？", TextParameterTable.guiCommonYes);
    public WalletPopup popup3 { get; } = new("復元完了", back: TextParameterTable.guiCommonOk);

    public Observable<Unit> OnClickRestoreButton => restoreButton.Clicked;
    public Observable<Unit> OnClickBackButton => Bar.BackButton.Clicked;

    /// <summary>
    /// Spaces count as input here and are left for the length check.
    /// </summary>
    public bool CheckEmpty() => backupKey.Text == "";

    /// <summary>
    /// KeyField.ForTyping takes out line breaks at each change, so they do not count towards the
    /// length that the controller checks.
    /// </summary>
    public string GetBackupKey() => backupKey.Text;

    public void OpenBackupKeyRestoreView() => Open();

    public void CloseBackupKeyRestoreView()
    {
        // Keeps the key from showing when the panel is opened again.
        backupKey.Text = "";
        Close();
    }
}
