/*
 * Fills the profile page in two steps: the player block at once from local data, the rest when the
 * server's statistics arrive. Show covers the page with a spinner and sends the request; OnReply
 * lifts the cover, then fills the statistics, the medals and, in the ranking period, the ranking.
 * Widgets are cached by id and reused at the next Show. The isLoading flag lasts from Show to
 * EndLoading and, with SetInView, decides whether the back key is suspended. A tap on a medal
 * opens MedalDetailDialog with what ShowMedals stored in medalTaps.
 */
using System.Globalization;
using Quillon.MasterData;
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>The profile page: the player and the leader cat, the statistics by group, the medals and the ranking period.</summary>
public sealed class StatisticsWindow : AchievementPage
{
    const int MedalColumns = 3;
    const float ProfileIconSize = 136;
    static readonly Color OddLine = new(1, 0.917f, 0.851f);

    /// <summary>
    /// Headings and statistic lines share this cache; a heading's key starts with f, so group 4 is
    /// "f4" and cannot collide with statistic 4.
    /// </summary>
    readonly Dictionary<string, Widget> statsCache = [];
    readonly Dictionary<int, MedalCellView> medalCache = [];
    readonly Dictionary<int, StatsLine> rankingCache = [];
    /// <summary>
    /// What the latest reply said of each medal. A cell's click handler holds only the id and looks
    /// here, so a reused cell opens with current values.
    /// </summary>
    readonly Dictionary<int, (MedalMasterRecord Record, int Current, long Value)> medalTaps = [];
    readonly QLServer server;
    readonly StatsMaster statsMaster;
    readonly MedalMaster medalMaster;
    readonly PlayerLevelMaster playerLevelMaster;
    readonly PlayerData playerData;
    readonly AndroidBackKey backKey;
    readonly ScrollView scroll;
    readonly Widget block;
    readonly Column statsContent = new(0);
    readonly Grid medalContainer = new(MedalColumns, Space.Small);
    readonly Card rankingRoot = new(Space.Tiny);
    readonly Column rankingLines = new(0);
    readonly Label periodText = Labels.Strong().Centered();
    readonly Label playerName = Labels.Heading().Lines(1);
    readonly Label playerLevel = Labels.Number();
    readonly Label playerExp = Labels.Caption().Lines(1);
    readonly Gauge playerExpGauge = new(color: Palette.Agree);
    readonly CatIcon profileImage;
    /// <summary>
    /// The suspension now in force, if any. SetInView replaces it and OnDestroy disposes it, so
    /// that the key is not left waiting for a page that is gone.
    /// </summary>
    AndroidBackKey.Suspend? backKeySuspend;
    bool isLoading;

    public StatisticsWindow(
        QLServer server, StatsMaster statsMaster, MedalMaster medalMaster, PlayerLevelMaster playerLevelMaster,
        PlayerData playerData, AndroidBackKey backKey, CatArt art, Factory<StatisticsMedalDialog> dialogs)
    {
        (this.server, this.statsMaster, this.medalMaster, this.playerLevelMaster) = (server, statsMaster, medalMaster, playerLevelMaster);
        (this.playerData, this.backKey) = (playerData, backKey);
        MedalDetailDialog = dialogs.Create();
        profileImage = new CatIcon(art) { Fit = ImageFit.Contain, TakesHits = false };
        var profile = new Card
        {
            new Row(Space.Medium)
            {
                new Box(Palette.Well, Box.Round) { profileImage.Fill() }.Sized(ProfileIconSize),
                new Column(Space.Tiny) { playerName, new Row(Space.Small) { playerLevel, playerExp.Flexible() }, playerExpGauge }.Flexible(),
            },
        };
        rankingRoot.Add([
            Labels.Heading(TextParameterTable.statisticsRankingTitle).Centered(),
            Labels.Caption(TextParameterTable.statisticsRankingTerm).Centered(),
            periodText,
            new Divider(),
            rankingLines,
        ]);
        // Each block holds its own spacing, so that the aid below, which fits them to their children, changes nothing.
        const float Spacing = PlayerInfoScrollSize.StatsSpacing;
        // The aid counts 27 after each child, 54 for the two here: one 27 is the gap between them,
        // the other the inset at the bottom.
        var statsRect = new Column(Spacing) { profile, new Card(0) { statsContent } }.Padded(new Insets(0, 0, 0, Spacing));
        var medalRect = new Column(0)
        {
            Labels.Heading("メダル").Padded(new Insets(Space.Tiny, 0, Space.Tiny, Space.Medium)),
            medalContainer,
        };
        var content = new Column(0)
        {
            statsRect,
            medalRect,
            rankingRoot.Inset(new Insets(0, Space.Medium, 0, 0)),
        }.Padded(new Insets(Space.Side, Space.Small, Space.Side, Space.Huge));
        scroll = Add(new ScrollView(content).Fill().Tinted(Palette.QuietInk.WithAlpha(0.5f)));
        Add(new PlayerInfoScrollSize(medalRect, statsRect));
        block = Add(new Box(Palette.Paper.WithAlpha(0.6f)) { new Spinner() }.Fill());
        block.Active = false;
        Add(MedalDetailDialog);
    }

