using System.Security.Cryptography;
using Quillon.Network;

namespace Quillon.Desktop;

public sealed class SignInSettings
{
    /// <summary>The token for another server; empty for one made up on this device.</summary>
    public string IdToken { get; set; } = "";
}

/// <summary>A sign-in with one account for each data folder. Signing out keeps its token, and with it the player's progress.</summary>
sealed class LocalSignIn(SignInSettings settings, IProtectedStorage secrets) : ISignInPlugin
{
    const string TokenItem = "id-token";

    SignInBridge? answers;

    public void onInitialize(SignInBridge answers) => this.answers = answers;

    public bool isConnected() => answers != null;

    public void beginSignIn() =>
        answers?.OnOAuthSuccess(settings.IdToken != "" ? settings.IdToken : secrets.Read(TokenItem) ?? CreateToken());

    public void beginSignInSelection() => beginSignIn();

    public void beginSignOut() => answers?.OnOAuthEnd("");

    public void onFinalize() => answers = null;

    string CreateToken()
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        secrets.Write(TokenItem, token);
        return token;
    }
}
