/*
 * Turns taps from all cells into one stream of master ids and drives the detail dialog from it. A
 * tap opens the dialog and then shows the kind, while the next and back buttons replace the kind
 * in the open dialog. Both ways end in the same setup, which also announces the kind to
 * subscribers.
 */
using Quillon.MasterData;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>Leads from a tapped cell to its kind's detail, and steps through the kinds held there.</summary>
public sealed class CollectionListPresenter(
    CollectionListView listView,
    CollectionItemDetailView detailView,
    PlayerData playerData,
    CollectionMaster master,
    CollectionThumbnails thumbnails,
    QLServer server) : Node
{
    readonly Subject<int> onClickCellStream = new();
    readonly Subject<int> onShowDetailViewSubject = new();
    RunningRoutine? opening;

    public Observable<int> OnShowDetailViewObservable => onShowDetailViewSubject;

    /// <summary>
    /// Built on each read from the keys held then, so steps follow a list that was refreshed
    /// meanwhile.
    /// </summary>
    public HeldOrder Order => new(playerData.collectionList.Keys);

    public void RegisterOnClickStream(CollectionItemCellView cellView) => cellView.SetOnClickStream(onClickCellStream.AsObserver());

    public void UpdateButtonVisible(int currentID)
    {
        detailView.SetNextButtonVisible(Order.HasNext(currentID));
        detailView.SetBackButtonVisible(Order.HasBack(currentID));
    }

    public void OpenAndSetupDetailView(CollectionItemParameters param, string itemName, string flavorText, int max)
    {
        var id = param.MasterID;
        // Setup stores the id that SetThumbnail and FailThumbnail compare with, so it must run
        // before the picture is requested.
        detailView.Setup(param, itemName, flavorText, max);
        detailView.OnAppear();
        thumbnails.LoadImage(detailView, id, texture => detailView.SetThumbnail(id, texture), error => OnErrorLoadImage(id, error));
        UpdateButtonVisible(id);
        onShowDetailViewSubject.OnNext(id);
    }

    public void CloseDetailView()
    {
        if (!detailView.IsOpen)
            return;
        // Stops a routine still waiting for the dialog to open, which would otherwise go on to
        // show its kind after the close.
        opening?.Stop();
        detailView.OnDisappear();
        detailView.Close();
        listView.SetCloseButtonVisible(true);
    }

    protected override void Awake()
    {
        onClickCellStream.Subscribe(this, id => opening = Run(OpenDetail(id)));
        detailView.OnClickNextButton().Subscribe(this, id => Show(Order.Next(id)));
        detailView.OnClickBackButton().Subscribe(this, id => Show(Order.Back(id)));
        detailView.OnClickCloseButton().Subscribe(this, CloseDetailView);
    }

    Routine OpenDetail(int id)
    {
        // Hidden while the detail is up; CloseDetailView brings it back.
        listView.SetCloseButtonVisible(false);
        yield return detailView.Open();
        Show(id);
    }

    void Show(int? id)
    {
        // With no id, or a kind that is no longer held, the detail stays as it was.
        if (id is { } masterId && playerData.collectionList.TryGetValue(masterId, out var held))
            OpenAndSetupDetailView(held, master.GetName(masterId), master.GetFlavorText(masterId), master.GetMaxCount());
    }

    Routine OnErrorLoadImage(int masterID, Error error)
    {
        detailView.FailThumbnail(masterID);
        yield return Wait.For(server.OnError(error));
    }
}
