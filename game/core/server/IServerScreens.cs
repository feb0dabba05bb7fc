namespace Quillon.Network;

/// <summary>What the server client shows to the player. A dialog destroys itself when it is answered.</summary>
public interface IServerScreens
{
    Node ShowMessage(string title, string message);

    Node ShowTerms(int eulaVersion);

    /// <summary>The back key does nothing until the result is disposed.</summary>
    IDisposable SuspendBackKey();

    /// <summary>Takes away any screen fade at once, so that a dialog can be seen.</summary>
    void ClearFade();

    /// <summary>Fades out and runs the start-up scene again.</summary>
    Routine SoftReset();
}
