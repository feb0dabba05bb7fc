/*
 * Fills the mission rows and the three class chests from one server reply, then sends the claims
 * that their buttons report. Initialize builds the rows once and refills them on later calls. Rows
 * and chests call back into the two OnRequest methods, whose replies carry the player's new gold
 * total and then advance the row or open the chest. Each request raises OnWaitResponse, which its
 * reply or the shared OnError clears again.
 */
using Quillon.MasterData;
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>
/// The daily-mission page: each mission climbs from bronze to gold through the day, each class taken pays gold and puts a
/// medal in that class's chest, and a full chest opens for more gold. It keeps nothing; every showing asks the server.
/// </summary>
public sealed class DailyMissionManager : AchievementPage
{
    const int CoinsPerReward = 6;
    const float GoldSoundDelay = 0.5f;
    /// <summary>
    /// The last class: after its reward a row is finished instead of moving to a next border.
    /// </summary>
    const int GoldClass = 3;

    readonly DailyMissionMaster dailyMissionMaster;
    readonly DailyMissionAchievementMaster dailyMissionAchievementMaster;
    readonly QLServer qlServer;
    readonly StatsMaster statsMasterData;
    readonly PlayerData playerData;
    readonly SoundPlayer soundPlayer;
    readonly Random random;
    readonly Column missionContent = new(Space.Small);
    /// <summary>
    /// In class order, because claims find a chest at classId - 1: class 1 is bronze at index 0,
    /// class 3 is gold at index 2.
    /// </summary>
    readonly DailyMissionBonusUI[] achievementBonusUIArray =
        [new("Bronze", "bronze"), new("Silver", "silver"), new("Gold", "gold")];
    readonly Widget loadingUI;
    readonly List<DailyMissionItemUI> dailyMissionList = [];
    readonly Subject<Unit> goldChanged = new();

    public DailyMissionManager(
        DailyMissionMaster dailyMissionMaster, DailyMissionAchievementMaster dailyMissionAchievementMaster, QLServer qlServer,
        StatsMaster statsMasterData, PlayerData playerData, SoundPlayer soundPlayer, Random random, AndroidBackKey backKey)
    {
        (this.dailyMissionMaster, this.dailyMissionAchievementMaster, this.qlServer) = (dailyMissionMaster, dailyMissionAchievementMaster, qlServer);
        (this.statsMasterData, this.playerData, this.soundPlayer, this.random) = (statsMasterData, playerData, soundPlayer, random);
        var chests = new Row(Space.Small, Align.Stretch);
        chests.Add(achievementBonusUIArray);
        var content = new Column(Space.Medium)
        {
            Labels.Heading(TextParameterTable.dailyMissionTitle),
            missionContent,
            Labels.Heading("ボーナス宝箱"),
            Labels.Caption("ミッションの報酬を受け取るとメダルがたまります。メダルがそろうと宝箱が開けられるよ"),
            chests,
        }.Padded(new Insets(Space.Side, Space.Small, Space.Side, Space.Huge));
        Add(new ScrollView(content).Fill().Tinted(Palette.QuietInk.WithAlpha(0.5f)));
        loadingUI = Add(new Box(Palette.Paper.WithAlpha(0.6f)) { new Spinner() }.Fill());
        loadingUI.Active = false;
        AchieveDialog = Add(new ChestDialog(random, backKey));
    }

    /// <summary>True while a request of the page is under way; the page may not close then.</summary>
    public bool OnWaitResponse { get; private set; }

    public ChestDialog AchieveDialog { get; }

    /// <summary>Each time a reward has set the player's gold, for the field's header to show it at once.</summary>
    public Observable<Unit> GoldChanged => goldChanged;

    public IReadOnlyList<DailyMissionItemUI> Rows => dailyMissionList;

    public IReadOnlyList<DailyMissionBonusUI> Chests => achievementBonusUIArray;

    public void Initialize()
    {
        // Rows are built on the first call only; later calls reuse them, so showing the page again
        // adds no duplicates.
        if (dailyMissionList.Count == 0)
            BuildRows();
        (OnWaitResponse, loadingUI.Active) = (true, true);
        qlServer.ApiPlayerDailyMissionDataGet(this, reply =>
        {
            var records = dailyMissionMaster.GetDailyMissionMasterRecords();
            // Rows and records are paired by index, which holds because BuildRows made one row per
            // record in this same order. The double bound guards against the two lists differing
            // in length.
            for (var i = 0; i < records.Count && i < dailyMissionList.Count; i++)
                GenerateDailyMission(dailyMissionList[i], records[i], reply);
            foreach (var record in dailyMissionAchievementMaster.GetDailyMissionAchievementMasterRecords())
                GenerateAchievementDailyMission(record, reply);
            (OnWaitResponse, loadingUI.Active) = (false, false);
        }, OnError);
    }

