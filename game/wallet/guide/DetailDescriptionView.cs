/*
 * Builds the wallet's help once, in the constructor, as a scrolling list of fixed topics, so
 * opening and closing only move the sheet.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>Explains the wallet.</summary>
sealed class DetailDescriptionView : WalletSheet
{
    public DetailDescriptionView() : base("つかいかた", Icons.Help)
    {
        var topics = new ScrollList();
        // These texts repeat rules that the code keeps elsewhere, such as one exchange a day, and
        // have to change along with them.
        topics.Items.Add(
        [
            Topic(Icons.Dedadu, "zuziをあつめる", "申請したネコスポットが承認されると、zuziがもらえます。"),
            Topic(Icons.Exchange, "ゼルコインに交換する", "zuziは1日1回、ゼルコインに交換できます。交換には10分ほどかかり、結果は交換履歴で確認できます。"),
            Topic(Icons.Qr, "アドレスで受け取る", "ゼルコインは、あなただけのアドレスに届きます。アドレスは人に教えても大丈夫です。"),
            Topic(Icons.Key, "バックアップキーを守る", "機種変更や再インストールのあと、ウォレットを復元するのに必要です。紙に書き写し、誰にも見せずに保管してください。"),
        ]);
        Content = topics;
    }

    public void OpenDetailDescriptionView() => Open();

    public void CloseDetailDescriptionView() => Close();

    static Card Topic(string icon, string title, string text) =>
        new(Space.Tiny) { new Row(Space.Small) { new Icon(icon, Icon.Large), Labels.Heading(title).Lines(1) }, Labels.Body(text) };
}
