using Solvane.Network;

namespace Quillon.Network;

// How the game reacts to a failed call.
public sealed partial class QLServer
{
    Node? errorDialog;

    /// <summary>The common reaction: the dialog for this failure, if it has one. Ends when that is closed.</summary>
    public Routine OnError(Error error)
    {
        using var suspension = screens.SuspendBackKey();
        screens.ClearFade();
        if (ErrorMessage.For(error) is { } message)
            yield return Wait.For(ShowUntilClosed(screens.ShowMessage(message.Title, message.Text)));
    }

    protected override Routine OnAfterErrorProcess(NetworkResult.Failure result)
    {
        var status = result.error.apiStatus;
        if (status.Code == ApiStatusCode.INVALID_SESSION)
        {
            RefreshSessionFor(result.operation);
        }
        else if (status.Code == ApiStatusCode.ILLEGAL_CLIENT_VERSION)
        {
            World.Quit();
            browser.LaunchURL(status.Mes);
        }
        else if (ApiStatusCode.NeedToRestart(status.Code)
            || status.Code is QLApiStatusCode.RUNE_SELECT_SLOT_ATTACHED or QLApiStatusCode.RUNE_AND_WEAPON_BOX_MAX_OVER)
        {
            yield return Wait.For(screens.SoftReset());
        }
    }

    Routine ShowUntilClosed(Node dialog)
    {
        errorDialog = dialog;
        yield return Wait.Until(() => dialog.IsDestroyed);
        errorDialog = null;
    }

    void RefreshSessionFor(RequestOperation? call)
    {
        // Refreshing a refresh would never end. Its own handler has already given up the call behind it.
        if (call?.url == GetApiUrl() + new ApiSessionRefresh().apiURL)
            call.Dispose();
        else
            ApiSessionRefresh(this, _ => QueueAgain(call), error => OnRefreshError(error, call));
    }

    Routine OnRefreshError(Error error, RequestOperation? call)
    {
        yield return Wait.For(OnError(error));

        // As a transport failure, it frees whichever screen waits for the call and opens no second dialog.
        if (!ApiStatusCode.IsRetryable(error.apiStatus.Code))
            GiveUp(call, new Error { httpStatus = 0, url = call?.url ?? "", errorText = "The session could not be refreshed." });
    }

    Routine OnGameInitError(Error error)
    {
        yield return error.apiStatus.Code == ApiStatusCode.SERVER_BUSY ? Wait.Seconds(1) : Wait.For(OnError(error));
    }

    // While the transport is going to send the ping again it still counts as open, so that two never overlap.
    Routine OnErrorPingRun(Error error)
    {
        yield return Wait.For(OnError(error));
        if (!error.WillBeSentAgain)
            pingRunOp = null;
    }
}
