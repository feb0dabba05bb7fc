/*
 * Downloads the terms of use, shows them, and lets the player agree once they have arrived and the
 * box is ticked. Awake opens the dialog and starts Download, which ends either in the text or in
 * OfferRetry, whose button runs Download again. LateUpdate works out from hasTerms and the tick
 * whether agreeing is possible, and ClickAgree saves the version before it closes the dialog.
 */
using Quillon.Network;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.UI;

/// <summary>Shows the terms of use and records their acceptance. Declining closes it with nothing recorded.</summary>
public sealed class EulaDialogUI : Dialog
{
    const float TermsHeight = 640;

    readonly QLServer server;
    readonly SaveData saveData;
    readonly int eulaVersion;
    readonly Label text = Labels.Body().With(label => label.VerticalAlign = Align.Start).Padded(Space.Medium);
    readonly Spinner spinner = new();
    readonly Button retry = Buttons.Plain("もう一度読み込む", Icons.Refresh).Compact();
    readonly Column failure = new(Space.Medium, Align.Center, Align.Center);
    readonly CheckBox checkMark = new("利用規約を確認しました");
    readonly Button decline = Buttons.Plain("同意しない");
    readonly Button button = Buttons.Agree("同意する");
    /// <summary>
    /// Set by a finished download and not cleared again. While it is false, ticking the box does
    /// not enable the agree button.
    /// </summary>
    bool hasTerms;

    public EulaDialogUI(QLServer server, SaveData saveData, int eulaVersion) : base(SortOrders.Loading + 1)
    {
        (this.server, this.saveData, this.eulaVersion) = (server, saveData, eulaVersion);
        Title = "利用規約";
        failure.Add([new EmptyLook("利用規約をダウンロードできませんでした", Icons.Offline), retry]);
        var terms = new Box(Palette.Card, Space.Corner) { new ScrollView(text), spinner, failure };
        Content = new Column(Space.Small)
        {
            terms.Bordered(Palette.Hairline, Space.Hairline).Clipped().Tall(TermsHeight),
            checkMark.Aligned(Align.Center),
            new Row(Space.Small) { decline, button },
        };

        retry.Clicked.Subscribe(this, Download);
        decline.Clicked.Subscribe(this, () => Dismiss());
        button.Clicked.Subscribe(this, ClickAgree);
    }

    protected override void Awake()
    {
        Open();
        Download();
    }

    /// <summary>
    /// Recomputed on every update, so a value set elsewhere, as in Download, lasts only until the
    /// next LateUpdate.
    /// </summary>
    protected override void LateUpdate() => button.Interactable = hasTerms && checkMark.IsOn;

    void Download()
    {
        (spinner.Active, failure.Active, button.Interactable) = (true, false, false);
        server.DownloadEula(this, terms => (text.Text, hasTerms, spinner.Active) = (terms, true, false), OfferRetry);
    }

    /// <summary>
    /// There is nothing to wait for here; the yield break only gives the method the Routine form
    /// that a failure handler needs.
    /// </summary>
    Routine OfferRetry(Error error)
    {
        (spinner.Active, failure.Active) = (false, true);
        yield break;
    }

    void ClickAgree()
    {
        saveData.SetAcceptedEulaVersion(eulaVersion);
        saveData.Save();
        Dismiss();
    }
}