    public StatisticsMedalDialog MedalDetailDialog { get; }

    /// <summary>Raised when the close button of the page should show or hide: it is hidden while a medal is open.</summary>
    public Observable<bool> CloseButtonVisible => MedalDetailDialog.PageCloseButtonVisible;

    public bool IsLoading => isLoading;

    public bool canClose() => !IsLoading;

    public IEnumerable<StatsLine> StatsLines => statsContent.Children.OfType<StatsLine>().Where(line => line.Active);

    public IReadOnlyDictionary<int, MedalCellView> Medals => medalCache;

    public bool IsRankingShown => rankingRoot.Active;

    /// <summary>
    /// Each call asks the server again. The ranking hides until a reply brings it back, while
    /// statistics and medals from an earlier reply stay in place until they are overwritten.
    /// </summary>
    public void Show()
    {
        (Active, block.Active, scroll.Interactable) = (true, true, false);
        rankingRoot.Active = false;
        scroll.ScrollToTop();

        var player = playerData.player;
        playerName.Text = player.userName;
        playerLevel.Text = string.Create(CultureInfo.InvariantCulture, $"PlayerLv.{player.level}");
        playerExp.Text = string.Create(
            CultureInfo.InvariantCulture, $"Exp {player.currentExpTotal} / {playerLevelMaster[player.level + 1].expEarnedTotal}");
        playerExpGauge.Value = player.expFillAmount;

        // Must be set before SetInView, which suspends the back key only if loading is already
        // under way.
        isLoading = true;
        SetInView(true);
        getServerData();
        ShowCat();
    }

    /// <summary>
    /// The back key waits for the statistics only while this page is in view: from another page, or from the field once the
    /// sheet has closed, it goes on answering however long the server takes.
    /// </summary>
    public void SetInView(bool inView)
    {
        // The old suspension is released before another is made, so repeated calls hold one at the
        // most.
        backKeySuspend?.Dispose();
        backKeySuspend = inView && isLoading ? new AndroidBackKey.Suspend(backKey) : null;
    }

    public void ShowCat()
    {
        // Without a leader, or with masterID 0, the icon is left as it was.
        if (playerData.leaderUnit is { masterID: not 0 and var masterId })
            profileImage.Show(masterId);
    }

    /// <summary>
    /// Measures the way from the last border reached to the next one. With borders 10, 50 and 100,
    /// a value of 30 gives (30 - 10) / (50 - 10) = 0.5, and a value of 5 gives 5 / 10, as last
    /// falls back to 0. The borders must ascend, because both searches go by position.
    /// </summary>
    public static float getCurrentRate(long current, MedalMasterRecord master)
    {
        var borders = master.MedalClassRecords.Present().Select(record => record.Border).ToList();
        var last = borders.LastOrDefault(border => border <= current);
        var next = borders.FirstOrDefault(border => border > current);
        // A next of 0 means that no border lies above the value, so the gauge is full; a medal
        // without classes ends here too. The cast precedes the division, which in whole numbers
        // would turn 20 / 40 into 0.
        return next == 0 ? 1 : (float)(current - last) / (next - last);
    }

    public static string getMedalBorder(int statsType, long statsValue) => StatsText.Value(statsType, statsValue);

    protected override void OnDestroy() => backKeySuspend?.Dispose();

    void getServerData() => server.ApiStatsinfoList(this, OnReply, OnError);

    void OnReply(ApiStatsinfoList.Response reply)
    {
        EndLoading();
        var values = new Dictionary<int, long>();
        // A MasterId sent twice keeps its last value, and one not sent is read as 0 by the methods
        // below.
        foreach (var stat in reply.StatsList.Present())
            values[stat.MasterId] = stat.Value;

        ShowStatistics(values);
        ShowMedals(reply.MedalList.Present(), values);
        // Without ranking data, or outside the period, the block stays hidden as Show left it.
        if (reply.RankingData is { IsRankingTimeZone: true } ranking)
            ShowRanking(ranking);
    }

    void ShowStatistics(Dictionary<int, long> values)
    {
        // Groups are sorted by number, while the records inside a group keep the order of the
        // table, which GroupBy preserves.
        var groups = statsMaster.list.Where(record => record.IsDisplay).GroupBy(record => record.Group).OrderBy(group => group.Key);
        foreach (var group in groups.Where(group => StatsGroupTypeExtension.IsListed(group.Key)))
        {
            var heading = Cached("f" + group.Key.ToString(CultureInfo.InvariantCulture), () => new GroupHeading());
            ((GroupHeading)heading).Text = StatsGroupTypeExtension.GetStatsGroupName(group.Key);
            var shown = 0;
            foreach (var record in group.Where(record => StatsText.IsListed(record.Id)))
            {
                var line = (StatsLine)Cached(record.Id.ToString(CultureInfo.InvariantCulture), () => new StatsLine());
                var value = values.GetValueOrDefault(record.Id);
                // The counter starts again in each group and counts only listed records, so the
                // first line under a heading is tinted and the tint then alternates.
                line.Setup(record.Name ?? "", StatsText.WithUnit(record.Id, value, record.ScaleUnit), shown++ % 2 == 0 ? OddLine : Color.Clear);
                line.IsGreyed = value == 0 && StatsText.IsGreyedAtZero(record.Id);
            }
        }
    }

