/*
 * Gives the server client its message and terms dialogs as children of this node, and passes its
 * requests about the back key, the fade and the soft reset on to the objects that handle them.
 */
using Quillon.Network;
using Solvane;

namespace Quillon.UI;

/// <summary>Holds the server client's dialogs, outside every scene.</summary>
public sealed class ServerScreens(AndroidBackKey backKey, FadeManager fade, SoftReset softReset, Factory<EulaDialogUI> terms)
    : Node, IServerScreens
{
    public Node ShowMessage(string title, string message)
    {
        var dialog = Add(new TextDialogUI(backKey) { SortOrder = SortOrders.Alert });
        // Without a cancel callback the dialog shows a single button, so this callback has to
        // close it.
        dialog.Initialize(title, message, () => dialog.Dismiss());
        return dialog;
    }

    public Node ShowTerms(int eulaVersion) => Add(terms.Create(eulaVersion));

    public IDisposable SuspendBackKey() => new AndroidBackKey.Suspend(backKey);

    public void ClearFade() => fade.Fade(Color.Clear, time: 0);

    public Routine SoftReset()
    {
        yield return softReset.Begin();
    }
}
