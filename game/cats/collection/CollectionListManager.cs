/*
 * Shows each kind in the master list as a cell and keeps the cells in step with what the server
 * says the player holds. Opening the sheet requests the held items; the reply goes into the shared
 * player data first, and the cells are then filled from there. Cells are made on the first reply
 * and reused on later ones. Taps go to the presenter, which runs the detail dialog and reports
 * each kind it shows, so that the kind's new mark can be cleared here.
 */
using Quillon.MasterData;
using Quillon.Network;
using Solvane;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>
/// The sheet of every kind of collection item, the held ones named, counted and pictured. The field adds it once and calls
/// <see cref="OpenCollectionListView"/>; the sheet closes itself with its button or the back key.
/// </summary>
public sealed class CollectionListManager : Node
{
    readonly Dictionary<int, CollectionItemCellView> cellList = [];
    readonly CollectionListView listView;
    readonly CollectionListPresenter presenter;
    readonly PlayerData playerData;
    readonly QLServer server;
    readonly CollectionMaster master;
    readonly CollectionThumbnails thumbnails;
    readonly NewFlagHolder newFlags;
    readonly AndroidBackKey backKey;
    readonly Subject<Unit> closed = new();

    public CollectionListManager(
        PlayerData playerData, QLServer server, CollectionMaster master, CollectionThumbnails thumbnails, NewFlagHolder newFlags,
        AndroidBackKey backKey, Factory<CollectionListPresenter> presenters)
    {
        (this.playerData, this.server, this.master, this.thumbnails) = (playerData, server, master, thumbnails);
        (this.newFlags, this.backKey) = (newFlags, backKey);
        listView = Add(new CollectionListView());
        var detailView = listView.Add(new CollectionItemDetailView());
        presenter = Add(presenters.Create(listView, detailView));
        newFlags.ToNewFlags_Collection();
    }

    public bool IsOpen => listView.IsOpen;

    /// <summary>Once the sheet has been closed, by the player or by <see cref="CloseCollectionListView"/>.</summary>
    public Observable<Unit> Closed => closed;

    public CollectionListView ListView => listView;

    public IReadOnlyDictionary<int, CollectionItemCellView> Cells => cellList;

    public void OpenCollectionListView()
    {
        listView.Open();
        backKey.Register(this, CloseCollectionListView);
        UpdateCollectionList();
    }

    public void CloseCollectionListView()
    {
        // A call while the sheet is not open ends here, so Closed does not fire for it.
        if (!listView.IsOpen)
            return;
        // The detail dialog is a child of the sheet, so it is closed before its parent.
        presenter.CloseDetailView();
        backKey.Remove(CloseCollectionListView);
        listView.Close();
        closed.OnNext(Unit.Default);
    }

    public void UpdateCollectionList()
    {
        listView.SetNumPerMaxOnLoading(master.GetMaxCount());
        server.ApiGetCollectionList(this, reply =>
        {
            // Must come before the loop: SetupCellView decides from this list whether a kind is
            // held.
            playerData.SetCollectionList(reply.CollectionList);
            foreach (var record in master.list)
            {
                if (cellList.TryGetValue(record.MasterId, out var cell))
                    SetupCellView(cell, record);
                else
                    CreateCell(record);
            }
            listView.SetNumPerMax(playerData.collectionList.Count, master.GetMaxCount());
        }, OnListError);
    }

    protected override void Awake()
    {
        listView.CloseButton.Clicked.Subscribe(this, CloseCollectionListView);
        presenter.OnShowDetailViewObservable.Subscribe(this, masterId =>
        {
            // Kinds reached by stepping inside the detail are reported too, not just tapped ones,
            // so the cell is looked up by id and may be absent.
            cellList.GetValueOrDefault(masterId)?.CheckedNew();
            newFlags.Checked_Collection(masterId);
        });
    }

    protected override void OnDestroy()
    {
        cellList.Clear();
        newFlags.SaveNewFlags_Collection();
    }

    void CreateCell(CollectionMasterRecord record)
    {
        var cell = listView.List.Items.Add(new CollectionItemCellView());
        SetupCellView(cell, record);
        cellList[record.MasterId] = cell;
        // Done here and not in SetupCellView, which runs again on every refresh: a second
        // subscription would send one tap twice.
        presenter.RegisterOnClickStream(cell);
    }

    void SetupCellView(CollectionItemCellView cell, CollectionMasterRecord record)
    {
        var id = record.MasterId;
        if (!playerData.collectionList.TryGetValue(id, out var held))
        {
            // This resets the cell's id to 0, which its click stream filters out, so a kind not
            // held cannot open the detail.
            cell.SetupAsEmptyCell();
            return;
        }

        cell.Setup(held, master.GetName(id), newFlags.IsNew_Collection(id));
        // The id is captured for both callbacks, and the cell compares it with its current one: if
        // kind 7 is spent while its picture loads, the cell's id is 0 and the picture is dropped.
        thumbnails.LoadImage(cell, id, texture => cell.SetThumbnail(id, texture), error => OnErrorLoadImage(cell, id, error));
    }

    Routine OnErrorLoadImage(CollectionItemCellView cell, int masterID, Error error)
    {
        cell.FailThumbnail(masterID);
        yield return Wait.For(server.OnError(error));
    }

    // The common dialog has spoken; the cells keep what they showed.
    Routine OnListError(Error error)
    {
        yield return Wait.For(server.OnError(error));
        listView.List.IsLoading = false;
    }
}
