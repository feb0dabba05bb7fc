/*
 * Leads a ranked player from the congratulation through the address form to a short thank-you.
 * OpenDialog starts it, OpenFormPanel lays the form over the dialog and fetches the stored
 * address, and SendForm checks and sends the entries. A successful send opens the finish panel,
 * and Finish then closes everything by tap or by timer. isGetting and isSending lock the form
 * while a request is under way, and handlers holds each panel's subscriptions until that panel
 * closes.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>
/// The prize for a ranked player: a congratulation, then a form that fetches the stored address, checks each entry's
/// length and sends it. The field adds it once and calls <see cref="OpenDialog"/>; <see cref="openSystemMenuEvent"/> is run
/// whenever the player leaves it.
/// </summary>
public sealed class RankingPrizePanel : Node
{
    const float ThanksSeconds = 2;

    readonly PlayerData playerData;
    readonly QLServer server;
    readonly PageLinks links;
    readonly PageAddresses pages;
    readonly AndroidBackKey backKey;
    /// <summary>
    /// Subscriptions grouped by panel, so closing one drops its own and leaves those of the panels
    /// still open.
    /// </summary>
    readonly Dictionary<Node, List<IDisposable>> handlers = [];
    /// <summary>
    /// The timed call to Finish, kept so that a tap on the backdrop can cancel it.
    /// </summary>
    Sequence? finishing;

    public RankingPrizePanel(PlayerData playerData, QLServer server, PageLinks links, PageAddresses pages, AndroidBackKey backKey)
    {
        (this.playerData, this.server, this.links, this.pages, this.backKey) = (playerData, server, links, pages, backKey);
        dialog = Add(new RankingPrizeDialog());
        formPanel = Add(new PrizeFormPanel(pages.faqURL, pages.privacyPolicyURL));
        finishPanel = Add(new PrizeFinishPanel());
    }

    public RankingPrizeDialog dialog { get; }

    public PrizeFormPanel formPanel { get; }

    public PrizeFinishPanel finishPanel { get; }

    /// <summary>Shows the field's system-menu button again.</summary>
    public Action? openSystemMenuEvent { get; set; }

    public bool isSending { get; private set; }

    public bool isGetting { get; private set; }

    public bool IsOpen => dialog.IsOpen || formPanel.IsOpen;

    public void OpenDialog()
    {
        dialog.Open();
        Handle(dialog.FormOpenButton.Clicked, OpenFormPanel, dialog);
        Handle(dialog.Backdrop.Tapped.AsUnitObservable(), LeaveDialog, dialog);
        backKey.Register(this, LeaveDialog);
    }

    /// <summary>
    /// Does not run openSystemMenuEvent; LeaveDialog and Finish do that, so closing through this
    /// alone leaves the menu button as it was.
    /// </summary>
    public void CloseDialog()
    {
        dialog.Close();
        DropHandlers(dialog);
        backKey.Remove(LeaveDialog);
    }

    public void OpenFormPanel()
    {
        formPanel.Open();
        Handle(formPanel.CloseButton.Clicked, CloseFormPanel, formPanel);
        Handle(formPanel.SendButton.Clicked, SendForm, formPanel);
        Handle(formPanel.FaqButton.Clicked, () => links.Open(pages.faqURL), formPanel);
        Handle(formPanel.PrivacyPolicyButton.Clicked, () => links.Open(pages.privacyPolicyURL), formPanel);
        backKey.Register(this, CloseFormPanel);
        formPanel.UserNameText.Text = playerData.player.userName;
        SetupFormPanel();

        // Raised before the request. Until the reply the form can be neither closed nor sent, so
        // the fetched address cannot overwrite text in a form already on its way.
        isGetting = true;
        server.ApiGetAddress(this, OnGetAddressCompleted, OnGetAddressError);
    }

    /// <summary>
    /// Clears the red marks and the error line only; the text in the fields stays.
    /// </summary>
    public void SetupFormPanel()
    {
        foreach (var entry in formPanel.Entries)
            entry.Reset();
        formPanel.ShowError(false);
    }

    public void CloseFormPanel()
    {
        if (isGetting || isSending)
            return;
        formPanel.Close();
        DropHandlers(formPanel);
        backKey.Remove(CloseFormPanel);
    }

    /// <summary>Every entry is checked, so that every faulty one is marked.</summary>
    public void SendForm()
    {
        if (isGetting || isSending)
            return;
        // ToList runs Validate on all the entries before the result is judged. Without it,
        // TrueForAll would stop at the first failure, and a bad phone number after an empty name
        // would stay unmarked.
        var passes = formPanel.Entries.Select(entry => entry.Validate()).ToList().TrueForAll(pass => pass);
        if (!passes)
        {
            formPanel.ShowError(true);
            return;
        }

        formPanel.ShowError(false);
        isSending = true;
        var form = formPanel;
        server.ApiSendAddress(
            this, form.nameField.Text, form.addressField.Text, form.postalCodeField.Text, form.emailField.Text,
            form.phoneNumberField.Text, OnSendAddressCompleted, OnSendAddressError);
    }

    /// <summary>
    /// Reached by a tap on the finish panel or by its timer, whichever comes first; killing the
    /// sequence keeps the timer from running it a second time.
    /// </summary>
    public void Finish()
    {
        finishing?.Kill();
        // Must come before CloseFormPanel, which returns without closing while isSending is true.
        isSending = false;
        CloseDialog();
        CloseFormPanel();
        finishPanel.Close();
        DropHandlers(finishPanel);
        openSystemMenuEvent?.Invoke();
    }

    void LeaveDialog()
    {
        openSystemMenuEvent?.Invoke();
        CloseDialog();
    }

    void OnGetAddressCompleted(ApiAddressGet.Response reply)
    {
        // Missing parts become empty strings, so a player with no stored address gets blank
        // fields.
        var form = formPanel;
        (form.nameField.Text, form.postalCodeField.Text, form.addressField.Text) = (reply.Name ?? "", reply.PostalCode ?? "", reply.Address ?? "");
        (form.emailField.Text, form.phoneNumberField.Text) = (reply.MailAddress ?? "", reply.PhoneNumber ?? "");
        isGetting = false;
    }

    // Neither failure speaks: the form stays as it is, to be tried again.
    Routine OnGetAddressError(Error error)
    {
        isGetting = false;
        yield break;
    }

    /// <summary>
    /// Lowering the flag is what lets SendForm and CloseFormPanel work again after a failed send.
    /// </summary>
    Routine OnSendAddressError(Error error)
    {
        isSending = false;
        yield break;
    }

    /// <summary>
    /// isSending stays true while the thanks are shown, so the form underneath can be neither sent
    /// again nor closed before Finish.
    /// </summary>
    void OnSendAddressCompleted(ApiAddressSet.Response reply)
    {
        Handle(finishPanel.Backdrop.Tapped.AsUnitObservable(), Finish, finishPanel);
        // The two seconds start once the opening animation has ended.
        finishing = this.Sequence().Append(finishPanel.Open()).Delay(ThanksSeconds).Call(Finish);
    }

    // Each button has one handler while its panel is open; closing the panel drops them.
    void Handle(Observable<Unit> clicks, Action action, Node panel)
    {
        if (!handlers.TryGetValue(panel, out var list))
            list = handlers[panel] = [];
        list.Add(clicks.Subscribe(this, action));
    }

    void DropHandlers(Node panel)
    {
        // A panel with no handlers is simply passed over, so Finish may call this whatever is
        // open.
        foreach (var handler in handlers.GetValueOrDefault(panel) ?? [])
            handler.Dispose();
        handlers.Remove(panel);
    }
}