    /// <summary>
    /// New widgets go to the end of statsContent, so the order of first asking becomes the order on
    /// the page: a heading has to be asked for before its lines. A key must keep to one type, since
    /// the callers cast the result.
    /// </summary>
    Widget Cached(string key, Func<Widget> create)
    {
        if (!statsCache.TryGetValue(key, out var widget))
            widget = statsCache[key] = statsContent.Add(create());
        widget.Active = true;
        return widget;
    }

    void ShowMedals(IEnumerable<PlayerMedal> medals, Dictionary<int, long> values)
    {
        var index = 0;
        foreach (var medal in medals)
        {
            // A medal that the table does not know gets a bare record, so that it still has a cell
            // under its own id.
            var record = medalMaster.Records.GetValueOrDefault(medal.MedalId) ?? new MedalMasterRecord { MasterId = medal.MedalId };
            // The last entry is taken as the class held, so the list must end with the highest; an
            // empty list gives 0.
            var current = medal.ClassList.Present().LastOrDefault()?.ClassId ?? 0;
            var id = record.MasterId;
            if (!medalCache.TryGetValue(id, out var cell))
            {
                cell = medalCache[id] = medalContainer.Add(new MedalCellView(server));
                // Subscribed only on creation; doing it for a reused cell would open the dialog
                // once more per reply at each tap.
                cell.Clicked.Subscribe(cell, () => OpenMedal(id));
            }
            // Puts the cells in the order of this reply, whatever order they were created in.
            cell.SetSiblingIndex(index++);
            cell.Icon.Load(MedalCellView.IconFile(record.MasterId, current), cached: true, OnTextureError);
            var value = values.GetValueOrDefault(record.StatsType);
            cell.Setup(record.Name ?? "", getCurrentRate(value, record));
            medalTaps[record.MasterId] = (record, current, value);
        }
    }

    void OpenMedal(int masterId)
    {
        // The entry exists for any cell that can be tapped, because ShowMedals writes it in the
        // same pass that creates the cell.
        var (record, current, value) = medalTaps[masterId];
        // Classes are numbered by position, not by their ClassId, as the dialog also goes by
        // position. Taking three fits the dialog's three rows.
        var rows = record.MedalClassRecords.Present().Take(3)
            .Select((row, i) => new MedalClass(i + 1, getMedalBorder(record.StatsType, row.Border)))
            .ToList();
        MedalDetailDialog.Initialize(server, record.MasterId, record.Name ?? "", getMedalBorder(record.StatsType, value), current, rows);
    }

    void ShowRanking(RankingData ranking)
    {
        periodText.Text = $"{Stamp(ranking.StartTime)}~{Stamp(ranking.EndTime)}";
        foreach (var stat in ranking.RankingStatsList.Present())
        {
            // A statistic missing from the table is passed over, so that the others still show.
            if (statsMaster.list.FirstOrDefault(record => record.Id == stat.StatsType) is not { } record)
                continue;
            if (!rankingCache.TryGetValue(stat.StatsType, out var line))
                line = rankingCache[stat.StatsType] = rankingLines.Add(new StatsLine());
            line.Setup(record.Name ?? "", StatsText.WithUnit(stat.StatsType, stat.Value, record.ScaleUnit), Color.Clear);
        }
        rankingRoot.Active = true;
    }

    /// <summary>
    /// A time that cannot be parsed gives empty text, which leaves its side of the ~ blank.
    /// </summary>
    static string Stamp(string? time) => ServerTime.TryParse(time, out var at)
        ? at.ToString("yyyy.MM.dd HH:mm", CultureInfo.InvariantCulture)
        : "";

    void EndLoading()
    {
        (scroll.Interactable, block.Active) = (true, false);
        // Cleared before SetInView, so that the call only releases the suspension and makes no new
        // one.
        isLoading = false;
        SetInView(false);
    }

    Routine OnError(Error error)
    {
        // The cover and the suspended key last until the error has been handled; only then does
        // the page become usable, with the content it had before.
        yield return Wait.For(server.OnError(error));
        EndLoading();
    }

    Routine OnTextureError(Error error)
    {
        yield return Wait.For(server.OnError(error));
    }

    /// <summary>
    /// A type apart from StatsLine, so that StatsLines, which picks the children by type, leaves
    /// the headings out.
    /// </summary>
    sealed class GroupHeading : Box
    {
        readonly Label label = Labels.Strong().Tinted(Color.White);

        public GroupHeading() : base(Palette.Agree, Space.Corner)
        {
            Add(label);
            this.Padded(Space.Medium, Space.Small).Inset(0, Space.Tiny);
        }

        public string Text { set => label.Text = value; }
    }
}
