/*
 * Plays the start-up from the welcome to the field as a new player would: terms, name entry,
 * sign-in and the ways each can fail or be refused. Most steps go through the game driver, whose
 * calls wait for a scene or text before the next tap. Calls to /api/game/init mark the point where
 * a start signs in to the server, so their count tells whether a start got that far or began
 * again.
 */
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Storage;

namespace Quillon.Tests;

/// <summary>The first start on a device, as far as the field.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void WithoutTheServerTheStartStopsSaysSoAndTheLogNamesTheAddressAndTheReason()
    {
        using var game = new GameDriver();
        // Set before the first step, so that no request gets through.
        game.Network.Weather = _ => Faults.Refused;

        game.PassWelcome().UntilSeen("Couldn't login to server.").Seconds(10);

        // Three tries and no more: the ten seconds after the message would have shown a fourth.
        Assert.Equal(3, game.Network.Count("/api/game/init"));
        Assert.Equal(1, game.Find<LoadingScreen>().loadingSlider.Value);
        Assert.Null(game.World.Find<TextDialogUI>());
        Assert.Equal(SceneNames.StartUp, game.Scene);
        var address = game.Get<QLServer>().GetApiUrl() + "/api/game/init";
        Assert.Contains(game.Log.Lines, line => line.Contains(address) && line.Contains("Connection refused"));
    }

    [Fact]
    public void TheTermsAreAgreedToOnlyWithTheTickAndRefusingThemQuits()
    {
        using var game = new GameDriver();
        game.PassWelcome().Find<EulaDialogUI>();

        // Until the start-up is through, there is nothing to ping for.
        var agree = game.Seconds(65).World.All<Label>().Single(label => label.PlainText == "同意する");
        Assert.False(agree.IsInteractable);

        // Two taps tick the box and clear it again, so the button must follow the box's present
        // state and not the first tap.
        game.Tap<CheckBox>().Tap<CheckBox>().Seconds(0.5);
        Assert.False(agree.IsInteractable);
        game.Tap<CheckBox>().Seconds(0.5);
        Assert.True(agree.IsInteractable);

        game.Tap("同意しない").Seconds(1);
        Assert.True(game.World.IsQuitting);
        Assert.Equal(0, game.Network.Count("/api/ping/run"));
        // Refusing leaves the accepted version at 0, so nothing is recorded as agreed.
        Assert.Equal(0, game.Get<SaveData>().acceptedEulaVersion);
    }

    [Fact]
    public void TheNameIsTrimmedCutAndAskedForAgainAfterARefusalOrACancel()
    {
        using var game = new GameDriver();
        game.PassWelcome().AcceptTerms().UntilScene(SceneNames.NewUser);
        var view = game.Find<NameEntryView>();

        // Spaces alone are trimmed to nothing, and an empty name cannot be registered.
        game.Fill(view.nameTextField, "   ");
        Assert.False(view.registerButton.IsInteractable);

        // Twelve units would end inside the last cat.
        game.Fill(view.nameTextField, "  abcdefghijk\U0001F431xyz  ").Press(Key.Enter);
        // The trimmed name has 11 letters before the cat, which takes two UTF-16 units. Cutting at
        // 12 would split it, so it is dropped whole and 11 units remain.
        Assert.Equal("abcdefghijk", view.nameTextField.Text);

        game.Fill(view.nameTextField, "運営").Tap(view.registerButton).UntilSeen(TextParameterTable.nameEntryForbidden_Message);
        game.Tap(TextParameterTable.guiCommonOk).Seconds(0.5);
        // A refused name is cleared from the field and does not reach the player's data.
        Assert.Equal(("", ""), (view.nameTextField.Text, game.Player.userName));

        var starts = game.Network.Count("/api/game/init");
        // Cancelling starts the game over, which is why the view is looked up again below.
        game.Tap(TextParameterTable.guiCommonCancel).Until(() => game.Network.Count("/api/game/init") > starts);
        view = game.UntilScene(SceneNames.NewUser).Find<NameEntryView>();

        // Neither the welcome nor the terms come again.
        Assert.False(game.Sees("はじめる"));

        game.Fill(view.nameTextField, " たま ").Tap(view.registerButton).UntilField();
        Assert.Equal("たま", game.Player.userName);
        // The terms were fetched only on the first pass, although the start-up ran twice.
        Assert.Equal(1, game.Network.Count("/eula/"));
    }

    [Fact]
    public void SigningOutAndInAgainBringsBackTheSamePlayer()
    {
        using var game = StartPlay.OnTheField();
        var (id, name) = (game.Player.userID, game.Player.userName);

        // Waits for a second init call, so the checks below see the new sign-in and not the one
        // before it.
        game.UntilMapInView().OpenMenuEntry(TextParameterTable.systemMenuSetting).Tap(TextParameterTable.signout).Until(() => game.Network.Count("/api/game/init") > 1).UntilField();

        Assert.Equal((id, name), (game.Player.userID, game.Player.userName));
        var tokens = game.Network.Sent.Where(request => request.Path == "/api/game/init").Select(request => request.Decode<ApiGameInit>().IdToken);
        // Signing out keeps the token: the init calls before and after it carry the same one.
        Assert.Single(tokens.Distinct());
    }

    [Fact]
    public void ATokenThatCannotBeReadFailsTheSignInAndIsNeverReplaced()
    {
        using var game = StartPlay.OnTheField();
        var token = Path.Join(game.Get<AppFolders>().PersistentData, "secrets", "id-token");
        var starts = game.Network.Count("/api/game/init");

        // The file is overwritten while the game is down, so the next start is the first to read
        // the damaged token.
        game.Restart(meanwhile: () => File.WriteAllBytes(token, [(byte)'F', 1, 2, 3]));
        var first = game.UntilSeen("サインインできませんでした").Find<TextDialogUI>();

        // Each try ends in the same dialog, and a soft reset brings the next.
        game.Tap(TextParameterTable.guiCommonOk).Until(() => game.World.Find<TextDialogUI>() is { } next && next != first);

        // The sign-in fails before the server is asked, so no init call is added.
        Assert.Equal(starts, game.Network.Count("/api/game/init"));
        // Read after two failed tries, so neither of them wrote a new token over the old bytes.
        Assert.Equal([(byte)'F', 1, 2, 3], File.ReadAllBytes(token));
    }
}
