/*
 * Fills the sheet of cats from the server's reply and ties its parts together. The constructor
 * makes the list sheet, puts the detail dialog into it and hands both to the presenter. Opening
 * asks for the player's cats; the reply goes into playerData first, and then each master record
 * gets a cell or has its cell refilled. Taps on cells go to the presenter, which reports each
 * detail shown, so that the cat's new mark can be cleared. Closing shuts the detail before the
 * sheet and then signals Closed.
 */
using Quillon.MasterData;
using Quillon.Network;
using Solvane;
using Solvane.AssetBundles;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>
/// The sheet of every kind of cat, the player's named and the others as silhouettes. The field adds it once and calls
/// <see cref="OpenCatListView"/>; the sheet closes itself with its button or the back key.
/// </summary>
public sealed class CharacterListManager : Node
{
    /// <summary>
    /// The cells by master id. A cell is made once and kept, so a later update changes it in place.
    /// </summary>
    readonly Dictionary<int, CharacterCellUI> cellList = [];
    readonly CharacterListTopUI listView;
    readonly CharacterListPresenter presenter;
    readonly PlayerData playerData;
    readonly QLServer server;
    readonly CatDataMaster catDataMaster;
    readonly CatLevelMaxMaster catLevelMaxMaster;
    readonly NewFlagHolder newFlags;
    readonly AndroidBackKey backKey;
    readonly CatArt art;
    readonly AssetBundleManager assetBundleManager;
    readonly Subject<Unit> closed = new();

    public CharacterListManager(
        PlayerData playerData, QLServer server, CatDataMaster catDataMaster, CatLevelMaxMaster catLevelMaxMaster,
        NewFlagHolder newFlags, AndroidBackKey backKey, CatArt art, AssetBundleManager assetBundleManager,
        Factory<CharacterListPresenter> presenters)
    {
        (this.playerData, this.server, this.catDataMaster, this.catLevelMaxMaster) = (playerData, server, catDataMaster, catLevelMaxMaster);
        (this.newFlags, this.backKey, this.art, this.assetBundleManager) = (newFlags, backKey, art, assetBundleManager);
        listView = Add(new CharacterListTopUI());
        var detailView = listView.Add(new CharacterDetailUI());
        presenter = Add(presenters.Create(listView, detailView));
        newFlags.ToNewFlags_Cat();
    }

    public bool IsOpen => listView.IsOpen;

    /// <summary>Once the sheet has been closed, by the player or by <see cref="CloseCatListView"/>.</summary>
    public Observable<Unit> Closed => closed;

    public CharacterListTopUI ListView => listView;

    public CharacterListPresenter Presenter => presenter;

    public IReadOnlyDictionary<int, CharacterCellUI> Cells => cellList;

    public void OpenCatListView()
    {
        listView.Open();
        // Registered under the same method that CloseCatListView removes; the two have to change
        // together.
        backKey.Register(this, CloseCatListView);
        UpdateCatList();
    }

    public void CloseCatListView()
    {
        // A second call ends here, so Closed is not signalled twice for one closing.
        if (!listView.IsOpen)
            return;
        // The detail goes first: it lies within this sheet, and closing it brings back the sheet's
        // own close button, hidden while the detail was up.
        presenter.CloseDetailView();
        backKey.Remove(CloseCatListView);
        listView.Close();
        closed.OnNext(Unit.Default);
    }

    /// <summary>
    /// Looks the highest level up in two steps, from the cat to its level-up type and from the type
    /// to the level.
    /// </summary>
    public bool IsLevelMax(int masterId, int level) =>
        level == catLevelMaxMaster.GetMaxLevel(catDataMaster.GetLevelUpType(masterId));

    /// <summary>A cat's picture ("icon", "silhouette_icon") from its resource bundle, for a cat that is not built in.</summary>
    public Routine LoadImage(int masterId, string fileName, Action<Texture> onComplete) =>
        assetBundleManager.LoadPicture(masterId, fileName, onComplete);

    public void UpdateCatList()
    {
        // The total is known before the reply: with 40 kinds the count reads ".../40", and "12/40"
        // once 12 held cats have arrived.
        listView.SetNumPerMaxOnLoading(catDataMaster.GetMaxCount());
        server.ApiCatDataList(this, reply =>
        {
            // This has to come before the loop, since SetupCellView reads playerData.catList to
            // tell held cats from the others.
            playerData.SetCatList(reply.CatList, 0);
            // Walks the master records and not the player's cats, so that kinds the player lacks
            // get a cell too.
            foreach (var record in catDataMaster.list)
            {
                if (cellList.TryGetValue(record.MasterId, out var cell))
                    SetupCellView(cell, record);
                else
                    CreateCell(record);
            }
            listView.SetNumPerMax(playerData.catList.Count, catDataMaster.GetMaxCount());
        }, OnListError);
    }

    protected override void Awake()
    {
        listView.CloseButton.Clicked.Subscribe(this, CloseCatListView);
        presenter.OnShowDetailView.Subscribe(this, masterId =>
        {
            // A cat without a cell gives null here, and then just its flag is ticked off.
            cellList.GetValueOrDefault(masterId)?.CheckedNew();
            newFlags.Checked_Cat(masterId);
        });
    }

    protected override void OnDestroy()
    {
        cellList.Clear();
        newFlags.SaveNewFlags_Cat();
    }

    void CreateCell(CatDataMasterRecord record)
    {
        var cell = listView.List.Items.Add(new CharacterCellUI(art));
        SetupCellView(cell, record);
        cellList[record.MasterId] = cell;
        // Done at creation alone, because each registration adds a subscription: repeated on a
        // refill, one tap would be reported twice.
        presenter.RegisterOnClickStream(cell);
    }

    void SetupCellView(CharacterCellUI cell, CatDataMasterRecord record)
    {
        // A cat missing from the player's list gets a silhouette and a cell id of 0, which keeps
        // its taps from being reported.
        if (!playerData.catList.TryGetValue(record.MasterId, out var cat))
        {
            cell.SetThumbnail(record.MasterId, asSilhouette: true);
            cell.SetupAsEmptyCell();
            return;
        }

        cell.SetThumbnail(record.MasterId, asSilhouette: false);
        cell.Setup(cat, catDataMaster.GetName(record.MasterId), IsLevelMax(record.MasterId, cat.Level), newFlags.IsNew_Cat(record.MasterId));
    }

    // The common dialog has spoken; the cells keep what they showed.
    Routine OnListError(Error error)
    {
        // The loading state ends after the server's error routine has finished, not while it is
        // still running.
        yield return Wait.For(server.OnError(error));
        listView.List.IsLoading = false;
    }
}
