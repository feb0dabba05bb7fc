using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The congratulation for a ranked player, with the button to the address form and its own close button.</summary>
public sealed class RankingPrizeDialog : Dialog
{
    public RankingPrizeDialog() : base(SortOrders.PopUp)
    {
        Content = new Column(Space.Large)
        {
            // The blank on the left keeps the title in the middle, across from the close button.
            new Row(Space.Small) { new Widget().Sized(Space.Target), Labels.Heading("ランキング入賞").Centered().Flexible(), CloseButton },
            new Icon("rewards/medal-gold.svg", 2 * Icon.Large).Aligned(Align.Center),
            Labels.Body(TextParameterTable.rankingPrizeDialogDescription).WithMarkup().Centered(),
            FormOpenButton,
        };
    }

    public PillButton FormOpenButton { get; } = Buttons.Primary(TextParameterTable.rankingPrizeDialogFormButton, Icons.Edit);

    public Button CloseButton { get; } = Buttons.Close();
}

/// <summary>The confirmation after the address has been registered.</summary>
public sealed class PrizeFinishPanel : Dialog
{
    public PrizeFinishPanel() : base(SortOrders.Dialog)
    {
        (OpenSeconds, CloseSeconds) = (0.1f, 0.1f);
        Content = new Column(Space.Medium, Align.Center)
        {
            new Icon("rewards/stamp.svg", 2 * Icon.Large),
            Labels.Heading(TextParameterTable.finishPanelText).Centered(),
        };
    }
}

/// <summary>The address form, on the dark sheet: five entries, the error line, the two pages and the send button.</summary>
public sealed class PrizeFormPanel : BottomSheet
{
    const int PostalCodeLength = 7;

    /// <param name="faqURL">The address of the questions page, written out in the form.</param>
    /// <param name="privacyPolicyURL">The address of the privacy page, written out in the form.</param>
    public PrizeFormPanel(string faqURL, string privacyPolicyURL)
        : base(TextParameterTable.rankingPrizeDialogFormButton, Icons.Prize, dark: true)
    {
        FaqButton = OnDark(Buttons.Link($"（{faqURL}）"));
        PrivacyPolicyButton = OnDark(Buttons.Link($"（{privacyPolicyURL}）{TextParameterTable.privacyPolicyURLSubText}", lines: 2));
        nameField = new(TextParameterTable.nameTitle, TextParameterTable.required, text => text.Length > 0);
        postalCodeField = new(TextParameterTable.postalCodeTitle, TextParameterTable.requiredAndHyphen,
            text => text.Length == PostalCodeLength);
        addressField = new(TextParameterTable.addressTitle, TextParameterTable.required, text => text.Length > 0, lines: 2);
        emailField = new(TextParameterTable.emailTitle, TextParameterTable.required, text => text.Length > 0);
        phoneNumberField = new(TextParameterTable.phoneNumberTitle, TextParameterTable.requiredAndHyphen,
            text => text.Length is 10 or 11);
        // The notice ends on the privacy policy, and the links read on from it.
        var links = new Column(0) { FaqButton.Aligned(Align.Start), PrivacyPolicyButton.Aligned(Align.Start) };
        var form = new Column(Space.Medium)
        {
            Labels.Body(TextParameterTable.rankingPrizePanelNotification).OnDark(),
            links,
            new Row(Space.Small) { Labels.Strong(TextParameterTable.userNameTitle).OnDark(), UserNameText.Flexible() },
            nameField, postalCodeField, addressField, emailField, phoneNumberField,
            sendError,
            SendButton,
        }.Padded(new Insets(Bottom: Space.Huge));
        Content = new ScrollView(form).Tinted(Palette.Paper.WithAlpha(0.5f)).Flexible();

        // The congratulation stays open below the form.
        SortOrder = SortOrders.PopUp + 1;
    }

    readonly MarkedText sendError = new(Labels.Strong(TextParameterTable.sendErrorText).Centered().Lines(2), Color.Clear);

    public PrizeEntry nameField { get; }
    public PrizeEntry postalCodeField { get; }
    public PrizeEntry addressField { get; }
    public PrizeEntry emailField { get; }
    public PrizeEntry phoneNumberField { get; }

    public IEnumerable<PrizeEntry> Entries => [nameField, postalCodeField, addressField, emailField, phoneNumberField];

    public Label UserNameText { get; } = Labels.Strong().OnDark().RightAligned();

    public Label SendErrorText => sendError.Text;

    /// <summary>Shows or hides the error line under the entries.</summary>
    public void ShowError(bool shown) => sendError.Mark(wrong: shown);

    public PillButton SendButton { get; } = Buttons.Primary(TextParameterTable.addressSendButton);

    public Button FaqButton { get; }

    public Button PrivacyPolicyButton { get; }

    public bool IsErrorShown => SendErrorText.Color.A > 0;

    static Button OnDark(Button link) => link.With(button => button.FindInChildren<Label>().First().Color = Palette.Reward);
}
