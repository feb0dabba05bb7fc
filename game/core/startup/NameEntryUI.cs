/*
 * Runs the name form from the first keystroke to the server's answer. Awake wires the view's
 * events, Register sends the trimmed name with the input blocked, and both success and cancelling
 * end in Finish. The owner waits for IsOver and then reads the name from playerData.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Network;

namespace Quillon;

/// <summary>Asks for the player's name and registers it with the server.</summary>
public sealed class NameEntryUI(QLServer server, PlayerData playerData, FadeManager fade, SoftReset softReset) : Node
{
    public const int PlayerNameLength = 12;

    readonly NameEntryView view = new();

    /// <summary>The name is registered, or empty because the player has cancelled.</summary>
    public bool IsOver { get; private set; }

    protected override void Awake()
    {
        Add(view);
        // The prepended empty text switches the button off before anything is typed.
        view.nameTextField.Changed.Prepend("").Subscribe(this, text => view.registerButton.Interactable = text.Trim() != "");
        view.nameTextField.EditEnded.Subscribe(this, OnEndEdit);
        view.registerButton.Clicked.Subscribe(this, Register);
        view.cancelButton.Clicked.Subscribe(this, () => Finish(name: ""));
    }

    protected override void Start()
    {
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
        view.nameTextField.BeginEdit();
    }

    void OnEndEdit(string text)
    {
        // Only a name over the limit is rewritten; a shorter one keeps its outer spaces until
        // Register trims them.
        if (text.Trim() is { Length: > PlayerNameLength } tooLong)
            view.nameTextField.Text = tooLong.CutTo(PlayerNameLength);
    }

    void Register()
    {
        view.nameTextField.EndEdit();
        var name = view.nameTextField.Text.Trim();
        if (name == "")
            return;
        view.block.Active = true;
        server.ApiUserNameUpdate(this, name, _ => Finish(name), OnError);
    }

    Routine OnError(Error error)
    {
        if (error.apiStatus.Code == ApiStatusCode.RESTART)
        {
            yield return softReset.Begin();
            yield break;
        }

        yield return Wait.For(server.OnError(error));
        // While the request is to be sent again, the name and the block stay. Otherwise both are
        // cleared for another try, and IsOver remains false.
        if (!error.WillBeSentAgain)
            (view.nameTextField.Text, playerData.player.userName, view.block.Active) = ("", "", false);
    }

    /// <summary>
    /// IsOver is set last, so whoever waits for it finds the name in place.
    /// </summary>
    void Finish(string name) => (playerData.player.userName, view.Interactable, IsOver) = (name, false, true);
}
