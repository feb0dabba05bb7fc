/*
 * Shows a message with either one OK button or a confirm and cancel pair, and hands the answer to
 * the caller's callback. The Initialize overloads set the button texts and the back key where
 * needed, then end in Show, which picks the buttons and opens the dialog. Both click handlers go
 * through Answer, which does not close the dialog: the callback has to do that.
 */
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The common message dialog. It opens when initialised, and stays until one of its callbacks gets rid of it.</summary>
public sealed class TextDialogUI : Dialog
{
    const float LeastMessageHeight = 96;

    readonly AndroidBackKey backKey;
    readonly Label message = Labels.Body().Centered().WithMarkup();
    readonly Button buttonOK = Buttons.Primary(TextParameterTable.guiCommonOk);
    readonly Button buttonConfirm = Buttons.Primary(TextParameterTable.guiCommonOk);
    readonly Button buttonCancel = Buttons.Plain(TextParameterTable.guiCommonCancel);
    Action? onComplete;
    Action? onCancel;

    public TextDialogUI(AndroidBackKey backKey)
    {
        this.backKey = backKey;
        message.MinSize = new(0, LeastMessageHeight);
        Content = new Column(Space.Large) { new ScrollView(message), new Row(Space.Small) { buttonCancel, buttonConfirm, buttonOK } };
        buttonOK.Clicked.Merge(buttonConfirm.Clicked).Subscribe(this, OnClickOK);
        buttonCancel.Clicked.Subscribe(this, OnClickCancel);
    }

    public string Message => message.Text;

    public void Initialize(string title, string message, Action onComplete) => Show(title, message, onComplete, onCancel: null);

    public void Initialize(string title, string message, string okButtonText, Action onComplete)
    {
        buttonOK.Text = okButtonText;
        Initialize(title, message, onComplete);
    }

    /// <summary>The back key cancels.</summary>
    public void Initialize(string title, string message, Action onComplete, Action onCancel)
    {
        // Only the forms with a cancel callback register the key, since the one-button forms have
        // nothing for it to cancel.
        backKey.Register(this, OnClickCancel);
        Show(title, message, onComplete, onCancel);
    }

    public void Initialize(
        string title, string message, string confirmButtonText, string cancelButtonText, Action onComplete, Action onCancel)
    {
        (buttonConfirm.Text, buttonCancel.Text) = (confirmButtonText, cancelButtonText);
        Initialize(title, message, onComplete, onCancel);
    }

    public void OnClickOK() => Answer(onComplete);

    public void OnClickCancel() => Answer(onCancel);

    void Answer(Action? callback)
    {
        // Taken off before the callback runs, so that a callback which opens another dialog does
        // not find this handler still registered. The one-button forms come through here too,
        // having registered nothing.
        backKey.Remove(OnClickCancel);
        callback?.Invoke();
    }

    void Show(string title, string text, Action onComplete, Action? onCancel)
    {
        (Title, message.Text, this.onComplete, this.onCancel) = (title, text, onComplete, onCancel);
        // The cancel callback decides the layout: null shows OK alone, anything else shows confirm
        // and cancel. Either way exactly one button that leads to OnClickOK is active.
        buttonOK.Active = onCancel == null;
        buttonConfirm.Active = buttonCancel.Active = onCancel != null;
        Open();
    }
}
