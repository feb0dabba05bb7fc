/*
 * Shows one text in two ways. OpenEulaView hides the consent form, for reading only, while
 * OpenFirstEulaView shows it with the box cleared and opens after a short delay.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The wallet's terms, to read or to accept. No flow of the wallet opens them at present.</summary>
sealed class WalletEulaView : WalletSheet
{
    const float FirstOpeningDelay = 0.5f;

    const string Terms = """
        ウォレットの鍵は、お使いの端末の中だけに保存されます。バックアップキーはご自身で記録し、安全に保管してください。

        バックアップキーをなくした場合や他人に知られた場合、運営はウォレットやゼルコインを元に戻すことができません。

        交換は取り消せません。メンテナンスのため、交換を一時的に止めることがあります。
        """;

    readonly ConsentForm consent = new("利用規約に同意します");

    public WalletEulaView() : base("利用規約", Icons.Document, fitsContent: true) =>
        Content = new Column(Space.Small) { new Card { Labels.Body(Terms) }, consent };

    /// <summary>
    /// The form's visibility is the only record of which way was used, so this keeps its value
    /// after closing, until the next opening sets it.
    /// </summary>
    public bool OnOpenFirst => consent.Active;

    public bool OnConsent => consent.CheckBox.IsOn;

    public Observable<Unit> OnClickNextButton => consent.NextButton.Clicked;

    public void OpenEulaView()
    {
        consent.Active = false;
        Open();
    }

    /// <summary>
    /// Clearing the box keeps a tick from an earlier opening from counting as consent now.
    /// </summary>
    public void OpenFirstEulaView()
    {
        (consent.Active, consent.CheckBox.IsOn) = (true, false);
        Open().After(FirstOpeningDelay);
    }

    public void CloseEulaView() => Close();
}