    void BuildRows()
    {
        foreach (var _ in dailyMissionMaster.GetDailyMissionMasterRecords())
            dailyMissionList.Add(missionContent.Add(new DailyMissionItemUI()));
    }

    // Entries are found by position: the server lists them in master order from 1. A short list leaves the rest as they were.
    void GenerateDailyMission(DailyMissionItemUI row, DailyMissionMasterRecord record, ApiPlayerDailyMissionDataGet.Response reply)
    {
        row.InitializeFixedValue(record.MasterId, record.MissionName ?? "");
        if (reply.PlayerDailyMissionData?.ElementAtOrDefault(record.MasterId - 1) is not { } entry)
            return;
        // Class 0 from the server means that nothing is left to take today, so there is no border
        // to look up.
        if (entry.ChallengingClass == 0)
        {
            row.FinishedMission();
            return;
        }

        var border = dailyMissionMaster.GetDailyMissionClassData(record.MasterId, entry.ChallengingClass)?.Border ?? 0;
        var unit = statsMasterData.list.FirstOrDefault(stats => stats.Id == record.StatsType)?.ScaleUnit ?? "";
        // The master gives the border of the class being worked on and the server gives the
        // progress. An unknown stats type only leaves the unit blank.
        row.InitializeMissionUI(entry.Value, border, unit, entry.ChallengingClass, OnRequestDailyMissionFinished);
    }

    void GenerateAchievementDailyMission(DailyMissionAchievementMasterRecord record, ApiPlayerDailyMissionDataGet.Response reply)
    {
        // The chest is matched by class name, the server entry by MasterID. If either is missing,
        // the chest is left as it was.
        var chest = Array.Find(achievementBonusUIArray, chest => chest.ClassName == record.ClassName);
        if (chest == null || reply.PlayerDailyMissionAchievementData?.ElementAtOrDefault(record.MasterID - 1) is not { } entry)
            return;
        chest.Setup(record.MasterID, record.Border, entry.Value, entry.Finished, OnRequestDailyMissionAchievementFinished);
    }

    void OnRequestDailyMissionFinished(int missionId, int classId)
    {
        // Only the flag is raised here, not the loading cover; the tapped row has already disabled
        // its own button.
        OnWaitResponse = true;
        qlServer.ApiDailyMissionFinishedSend(this, missionId, classId, reply =>
        {
            // Looked up by id when the reply arrives. Without a matching row the gold and the
            // medal are still applied, and only the row's own effects are skipped.
            var row = dailyMissionList.Find(row => row.MissionID == missionId);
            if (row != null)
                Add(new CoinBurst(random, CoinsPerReward)).CenterOn(row.ScreenRect.Center);
            // The reply holds the new total, not the amount gained, so it replaces the player's
            // gold.
            SetGold(reply.Value);
            this.Sequence().Delay(GoldSoundDelay).Call(soundPlayer.PlayGoldSE);
            if (classId == GoldClass)
                row?.FinishedMission();
            else
                row?.UpdateMissionUI(dailyMissionMaster.GetDailyMissionClassData(missionId, classId + 1)?.Border ?? 0);
            // Taking a class's reward earns the medal: a silver claim, class 2, lights the next
            // free slot of the chest at index 1.
            achievementBonusUIArray.ElementAtOrDefault(classId - 1)?.IncreaseMedal();
            OnWaitResponse = false;
        }, OnError);
    }

    void OnRequestDailyMissionAchievementFinished(int classId)
    {
        OnWaitResponse = true;
        qlServer.ApiDailyMissionAchievementFinishedSend(this, classId, reply =>
        {
            // Must be worked out before SetGold overwrites the old total: with 500 gold and a
            // reply of 650, the dialog shows 150.
            var gained = (int)reply.Value - playerData.player.gold.CurrentValue;
            SetGold(reply.Value);
            AchieveDialog.OpenAchievementDialog(classId, gained).OnComplete(soundPlayer.PlayGoldSE);
            achievementBonusUIArray.ElementAtOrDefault(classId - 1)?.CompletedMission();
            OnWaitResponse = false;
        }, OnError);
    }

    void SetGold(long total)
    {
        // The player's gold is set before the event, so a subscriber that reads it gets the new
        // total.
        playerData.player.SetGold((int)total);
        goldChanged.OnNext(Unit.Default);
    }

    // The loading look goes and the buttons that were tapped work again, so that the player can try once more.
    Routine OnError(Error error)
    {
        // The flag drops before the wait, so the page may close while the server's error handling
        // still runs; the cover and the buttons follow only after it.
        OnWaitResponse = false;
        yield return Wait.For(qlServer.OnError(error));
        loadingUI.Active = false;
        // It is not tracked which button was tapped, so all are asked; AllowRetry enables only
        // those still shown.
        dailyMissionList.ForEach(row => row.AllowRetry());
        Array.ForEach(achievementBonusUIArray, chest => chest.AllowRetry());
    }
}
