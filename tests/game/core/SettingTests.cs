using Quillon.Field;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests;

/// <summary>The settings screen over the field: its switches, the notices and signing out.</summary>
public sealed class SettingTests
{
    [Fact]
    public void The_music_switch_fades_the_music_out_and_starts_the_field_s_music_again()
    {
        using var game = OpenSettings();
        var (audio, save) = (game.Get<SoundManager>(), game.Get<SaveData>());
        game.Until(() => audio.playingBGMClip == SoundClips.Shared.getFieldBgm);

        game.Tap<Switch>(control => control.Name == "playBackBGM").Seconds(1);
        Assert.False(audio.isPlayingBGM);
        Assert.Equal((true, true, false), (game.Get<PlayerData>().muteBGM, save.muteBGM, save.isDirty));

        game.Tap<Switch>(control => control.Name == "playBackBGM");
        Assert.Equal(SoundClips.Shared.getFieldBgm, audio.playingBGMClip);
        Assert.True(audio.isPlayingBGM);
        Assert.Equal((false, false), (save.muteBGM, save.isDirty));
    }

    [Fact]
    public void The_notices_close_to_the_settings_and_the_settings_to_the_field()
    {
        using var game = StartPlay.OnTheField().Tap(FieldTexts.menu).Tap(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting);
        game.Tap(TextParameterTable.about).UntilScene(SceneNames.LicenseMenu);
        Assert.True(game.Sees("■MessagePack"));
        var notices = game.Find<LicenseUI>().FindInChildren<Label>().Single(label => label.Text.StartsWith(TextParameterTable.LicenseHeaderTitle));
        // Each notice stands as its file has it, trailing line breaks too, then a line break before the next title line.
        Assert.Contains($"■MessagePack</size>\n{game.Get<Assets>().Text("licenses/MessagePack.txt")}\n\n<size=", notices.Text);

        game.Back().UntilScene(SceneNames.Setting);
        Assert.False(game.Get<SettingExit>().isClickCloseSetting);

        // Closed by the player, the settings leave the field's menu open; the field takes the word as it wakes.
        game.Back().UntilScene(SceneNames.FieldMap);
        Assert.True(game.Find<FieldMapController>().Menus.IsOpenSystemMenu);
        Assert.False(game.Get<SettingExit>().isClickCloseSetting);
    }

    [Fact]
    public void Signing_out_and_in_again_keeps_the_player()
    {
        using var game = OpenSettings();
        var name = game.Player.userName;

        game.Tap(TextParameterTable.signout).Back().Until(() => game.Scene == SceneNames.StartUp);
        game.UntilField();

        Assert.Equal(name, game.Player.userName);
        Assert.Null(game.World.Find<Setting>());
        Assert.False(game.Get<SettingExit>().isClickCloseSetting);
    }

    static GameDriver OpenSettings()
    {
        var game = StartPlay.OnTheField();
        return game.UntilMapInView().OpenMenuEntry(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting);
    }
}
