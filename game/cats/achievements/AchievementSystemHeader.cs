using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>
/// The achievement sheet: profile, daily missions, achievements and events side by side, under four tabs and a tip line.
/// The field adds it once and opens it on a page with <see cref="OpenProfileView"/> and its siblings; it closes itself
/// with its button or the back key, except while the page in view is waiting for the server.
/// </summary>
public sealed class AchievementSystemHeader : Node
{
    public const string ProfileTips = "プレイヤーレベルや実績メダルの進捗が確認できるよ";
    public const string DailyTips = "デイリーミッションをクリアしてゴールドをGET!";
    public const string AchievementTips = "アチーブメントをクリアするとゴールドがもらえるよ!";
    public const string EventTips = "イベント開催中!\u3000イベント限定ネコスポットにいってみよう!";

    const float PageWidth = 720;
    const float SlideSeconds = 0.3f;

    readonly BottomSheet rect;
    readonly Tabs tabs = new("プロフィール", "デイリー", "実績", "イベント");
    readonly TipsView tips = new();
    readonly AchievementPage[] pages;
    readonly AndroidBackKey backKey;
    readonly Subject<Unit> closed = new();
    bool isUpdateInfoOnProfile, isUpdateInfoOnDaily, isUpdateInfoOnAchievement;
    Sequence? scrollHorizontalSeq;

    public AchievementSystemHeader(
        Factory<StatisticsWindow> statistics, Factory<DailyMissionManager> missions, Factory<AchievementListManager> achievements,
        Factory<EventListManager> events, AndroidBackKey backKey)
    {
        this.backKey = backKey;
        rect = Add(new BottomSheet(TextParameterTable.systemMenuStats, Icons.Achievement));
        profileView = statistics.Create();
        dailyMissionView = missions.Create();
        achievementView = new AchievementListView();
        eventView = new EventListView();
        eventListManager = Add(events.Create(eventView));
        achievementListManager = Add(achievements.Create(achievementView, eventListManager));
        pages = [profileView, dailyMissionView, achievementView, eventView];

        var pager = new Widget().Flexible().Clipped();
        pager.Add(pages);
        rect.Body.Padding = new Insets(0, Space.Small, 0, 0);
        rect.Content = new Column(Space.Small)
        {
            tabs.Inset(Space.Side, 0),
            tips.Inset(Space.Side, 0).Tall(TipsHeight),
            pager,
        };
    }

    /// <summary>Two lines of text, since the longest tip takes them at the smallest size it may shrink to.</summary>
    const float TipsHeight = 2 * TypeScale.Body * TypeScale.BodyLineHeight + 2 * Space.Small;

    public StatisticsWindow profileView { get; }

    public DailyMissionManager dailyMissionView { get; }

    public AchievementListView achievementView { get; }

    public EventListView eventView { get; }

    public AchievementListManager achievementListManager { get; }

    public EventListManager eventListManager { get; }

    public bool IsOpen => rect.IsOpen;

    /// <summary>True while the sheet slides up or down; the tabs do nothing then.</summary>
    public bool onScrollVertical { get; private set; }

    /// <summary>Once the sheet has been closed.</summary>
    public Observable<Unit> Closed => closed;

    public int SelectedPage => tabs.SelectedIndex;

    public string Tip => tips.Text;

    public Tabs Tabs => tabs;

    public BottomSheet Sheet => rect;

    public void OpenProfileView() => OpenOn(Page.Profile);

    public void OpenDailyView() => OpenOn(Page.Daily);

    public void OpenAchievementView() => OpenOn(Page.Achievement);

    public void OpenEventView() => OpenOn(Page.Event);

    /// <summary>Refused while the statistics are loading in view.</summary>
    public void Close()
    {
        if (!rect.IsOpen || (tabs.SelectedIndex == (int)Page.Profile && !profileView.canClose()))
            return;
        Run(Slide(rect.Close()));
        profileView.SetInView(false);
        isUpdateInfoOnProfile = isUpdateInfoOnDaily = isUpdateInfoOnAchievement = false;
        backKey.Remove(RequestClose);
        closed.OnNext(Unit.Default);
    }

    /// <summary>What the close button and the back key ask for: nothing closes while a mission's reward is on its way.</summary>
    public void RequestClose()
    {
        if (tabs.SelectedIndex == (int)Page.Daily && dailyMissionView.OnWaitResponse)
            return;
        Close();
    }

    public void MoveHorizontal(float diff)
    {
        foreach (var page in pages)
            page.MoveHorizontal(-diff);
    }

    public Sequence ScrollHorizontal(float diff, float time)
    {
        if (scrollHorizontalSeq is { IsOver: false })
            scrollHorizontalSeq.Kill();
        scrollHorizontalSeq = this.Sequence();
        foreach (var page in pages)
            scrollHorizontalSeq.Join(page.ScrollHorizontal(-diff, time));
        return scrollHorizontalSeq;
    }

    protected override void Awake()
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].Init(i * PageWidth);
        rect.CloseButton.Clicked.Subscribe(this, RequestClose);
        profileView.CloseButtonVisible.Subscribe(this, visible => rect.CloseButton.Active = visible);
        if (!eventListManager.HasEvent)
            tabs[(int)Page.Event].Interactable = false;

        // The tab that is on at first has nothing to show yet: pages are filled when they are opened.
        tabs.Selected.Skip(1).Where(_ => !onScrollVertical).Subscribe(this, index => OnTab((Page)index));
    }

    void OpenOn(Page page)
    {
        var view = pages[(int)page];
        MoveHorizontal(view.diffXToCenter);
        Run(Slide(rect.Open()));
        tabs.SelectedIndex = (int)page;
        Refresh(page);
        tips.Show(Tips[(int)page]);
        backKey.Register(this, RequestClose);
    }

    Routine Slide(Tween motion)
    {
        onScrollVertical = true;
        try
        {
            yield return motion;
        }
        finally
        {
            onScrollVertical = false;
        }
    }

    void OnTab(Page page)
    {
        var isFresh = page switch
        {
            Page.Profile => isUpdateInfoOnProfile,
            Page.Daily => isUpdateInfoOnDaily,
            _ => isUpdateInfoOnAchievement,
        };
        if (!isFresh)
            Refresh(page);
        profileView.SetInView(page == Page.Profile);
        ScrollHorizontal(pages[(int)page].diffXToCenter, SlideSeconds).Call(() => tips.UpdateMessage(Tips[(int)page]));
    }

    void Refresh(Page page)
    {
        switch (page)
        {
            case Page.Profile:
                profileView.Show();
                isUpdateInfoOnProfile = true;
                break;
            case Page.Daily:
                dailyMissionView.Initialize();
                isUpdateInfoOnDaily = true;
                break;
            default:
                achievementListManager.UpdateAchievementListView();
                isUpdateInfoOnAchievement = true;
                break;
        }
    }

    static readonly string[] Tips = [ProfileTips, DailyTips, AchievementTips, EventTips];

    enum Page { Profile, Daily, Achievement, Event }
}
