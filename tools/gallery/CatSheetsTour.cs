/*
 * Walks through the sheets of one game in a fixed order, from the cat list to the prize form, and
 * photographs each after a short wait. States that play would take long to reach are made by
 * editing server replies through the network tap, or by feeding the game's own queues and
 * observers. Each sheet is closed back to the map before the next is opened from it, so the
 * sections can't be reordered freely.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;

namespace Quillon.Tools;

/// <summary>The cat list, the collection, the achievement sheet with its pages, the pop-ups and the prize form.</summary>
sealed class CatSheetsTour() : Tour("cat-sheets")
{
    const double Settling = 0.8;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        // The setting is added after the caller's own arguments, in a copy of the options, so the
        // caller's record stays as it was.
        using var game = GameDriver.OnTheField(options with { Arguments = [.. options.Arguments, "--LocalServer:RankingPrize=true"] });
        var sheets = CatSheetsPlay.Befriend(game);

        game.FromMenu(TextParameterTable.systemMenuCharacterList);
        Shoot("cat-list");
        game.Tap(sheets.Cats.Cells[CatSheetsPlay.LeaderCat]);
        Shoot("cat-detail");
        game.CloseToMap();

        game.FromMenu(TextParameterTable.systemMenuCollectionList);
        Shoot("collection");
        game.Tap(sheets.Collection.Cells[CatSheetsPlay.HeldItem]);
        Shoot("collection-detail");
        game.CloseToMap();

        // A rule claims a single request by default, so it has to be in place before the menu
        // opens the sheet that asks for this list.
        game.Network.Spoil("/statsinfo/list", Faults.Edited<ApiStatsinfoList.Response>(CatSheetsPlay.Busy));
        game.FromStatsMenu(FieldTexts.statistics);
        Shoot("profile");
        game.Tap(sheets.Achievements.profileView.Medals[2]);
        Shoot("medal");
        game.TapClose();

        // A bell rung today, and a chest whose medals are all in.
        game.Network.Spoil("/player_daily_mission_data/get", Faults.Edited<ApiPlayerDailyMissionDataGet.Response>(reply =>
            (reply.PlayerDailyMissionData![1]!.Value, reply.PlayerDailyMissionAchievementData![0]!.Value) = (1, 3)));
        // The edit runs when the reply comes, so the sum starts from the gold held at that moment:
        // with 1000 in hand the reply says 1200. The rule waits unused until the chest is tapped
        // below.
        game.Network.Spoil("/daily_achievement/finish", Faults.Edited<ApiDailyMissionAchievementFinished.Response>(reply =>
            (reply.Status, reply.Value) = (null, game.Player.gold.CurrentValue + 200)));
        game.Tap("デイリー");
        Shoot("daily");
        game.Wheel(new(Screen.Width / 2, Screen.Height / 3), -20);
        Shoot("daily-chests");
        // Together with the wait inside Shoot, the chest has 2.3 seconds to open before its
        // picture.
        game.Tap(sheets.Achievements.dailyMissionView.Chests[0].GetButton).Seconds(1.5);
        Shoot("daily-chest-opened");
        game.Tap(TextParameterTable.guiCommonOk);
        game.Tap("実績");
        Shoot("achievements");
        game.Tap("イベント");
        Shoot("events");

        // A banner comes over whatever is in front, here the sheet, and keeps clear of its close button.
        var banner = game.Find<AchievementNotifier>();
        banner.onAchievementNotifyObserver.OnNext(6);
        Shoot("achievement-banner");
        // Waiting for the banner to go keeps it out of the pictures that follow.
        game.CloseToMap().Until(() => !banner.achievementNotificationView.OnShow);

        // The field's own pop-up, as a walk's reply brings a medal to it.
        game.Get<PlayerData>().getMedalQueue.Enqueue(new JustGetMedal { MedalId = 2, ClassId = 3 });
        // Find may come back empty until the pop-up exists, and the pattern counts that as not yet
        // open.
        game.Until(() => game.World.Find<MedalRealtimeGetUI>() is { OnOpenDialog: true });
        Shoot("medal-earned");
        game.Tap(TextParameterTable.guiCommonOk).Seconds(1.5);

        game.UntilMapInView().Tap(FieldTexts.rankingPrize);
        var prize = game.Find<RankingPrizePanel>();
        Shoot("prize");
        game.Tap(prize.dialog.FormOpenButton);
        Shoot("prize-form");
        // Only the name and a postal code with a hyphen are filled in before the first send, which
        // is photographed as refused. The code without the hyphen and the remaining fields are
        // then set directly, without the keyboard, for the second send.
        game.Fill(prize.formPanel.nameField.Field, "猫山たま").Fill(prize.formPanel.postalCodeField.Field, "123-4567");
        game.Tap(prize.formPanel.SendButton);
        Shoot("prize-refused");
        prize.formPanel.postalCodeField.Text = "1234567";
        (prize.formPanel.addressField.Text, prize.formPanel.emailField.Text) = ("東京都ねこ区にゃん町1-2-3", "tama@example.jp");
        prize.formPanel.phoneNumberField.Text = "0312345678";
        game.Tap(prize.formPanel.SendButton).Seconds(0.3);
        Shoot("prize-sent");

        // The game plays on for the settling time first, as the argument is evaluated before shoot
        // is called.
        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
