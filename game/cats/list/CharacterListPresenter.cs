/*
 * Runs the detail dialog that opens from the list. Registered cells feed one stream of master ids;
 * ShowDetail answers it with a routine that opens the dialog and then calls SetupDetailView, which
 * loads the avatar and fills in the texts. The next and back buttons reach SetupDetailView through
 * Step, with the dialog left open. Avatars are kept in catCache and hidden when not shown, while
 * isLoadingDetailView holds off further steps during a setup.
 */
using Quillon.MasterData;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>Leads from a tapped cell to the cat's detail, steps through the player's cats there, and names the leader.</summary>
public sealed class CharacterListPresenter(
    CharacterListTopUI listView,
    CharacterDetailUI detailView,
    PlayerData playerData,
    CatDataMaster master,
    QLServer qlserver,
    Factory<NekoUnit> nekoUnitTemplate) : Node
{
    readonly Subject<int> onClickCellStream = new();
    readonly Subject<int> onShowDetailViewSubject = new();
    readonly Dictionary<int, NekoUnit> catCache = [];
    RunningRoutine? showing;

    /// <summary>The master id of each cat whose detail has been shown.</summary>
    public Observable<int> OnShowDetailView => onShowDetailViewSubject;

    public bool isLoadingDetailView { get; private set; }

    public void RegisterOnClickStream(CharacterCellUI cell) => cell.SetOnClickStream(onClickCellStream.AsObserver());

    /// <summary>
    /// Built anew on each read, so it follows changes to the player's cats.
    /// </summary>
    public HeldOrder Order => new(playerData.catList.Keys);

    /// <summary>
    /// With cats 3, 7 and 12 held, 3 shows just the next button, 7 both and 12 just the back
    /// button.
    /// </summary>
    public void UpdateButtonVisible(int currentID)
    {
        detailView.SetNextButtonVisible(Order.HasNext(currentID));
        detailView.SetBackButtonVisible(Order.HasBack(currentID));
    }

    public Routine SetupDetailView(CatParameters param)
    {
        isLoadingDetailView = true;
        try
        {
            if (!catCache.TryGetValue(param.MasterID, out var avatar))
            {
                // The avatar goes onto the stage before it loads. Hold leaves it at scale 0 and
                // Setup raises that to 1, so it is not seen half loaded.
                avatar = catCache[param.MasterID] = detailView.Hold(nekoUnitTemplate.Create());
                yield return Wait.For(avatar.LoadCharacter(param.MasterID));
            }

            // Without a leader the left side is null, which equals no id, so the cat counts as not
            // leading.
            var isLeader = playerData.leaderUnit?.masterID == param.MasterID;
            detailView.Setup(param, master.GetFlavorText(param.MasterID), master.GetMaxCount(), avatar, isLeader);
            UpdateButtonVisible(param.MasterID);
        }
        finally
        {
            // In a finally block, because a flag left set would make Step ignore its buttons from
            // then on.
            isLoadingDetailView = false;
        }
        // Reached once the setup has gone through, so a cat whose loading was stopped is not
        // reported as shown and keeps its new mark.
        onShowDetailViewSubject.OnNext(param.MasterID);
    }

    /// <summary>Closes the detail with the list, or alone.</summary>
    public void CloseDetailView()
    {
        if (!detailView.IsOpen)
            return;
        // Stopped before the avatars are hidden, or a load that ends later would make its avatar
        // active again in a closed dialog.
        showing?.Stop();
        foreach (var avatar in catCache.Values)
            avatar.Active = false;
        detailView.OnDisappear();
        detailView.Close();
        listView.SetCloseButtonVisible(true);
    }

    protected override void Awake()
    {
        onClickCellStream.Subscribe(this, ShowDetail);
        detailView.OnClickNextButton().Subscribe(this, id => Step(Order.Next(id), id));
        detailView.OnClickBackButton().Subscribe(this, id => Step(Order.Back(id), id));
        detailView.OnClickCloseButton().Subscribe(this, CloseDetailView);
        detailView.OncClickSetLeaderButton().Subscribe(this, SetLeader);
    }

    void ShowDetail(int masterId)
    {
        if (!playerData.catList.TryGetValue(masterId, out var cat))
            return;
        showing?.Stop();
        showing = Run(OpenAndSetup(cat));
    }

    Routine OpenAndSetup(CatParameters cat)
    {
        listView.SetCloseButtonVisible(false);
        // Waits for the opening to end. Open has cleared the texts, so OnAppear brings up empty
        // labels that Setup fills after the load.
        yield return detailView.Open();
        detailView.OnAppear();
        yield return Wait.For(SetupDetailView(cat));
    }

    void Step(int? to, int from)
    {
        if (isLoadingDetailView)
            return;
        // The cat being left is hidden at once, so that it does not stand on the stage while the
        // next one loads.
        if (catCache.TryGetValue(from, out var current))
            current.Active = false;
        if (to is { } id && playerData.catList.TryGetValue(id, out var cat))
            showing = Run(SetupDetailView(cat));
    }

    void SetLeader(CatParameters cat)
    {
        // Disabled before the request, so that a second tap does not send it again. Success leaves
        // it disabled for the new leader; an error gives it back.
        detailView.SetLeaderButtonInteractive(false);
        qlserver.ApiSendLeaderUnitSet(this, cat.UniqueID ?? "", _ =>
        {
            playerData.leaderUnit = new Neko(cat.MasterID);
            playerData.player.leaderUnitID = cat.UniqueID;
            // The player may have stepped on to another cat before the reply came, and that cat
            // must not get the leader mark.
            if (detailView.catID == cat.MasterID)
                detailView.SetLeader(true);
        }, OnLeaderError);
    }

    Routine OnLeaderError(Error error)
    {
        yield return Wait.For(qlserver.OnError(error));
        detailView.SetLeaderButtonInteractive(true);
    }
}
