using Microsoft.Extensions.Logging;

namespace Quillon.Network;

/// <summary>The platform's account sign-in. It answers on the main thread, at once or in a later frame.</summary>
public interface ISignInPlugin
{
    void onInitialize(SignInBridge answers);

    bool isConnected();

    /// <summary>With the account already chosen on the device.</summary>
    void beginSignIn();

    void beginSignInSelection();

    void beginSignOut();

    void onFinalize();
}

/// <summary>Gets an ID token from the platform's sign-in and holds it, in memory only.</summary>
public sealed class SignInBridge(ISignInPlugin plugin, ILogger<SignInBridge> log)
{
    bool hasAnswer;

    public string idToken { get; private set; } = "";

    public string authError { get; private set; } = "";

    public bool isSignedIn => idToken != "";

    /// <summary>Ends with a token, or without one when the sign-in has failed.</summary>
    public Routine SignIn(bool forceSelect)
    {
        (idToken, authError, hasAnswer) = ("", "", false);
        var isConnected = false;
        if (!Call(() => plugin.onInitialize(this)))
            yield break;

        while (Call(() => isConnected = plugin.isConnected()))
        {
            if (isConnected)
            {
                if (Call(forceSelect ? plugin.beginSignInSelection : plugin.beginSignIn))
                    yield return Wait.Until(() => hasAnswer);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    public Routine SignOut()
    {
        authError = "";
        Call(plugin.beginSignOut);
        yield return Wait.While(() => isSignedIn);
    }

    public void Finish() => plugin.onFinalize();

    public void OnOAuthSuccess(string text) => (idToken, hasAnswer) = (text, true);

    public void OnOAuthError(string text)
    {
        log.LogWarning("Sign-in failed: {Reason}", text);
        (idToken, authError, hasAnswer) = ("", text, true);
    }

    public void OnOAuthEnd(string text) => (idToken, hasAnswer) = ("", true);

    // A call that fails counts as an error answer, or whoever waits for one would wait for ever.
    bool Call(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception e)
        {
            OnOAuthError(e.Message);
            return false;
        }
    }
}
