/*
 * Plays the cat list, the achievement sheet, the prize form, the medal pop-ups and the collection
 * as a player would, in a game standing on the field. The constructor befriends cats in that game
 * and keeps the sheets it gets back; xUnit does this anew for every test. Spoil delays or edits
 * the reply to one path, so it comes before the action that sends the request. Views change only
 * as game time runs, so a test waits with Until for a state, or with Seconds for a set moment,
 * before it reads them.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Tests.Framework;
using Quillon.Tools;
using Solvane.AssetBundles;

namespace Quillon.Tests.Cats;

public sealed class SheetsScenarioTests : IDisposable
{
    readonly GameDriver game = GameDriver.OnTheField();
    readonly CatSheetsPlay.Sheets sheets;

    /// <summary>
    /// Befriend needs the running game, which the field initializer has already built by the time
    /// this body runs.
    /// </summary>
    public SheetsScenarioTests() => sheets = CatSheetsPlay.Befriend(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cat_list_counts_the_players_cats_and_walks_through_them_in_order()
    {
        // The late reply leaves time to see the dots that stand for the count until it arrives.
        game.Network.Spoil("/player_cat_data/list", Faults.Delayed(1));
        game.FromMenu(TextParameterTable.systemMenuCharacterList);
        Assert.Equal(".../12", sheets.Cats.ListView.NumPerMax);
        game.Until(() => sheets.Cats.ListView.NumPerMax == "4/12");

        // Cells are indexed by the cat's number, so this is No.3, which the player does not have:
        // it shows no name and carries id 0.
        var unknown = sheets.Cats.Cells[3];
        Assert.Equal(("???", 0), (unknown.CatName, unknown.catID));
        var detail = game.Find<CharacterDetailUI>();
        game.Tap(sheets.Cats.Cells[2]).Until(() => detail.Number == "No.2/12");
        Assert.Equal((true, true), (detail.IsBackShown, detail.IsNextShown));

        game.TapClose().Seconds(0.5).Tap(sheets.Cats.Cells[7]).Until(() => detail.Number == "No.7/12");
        // No.7 is the highest cat held, so there is nothing to step on to, although the table goes
        // up to 12.
        Assert.Equal((true, false), (detail.IsBackShown, detail.IsNextShown));

        game.Back();
        // One press of the back key closes the detail and the list below it together.
        Assert.False(detail.IsOpen || sheets.Cats.IsOpen);
    }

    [Fact]
    public void A_cat_picture_comes_from_the_cats_bundle_when_it_has_one()
    {
        using var shelf = new BundleShelf();
        // The width of 3 marks this picture, so the loads below can prove that theirs came out of
        // the bundle.
        using var icon = Texture.FromPixels(3, 2, new Pixel[6]);
        shelf.Put("motions/30", ("assets/_assetbundlesources/motions/30/icon.png", icon.EncodePng()));
        var bundles = game.Get<AssetBundleManager>();
        bundles.Initialize(shelf.Address);
        // The loads start only once the manager is ready, since it has to take in the shelf first.
        game.Until(() => bundles.isInitialized);

        var dialog = game.Find<StatisticsMedalDialog>();
        var pictures = new List<(string Loader, int Cat, int Width)>();
        // Two of the four cannot succeed: the bundle has no silhouette, and there is no bundle for
        // cat 31. Their routines still end, but without calling back.
        var loads = new[]
        {
            sheets.Cats.Run(sheets.Cats.LoadImage(30, "icon", picture => pictures.Add(("list", 30, picture.Width)))),
            sheets.Cats.Run(sheets.Cats.LoadImage(30, "silhouette_icon", picture => pictures.Add(("list", 30, 0)))),
            dialog.Run(dialog.LoadImage(31, "icon", picture => pictures.Add(("dialog", 31, 0)))),
            dialog.Run(dialog.LoadImage(30, "icon", picture => pictures.Add(("dialog", 30, picture.Width)))),
        };
        game.Until(() => loads.All(load => load.IsOver));

        // The pictures may arrive in any order, so they are sorted, which puts dialog before list.
        Assert.Equal([("dialog", 30, 3), ("list", 30, 3)], pictures.Order());
        Assert.Equal(1, bundles.LoadAssetBundle("motions/30")!.refCount);
    }

    [Fact]
    public void The_space_key_fits_the_profiles_blocks_to_what_they_hold_and_nothing_moves()
    {
        game.Network.Spoil("/statsinfo/list", Faults.Edited<ApiStatsinfoList.Response>(CatSheetsPlay.Busy));
        game.FromStatsMenu(FieldTexts.statistics);
        var page = sheets.Achievements.profileView;
        game.Until(() => !page.IsLoading).Seconds(0.5);
        var aid = game.Find<PlayerInfoScrollSize>();
        // Measured before the key press, while both heights are still unset and the layout works
        // them out from the content.
        var before = (Medals: aid.MedalRect.Size.Y, Stats: aid.StatsRect.Size.Y, Last: page.Medals.Values.Last().ScreenRect);
        Assert.Equal((null, null), (aid.MedalRect.Height, aid.StatsRect.Height));

        game.Press(Key.Space).Step();

        // The key writes the measured sizes down as fixed heights, which is why the last medal
        // does not move.
        Assert.Equal((before.Medals, before.Stats), (aid.MedalRect.Height, aid.StatsRect.Height));
        Assert.Equal(before.Last, page.Medals.Values.Last().ScreenRect);
        // The block is more than two medals high, so the height compared above is not that of a
        // single row.
        Assert.True(before.Medals > page.Medals.Values.Last().Size.Y * 2);
    }

    [Fact]
    public void A_refused_reward_leaves_its_button_working_and_the_sheet_closes_after()
    {
        // Only the reply is edited: the game believes the bell mission is done, while the server's
        // own count is unchanged and it refuses the reward.
        game.Network.Spoil("/player_daily_mission_data/get", Faults.Edited<ApiPlayerDailyMissionDataGet.Response>(reply =>
            reply.PlayerDailyMissionData![1]!.Value = 1));
        game.FromStatsMenu(TextParameterTable.dailyMissionTitle);
        var bells = sheets.Achievements.dailyMissionView.Rows[1];
        game.Until(() => bells.IsCompleteButtonTappable);
        Assert.Equal("0 / 100m", sheets.Achievements.dailyMissionView.Rows[0].GaugeText);

        game.Tap(bells.CompleteButton).UntilSeen(TextParameterTable.dailyMissionNotFinish_Title).Tap(TextParameterTable.guiCommonOk);
        // Waits for the pending mark as well as the button, since both have to clear before the
        // close below is tried.
        game.Until(() => bells.IsCompleteButtonTappable && !sheets.Achievements.dailyMissionView.OnWaitResponse);

        game.TapClose().Seconds(0.5);
        Assert.False(sheets.Achievements.IsOpen);
    }

    [Fact]
    public void The_sheet_stays_while_the_statistics_load_and_the_profile_shows_them_after()
    {
        game.Network.Spoil("/statsinfo/list", Faults.Delayed(2));
        game.FromStatsMenu(FieldTexts.statistics).Seconds(0.5);
        // About half a second into a reply that takes two, so the back key meets a page that is
        // still loading.
        game.Back().Seconds(0.5);
        Assert.True(sheets.Achievements.IsOpen);

        // canClose turns true once the statistics have arrived, so the lines can be read from here
        // on.
        game.Until(() => sheets.Achievements.profileView.canClose());
        Assert.Contains(sheets.Achievements.profileView.StatsLines, line => line.Title == "歩いた距離" && line.Value == "0.0km");
        Assert.True(sheets.Achievements.profileView.IsRankingShown);
        game.TapClose().Seconds(0.5);
        Assert.False(sheets.Achievements.IsOpen);
    }

    // Bells rung and days played count from the first, and the distance is never greyed; any other count greys at zero.
    [Fact]
    public void A_count_at_zero_greys_its_name_and_value_unless_it_is_one_that_counts_from_the_start()
    {
        // Only two statistics are in the reply. The others get a line all the same and are treated
        // as zero.
        game.Network.Spoil("/statsinfo/list", Faults.Edited<ApiStatsinfoList.Response>(reply =>
            reply.StatsList = [new PlayerStats { MasterId = 1, Value = 0 }, new PlayerStats { MasterId = 2, Value = 5 }]));
        game.FromStatsMenu(FieldTexts.statistics).Until(() => sheets.Achievements.profileView.canClose());
        var lines = sheets.Achievements.profileView.StatsLines.ToDictionary(line => line.Title);

        var (black, grey) = (Solvane.Engine.Color.Black, new Solvane.Engine.Color(0.5f, 0.5f, 0.5f));
        // The list has two entries because a line holds two labels, the name and the value, and
        // both must agree.
        Assert.All(["鈴を鳴らした回数", "訪れたネコスポット", "歩いた距離", "遊んだ日数"], name => Assert.Equal([black, black], Colours(lines[name])));
        Assert.All(["訪れたイベントスポット", "拾ったアイテム"], name => Assert.Equal([grey, grey], Colours(lines[name])));

        static List<Solvane.Engine.Color> Colours(StatsLine line) => [.. line.FindInChildren<Solvane.Engine.UI.Label>().Select(label => label.Color)];
    }

    [Fact]
    public void The_prize_form_refuses_a_bad_entry_and_sends_a_good_one()
    {
        // The prize button needs this setting, so the game is started again with it and brought
        // back to the map.
        game.Restart(["--LocalServer:RankingPrize=true"]).UntilField().Settled().UntilMapInView().Tap(FieldTexts.rankingPrize);
        var prize = game.Find<RankingPrizePanel>();
        // Opening the form first asks the server for an address already given, and the fields are
        // filled in only after that.
        game.Tap(prize.dialog.FormOpenButton).Until(() => !prize.isGetting);
        var form = prize.formPanel;
        (form.nameField.Text, form.postalCodeField.Text, form.addressField.Text) = ("猫山たま", "123-4567", "ねこ区1-2");
        (form.emailField.Text, form.phoneNumberField.Text) = ("tama", "012345678");

        game.Tap(form.SendButton);
        // The postal code fails with its hyphen and the phone number with nine digits, while an
        // e-mail of just "tama" is let through.
        Assert.Equal([false, true, false, false, true], form.Entries.Select(entry => entry.IsMarkedWrong));
        Assert.True(form.IsErrorShown);
        // The whole form is held back when any entry is wrong, so no request has gone out.
        Assert.Equal(0, game.Network.Count("/player_address/set"));

        (form.postalCodeField.Text, form.phoneNumberField.Text) = ("1234567", "0123456789a");
        // Seven digits without the hyphen pass, and so do eleven characters of phone number, even
        // with a letter at the end. The form closes by itself once the entry is sent.
        game.Tap(form.SendButton).Until(() => !prize.IsOpen).UntilMapInView();
        Assert.False(form.IsErrorShown);

        // Opening the form again fetches the entry from the server, which shows that it was stored
        // and not merely accepted.
        game.Tap(FieldTexts.rankingPrize).Tap(prize.dialog.FormOpenButton).Until(() => !prize.isGetting);
        Assert.Equal("0123456789a", form.phoneNumberField.Text);
    }

    [Fact]
    public void Achievements_are_announced_in_turn_and_an_unknown_one_is_passed_over()
    {
        var notifier = game.Get<AchievementNotifier>();
        var banner = notifier.achievementNotificationView;
        foreach (var id in new[] { 2, 999, 6 })
            notifier.onAchievementNotifyObserver.OnNext(id);

        // All three ids are queued before the first step, and the banner takes them one by one.
        game.Step();
        Assert.Equal("はじめまして\nを達成しました", banner.Message);
        // The first banner is still up after 9 seconds and the second has replaced it by 10.5, so
        // 999 has taken no turn of its own.
        game.Seconds(9);
        Assert.True(banner.OnShow);
        game.Seconds(1.5);
        Assert.Equal("ご近所めぐり\nを達成しました", banner.Message);
    }

    [Fact]
    public void A_leader_cannot_be_made_leader_again_and_a_failed_request_may_be_tried_again()
    {
        game.FromMenu(TextParameterTable.systemMenuCharacterList);
        game.Until(() => sheets.Cats.ListView.NumPerMax == "4/12");
        var detail = game.Find<CharacterDetailUI>();
        game.Tap(sheets.Cats.Cells[2]).Until(() => detail.Number == "No.2/12");
        Assert.True(detail.IsLeaderButtonInteractive);

        // The server knows no cat-2 of this player's, and refuses.
        game.Tap("リーダーにする").UntilSeen("通信エラー").Tap(TextParameterTable.guiCommonOk);
        // The failed request must give the button back, and the next line checks that the leader
        // was not changed ahead of the answer.
        game.Until(() => detail.IsLeaderButtonInteractive);
        Assert.NotEqual(2, game.Get<PlayerData>().leaderUnit?.masterID);

        // Clearing the status turns the server's refusal into a success for the game, so the
        // second try goes through.
        game.Network.Spoil("/leader_unit/set", Faults.Edited<ApiSetLeaderUnit.Response>(reply => reply.Status = null));
        game.Tap("リーダーにする").Until(() => game.Get<PlayerData>().leaderUnit?.masterID == 2);
        Assert.Equal("cat-2", game.Get<PlayerData>().player.leaderUnitID);
        Assert.False(detail.IsLeaderButtonInteractive);

        // The button depends on the cat shown: it is off for the new leader and on again for cat
        // 1.
        game.TapClose().Seconds(0.5).Tap(sheets.Cats.Cells[1]).Until(() => detail.Number == "No.1/12");
        Assert.True(detail.IsLeaderButtonInteractive);
    }

    [Fact]
    public void A_class_taken_pays_the_servers_total_moves_the_mission_on_and_puts_a_medal_in_its_chest()
    {
        game.UntilSpots();
        // One real bell brings the first class of the bell mission to its border of 1.
        game.RingBell(game.NearestSpots(1)[0].param!);
        // A total that the game could not reach by adding the reward itself, so seeing it proves
        // that the server's figure is used.
        game.Network.Spoil("/daily_mission/finish", Faults.Edited<ApiDailyMissionFinished.Response>(reply => reply.Value = 9_999));
        // The bell's own coins have landed in the header by now, and refresh it no more.
        game.Seconds(5);
        var daily = CatSheetsPlay.OpenDailyMissions(game);
        var bells = daily.Rows[1];
        game.Until(() => bells.IsCompleteButtonTappable);

        game.Tap(bells.CompleteButton).Until(() => bells.ChallengingClass == 2 && !daily.OnWaitResponse);
        Assert.Equal((9_999, "9999"), (game.Get<PlayerData>().player.gold.CurrentValue, game.Find<HeaderUI>().Gold));
        // Taking class 1 moves the row on to class 2. The one bell rung still counts, now towards
        // 5, so the button goes away.
        Assert.Equal(("1 / 5回", false, "rewards/medal-silver.svg"), (bells.GaugeText, bells.IsCompleteButtonShown, bells.Medal));
        // One finished class lights one slot of the first chest, which is not enough to open it,
        // and leaves the second chest dark.
        Assert.Equal((1, false, 0), (daily.Chests[0].LitSlots, daily.Chests[0].IsGetShown, daily.Chests[1].LitSlots));
    }

    [Fact]
    public void A_row_whose_reward_is_ready_goes_on_showing_the_progress_it_showed()
    {
        // The sheet is opened once with nothing done, so that the row has an earlier text and
        // gauge to keep.
        var daily = CatSheetsPlay.OpenDailyMissions(game);
        var bells = daily.Rows[1];
        Assert.Equal(("0 / 1回", false), (bells.GaugeText, bells.IsCompleteButtonShown));
        CatSheetsPlay.CloseProgress(game);

        // The second opening gets 3, which is past the border of 1, so the row becomes ready for
        // its reward.
        game.Network.Spoil("/player_daily_mission_data/get", Faults.Edited<ApiPlayerDailyMissionDataGet.Response>(reply =>
            reply.PlayerDailyMissionData![1]!.Value = 3));
        CatSheetsPlay.OpenDailyMissions(game);

        // The same row object is used for both openings. Only the button changes; the text and the
        // gauge keep their values from the first.
        Assert.Equal(("0 / 1回", 0f, true), (bells.GaugeText, bells.Fill, bells.IsCompleteButtonTappable));
    }

    [Fact]
    public void A_full_chest_opens_for_the_servers_total_and_a_finished_mission_has_no_button()
    {
        game.Network.Spoil("/player_daily_mission_data/get", Faults.Edited<ApiPlayerDailyMissionDataGet.Response>(reply =>
        {
            // 5 is more than the chest's three slots, so the count of lit slots below also shows
            // that it is capped at 3.
            reply.PlayerDailyMissionAchievementData![0]!.Value = 5;
            reply.PlayerDailyMissionAchievementData![1]!.Value = 3;
            // A challenging class of 0 marks a mission with no class left: it shows the completed
            // text, the gold medal and no button.
            reply.PlayerDailyMissionData![3]!.ChallengingClass = 0;
        }));
        // Both chests are opened in this test, so the edit has to last for two replies.
        game.Network.Spoil("/daily_achievement/finish", Faults.Edited<ApiDailyMissionAchievementFinished.Response>(reply =>
            (reply.Status, reply.Value) = (null, 4_321)), times: 2);
        var daily = CatSheetsPlay.OpenDailyMissions(game);
        var bronze = daily.Chests[0];
        game.Until(() => bronze.IsGetTappable);
        // The medals stay drawn beside the button they earned.
        Assert.Equal(3, bronze.LitSlots);
        var finished = daily.Rows[3];
        Assert.Equal((TextParameterTable.dailyMissionCompleted, 0f, false), (finished.GaugeText, finished.Fill, finished.IsCompleteButtonShown));
        Assert.Equal((true, "rewards/medal-gold.svg"), (finished.IsFinished, finished.Medal));

        game.Tap(bronze.GetButton).Until(() => bronze.IsOpened && !daily.OnWaitResponse);
        Assert.Equal((4_321, 1, false), (game.Get<PlayerData>().player.gold.CurrentValue, daily.AchieveDialog.ShownClass, bronze.IsGetShown));
        Assert.Equal("4321", game.Find<HeaderUI>().Gold);

        game.Tap(TextParameterTable.guiCommonOk).Seconds(0.5);
        // OK closes the dialog alone and leaves the sheet open, so the second chest can be tapped
        // straight away.
        Assert.Equal((false, true), (daily.AchieveDialog.IsOpen, sheets.Achievements.IsOpen));
        game.Tap(daily.Chests[1].GetButton).Until(() => daily.AchieveDialog.ShownClass == 2);
        // The back key goes to the topmost thing first: this press closes the dialog, and the next
        // one the sheet.
        game.Back();
        Assert.Equal((false, true), (daily.AchieveDialog.IsOpen, sheets.Achievements.IsOpen));
        game.Back();
        Assert.False(sheets.Achievements.IsOpen);
    }

    [Fact]
    public void Earned_medals_show_one_at_a_time_and_one_the_table_does_not_know_is_passed_over()
    {
        // The field's own pop-up, which takes the queue while the map is in view.
        var medals = game.Find<MedalRealtimeGetUI>();
        var queue = game.Get<PlayerData>().getMedalQueue;
        // The unknown medal stands at the front, where it would hold up the others if it were not
        // passed over.
        foreach (var (medal, medalClass) in new[] { (99, 1), (2, 3), (1, 1) })
            queue.Enqueue(new JustGetMedal { MedalId = medal, ClassId = medalClass });

        game.Until(() => medals.OkButton.Interactable);
        // One left in the queue means that 99 has been dropped and medal 2 taken out to be shown.
        Assert.Equal(("「おさんぽ」の金メダルを\n獲得しました！", 3, 1), (medals.Message, medals.ShownClass, queue.Count));

        game.Tap(medals.OkButton).Seconds(0.5);
        // Half a second after OK the dialog still counts as open and the next medal is still
        // waiting, so the two do not overlap.
        Assert.Equal((true, 1), (medals.OnOpenDialog, queue.Count));
        game.Until(() => queue.Count == 0 && medals.OkButton.Interactable);
        Assert.Equal(("「鈴ならし」の銅メダルを\n獲得しました！", 1), (medals.Message, medals.ShownClass));

        // The back key answers it as OK does, and asks nothing of quitting over it.
        game.Back().Seconds(0.5);
        // Closing sets the shown class back to 0, and the quit panel stays shut because the pop-up
        // used up the key press.
        Assert.Equal((false, 0, false), (medals.IsOpen, medals.ShownClass, game.Find<FieldMapController>().Notices.QuitPanel.IsOpen));
        game.Back().Seconds(0.5);
        Assert.True(game.Find<FieldMapController>().Notices.QuitPanel.IsOpen);
    }

    [Fact]
    public void A_page_loads_once_between_closings_and_the_achievement_and_event_pages_share_a_load()
    {
        var sheet = sheets.Achievements;
        game.FromStatsMenu(FieldTexts.achievements);
        // Picks the event page through the tabs directly, past the achievement page that was
        // opened first.
        sheet.Tabs.SelectedIndex = 3;
        game.Seconds(0.5);
        // Page 3 is selected but still stands 720 to the side of the centre; the taps below bring
        // it to 0.
        Assert.Equal((3, 720f), (sheet.SelectedPage, sheet.eventView.diffXToCenter));

        game.Tap("実績").Seconds(0.5).Tap("イベント").Seconds(0.5);
        // The achievement list was asked for once, although both pages that need it have been
        // shown.
        Assert.Equal((1, 0f, AchievementSystemHeader.EventTips), (game.Network.Count("/player_achievement/list"), sheet.eventView.diffXToCenter, sheet.Tip));

        // Waits for the statistics before leaving, then comes back to the profile to show that
        // neither list is asked for again.
        game.Tap("プロフィール").Until(() => sheet.profileView.canClose()).Tap("実績").Seconds(0.5).Tap("プロフィール").Seconds(0.5);
        Assert.Equal((1, 1), (game.Network.Count("/player_achievement/list"), game.Network.Count("/statsinfo/list")));

        game.CloseToMap().FromStatsMenu(FieldTexts.events).Seconds(0.5);
        // Closing the sheet drops what was loaded, so the count goes up to 2. Opened straight on
        // the events, the page is centred at once.
        Assert.Equal((2, 0f), (game.Network.Count("/player_achievement/list"), sheet.eventView.diffXToCenter));
    }

    [Fact]
    public void After_the_last_event_has_ended_the_progress_menu_offers_no_events()
    {
        // The clock is set when a game starts, so this needs a second game beside the shared one,
        // far enough ahead for every event to be over.
        using var later = GameDriver.OnTheField(new() { Now = new(3000, 1, 1, 12, 0, 0, TimeSpan.FromHours(9)) });
        later.UntilMapInView().Tap<Solvane.Engine.UI.Button>(button => button.Name == TextParameterTable.systemMenuStats).Seconds(0.5);
        // Seeing the daily missions proves that the menu is open, so the events are missing from
        // it and not merely hidden with it.
        Assert.True(later.Sees(TextParameterTable.dailyMissionTitle));
        Assert.False(later.Sees(FieldTexts.events));
    }

    [Fact]
    public void A_new_kind_loses_its_mark_once_shown_and_a_kind_no_longer_held_loses_its_picture()
    {
        var collection = sheets.Collection;
        game.Get<NewFlagHolder>().AddNewFlag_Collection(5);
        game.Get<NewFlagHolder>().AddNewFlag_Collection(6);
        game.FromMenu(TextParameterTable.systemMenuCollectionList);
        // Waits for the picture of kind 3 as well, since its absence later means something only if
        // it was there before.
        game.Until(() => collection.ListView.NumPerMax == "5/12" && collection.Cells[3].Thumbnail != null);
        Assert.True(collection.Cells[5].IsNewShown);

        var detail = game.Find<CollectionItemDetailView>();
        game.Tap(collection.Cells[5]).Until(() => detail.Number == "No.5/12" && detail.Thumbnail != null);
        // Only opening the detail clears the mark; the list alone had left it on.
        Assert.Equal((false, false, true, true), (collection.Cells[5].IsNewShown, game.Get<NewFlagHolder>().IsNew_Collection(5), detail.IsBackShown, detail.IsNextShown));
        game.CloseToMap();

        // Taken out of the player's own list and out of the server's reply, so that nothing brings
        // the kind back when the list opens.
        game.Get<PlayerData>().collectionList.Remove(3);
        game.Network.Spoil("/player_collection/list", Faults.Edited<ApiGetCollectionList.Response>(reply =>
            reply.CollectionList = [.. reply.CollectionList!.Where(item => item?.MasterId != 3)]));
        game.FromMenu(TextParameterTable.systemMenuCollectionList);
        game.Until(() => collection.ListView.NumPerMax == "4/12");
        Assert.Equal(("???", null), (collection.Cells[3].ItemName, collection.Cells[3].Thumbnail));

        // Destroying the view is followed by a step, after which the flags are in the save data. 6
        // is left because its detail was never opened.
        collection.Destroy();
        game.Step();
        Assert.Equal("6", game.Get<SaveData>().collectionNewFlags);
    }

    [Fact]
    public void A_medal_shows_the_classes_held_and_one_the_table_does_not_know_stands_full_without_a_name()
    {
        game.Network.Spoil("/statsinfo/list", Faults.Edited<ApiStatsinfoList.Response>(reply =>
        {
            reply.StatsList = [];
            reply.MedalList =
            [
                new() { MedalId = 1, ClassList = [new() { ClassId = 1, CreateAt = "" }, new() { ClassId = 2, CreateAt = "" }] },
                new() { MedalId = 99, ClassList = null },
            ];
        }));
        var profile = sheets.Achievements.profileView;
        game.FromStatsMenu(FieldTexts.statistics);
        game.Until(profile.canClose);
        // Medal 99 has no borders to measure against and stands full; medal 1 has borders but no
        // statistic in the reply, so it stays at 0.
        Assert.Equal((1f, 0f), (profile.Medals[99].Rate, profile.Medals[1].Rate));

        game.Tap(profile.Medals[1]).Until(() => profile.MedalDetailDialog.IsOpen);
        // One entry per class: its number when it is held and 0 when it is not, so the third is
        // missing here.
        Assert.Equal([1, 2, 0], profile.MedalDetailDialog.ShownClasses);
        Assert.Equal(["3", "30", "200"], profile.MedalDetailDialog.Borders);
        // The sheet's close button is switched off while the dialog lies over it, and comes back
        // when the dialog goes.
        Assert.False(sheets.Achievements.Sheet.CloseButton.Active);

        game.Back();
        Assert.Equal((false, true, true), (profile.MedalDetailDialog.IsOpen, sheets.Achievements.IsOpen, sheets.Achievements.Sheet.CloseButton.Active));
    }
}
