/*
 * Runs the settings scene and carries its outcome back to the field. Awake builds the SettingView,
 * fills it from PlayerData and connects its controls. The sound switches write the player's data
 * and the save file at once, so leaving needs no save step. The scene ends either through
 * ExitSetting, which raises the flag in the shared SettingExit, or through SignOut, which ends in
 * a soft reset.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Scenes;

namespace Quillon;

/// <summary>Tells the field that it is being returned to from the settings, so that it leaves its menu open.</summary>
public sealed class SettingExit
{
    public bool isClickCloseSetting { get; set; }
}

/// <summary>The settings scene, loaded over the field: sound switches, outside pages, the package notices and sign-out.</summary>
public sealed class Setting(
    PlayerData playerData,
    SaveData saveData,
    SoundPlayer soundPlayer,
    SceneManager sceneManager,
    QLServer server,
    AndroidBackKey backKey,
    PageLinks links,
    PageAddresses pages,
    SoftReset softReset,
    SettingExit exit) : Node
{
    protected override void Awake()
    {
        backKey.Register(this, ExitSetting);
        // Clears what an earlier visit left, so the flag is true only after ExitSetting has run to
        // its end.
        exit.isClickCloseSetting = false;

        // The switches mean "on" and the data means "muted", hence the negation. They get their
        // values before the handlers are subscribed, so opening the page can't trigger a save.
        var view = Add(new SettingView(playerData.player.userName, new SNSLinkButton(links, pages)));
        (view.playBackBGM.IsOn, view.playBackSE.IsOn) = (!playerData.muteBGM, !playerData.muteSE);
        view.playBackBGM.Changed.Subscribe(this, SwitchBGMSetting);
        view.playBackSE.Changed.Subscribe(this, SwitchSESetting);
        view.HelpButton.Clicked.Subscribe(this, () => links.Open(pages.helpPageURL));
        view.SupportButton.Clicked.Subscribe(this, () => links.Open(pages.supportHangoutURL));
        view.ContactButton.Clicked.Subscribe(this, () => links.Open(pages.contactURL));
        view.LicenseButton.Clicked.Subscribe(this, () => sceneManager.LoadSceneAdditive(SceneNames.LicenseMenu));
        view.SignOutButton.Clicked.Subscribe(this, () => Run(SignOut(view)));
        view.CloseButton.Clicked.Subscribe(this, ExitSetting);
    }

    void SwitchBGMSetting(bool isOn)
    {
        saveData.SetMuteBGM(playerData.muteBGM = !isOn);
        saveData.Save();
        soundPlayer.SwitchPlaybackBGM(isOn);
    }

    void SwitchSESetting(bool isOn)
    {
        saveData.SetMuteSE(playerData.muteSE = !isOn);
        saveData.Save();
    }

    /// <summary>
    /// The back key is suspended and the page blocked before the wait, so the player can't leave
    /// halfway. The blocker isn't lifted afterwards, because the soft reset follows.
    /// </summary>
    Routine SignOut(SettingView view)
    {
        using var suspension = new AndroidBackKey.Suspend(backKey);
        soundPlayer.StopBGM();
        view.block.Active = true;
        yield return Wait.For(server.SignOut());
        yield return softReset.Begin();
    }

    void ExitSetting()
    {
        if (sceneManager.isLoading)
            return;
        exit.isClickCloseSetting = true;
        backKey.Remove(ExitSetting);
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, unload: true);
    }
}
