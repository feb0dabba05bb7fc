using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;

namespace Quillon.Tests.Cats;

public sealed class SheetsScenarioTests : IDisposable
{
    readonly GameDriver game = GameDriver.OnTheField();
    readonly CatSheetsPlay.Sheets sheets;

    public SheetsScenarioTests() => sheets = CatSheetsPlay.Befriend(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cat_list_counts_the_players_cats_and_walks_through_them_in_order()
    {
        game.Network.Spoil("/player_cat_data/list", Faults.Delayed(1));
        sheets.Cats.OpenCatListView();
        Assert.Equal(".../12", sheets.Cats.ListView.NumPerMax);
        game.Until(() => sheets.Cats.ListView.NumPerMax == "4/12");

        var unknown = sheets.Cats.Cells[3];
        Assert.Equal(("???", 0), (unknown.CatName, unknown.catID));
        var detail = game.Find<CharacterDetailUI>();
        game.Tap(sheets.Cats.Cells[2]).Until(() => detail.Number == "No.2/12");
        Assert.Equal((true, true), (detail.IsBackShown, detail.IsNextShown));

        sheets.Cats.Presenter.CloseDetailView();
        game.Tap(sheets.Cats.Cells[7]).Until(() => detail.Number == "No.7/12");
        Assert.Equal((true, false), (detail.IsBackShown, detail.IsNextShown));

        game.Back();
        Assert.False(detail.IsOpen || sheets.Cats.IsOpen);
    }

    [Fact]
    public void A_refused_reward_leaves_its_button_working_and_the_sheet_closes_after()
    {
        game.Network.Spoil("/player_daily_mission_data/get", Faults.Edited<ApiPlayerDailyMissionDataGet.Response>(reply =>
            reply.PlayerDailyMissionData![1]!.Value = 1));
        sheets.Achievements.OpenDailyView();
        var bells = sheets.Achievements.dailyMissionView.Rows[1];
        game.Until(() => bells.IsCompleteButtonTappable);
        Assert.Equal("0 / 100m", sheets.Achievements.dailyMissionView.Rows[0].GaugeText);

        game.Tap(bells.CompleteButton).UntilSeen(TextParameterTable.dailyMissionNotFinish_Title).Tap(TextParameterTable.guiCommonOk);
        game.Until(() => bells.IsCompleteButtonTappable && !sheets.Achievements.dailyMissionView.OnWaitResponse);

        sheets.Achievements.RequestClose();
        Assert.False(sheets.Achievements.IsOpen);
    }

    [Fact]
    public void The_sheet_stays_while_the_statistics_load_and_the_profile_shows_them_after()
    {
        game.Network.Spoil("/statsinfo/list", Faults.Delayed(2));
        sheets.Achievements.OpenProfileView();
        game.Seconds(0.5);
        sheets.Achievements.Close();
        Assert.True(sheets.Achievements.IsOpen);

        game.Until(() => sheets.Achievements.profileView.canClose());
        Assert.Contains(sheets.Achievements.profileView.StatsLines, line => line.Title == "歩いた距離" && line.Value == "0.0km");
        Assert.True(sheets.Achievements.profileView.IsRankingShown);
        sheets.Achievements.Close();
        Assert.False(sheets.Achievements.IsOpen);
    }

    [Fact]
    public void The_prize_form_refuses_a_bad_entry_and_sends_a_good_one()
    {
        var prize = game.Find<FieldMapController>().Add(game.Get<Factory<RankingPrizePanel>>().Create());
        var menuShown = 0;
        prize.openSystemMenuEvent = () => menuShown++;
        prize.OpenDialog();
        game.Tap(prize.dialog.FormOpenButton).Until(() => !prize.isGetting);
        var form = prize.formPanel;
        (form.nameField.Text, form.postalCodeField.Text, form.addressField.Text) = ("猫山たま", "123-4567", "ねこ区1-2");
        (form.emailField.Text, form.phoneNumberField.Text) = ("tama", "012345678");

        game.Tap(form.SendButton);
        Assert.Equal([false, true, false, false, true], form.Entries.Select(entry => entry.IsMarkedWrong));
        Assert.True(form.IsErrorShown);
        Assert.Equal(0, game.Network.Count("/player_address/set"));

        (form.postalCodeField.Text, form.phoneNumberField.Text) = ("1234567", "0123456789a");
        game.Tap(form.SendButton).Until(() => menuShown == 1 && !prize.IsOpen);
        Assert.False(form.IsErrorShown);

        prize.OpenDialog();
        game.Tap(prize.dialog.FormOpenButton).Until(() => !prize.isGetting);
        Assert.Equal("0123456789a", form.phoneNumberField.Text);
    }

    [Fact]
    public void Achievements_are_announced_in_turn_and_an_unknown_one_is_passed_over()
    {
        var notifier = game.Find<FieldMapController>().Add(game.Get<Factory<AchievementNotifier>>().Create());
        var banner = notifier.achievementNotificationView;
        foreach (var id in new[] { 2, 999, 6 })
            notifier.onAchievementNotifyObserver.OnNext(id);

        game.Step();
        Assert.Equal("はじめまして\nを達成しました", banner.Message);
        game.Seconds(9);
        Assert.True(banner.OnShow);
        game.Seconds(1.5);
        Assert.Equal("ご近所めぐり\nを達成しました", banner.Message);
    }
}
