using Quillon.MasterData;

namespace Quillon.Wallet;

/// <summary>Leads from a product's cell to its detail view, and reports what is taken there.</summary>
sealed class ShopPanelPresenter(ShopItemDetailView detailView, ShopPanelManager manager, ShopMaster shopMaster) : Node
{
    readonly Subject<int> onPurchasedSubject = new();

    public Observable<int> OnPurchasedObservable => onPurchasedSubject;

    /// <summary>The shop is closing: a product left open would greet the next opening.</summary>
    public void CloseDetailView()
    {
        if (detailView.IsOpen)
            detailView.Close();
    }

    public void RegisterOnClickStream(ShopItemCellView cellView) => cellView.OnClickCell.Subscribe(this, SetupDetailView);

    protected override void Awake()
    {
        detailView.OnClickBackButton.Subscribe(this, () => detailView.Close());
        detailView.OnClickPurchaseButton.Subscribe(this, () =>
        {
            onPurchasedSubject.OnNext(detailView.MasterID);
            detailView.Close();
        });
    }

    void SetupDetailView(int masterID)
    {
        if (shopMaster.Find(masterID) is not { } product)
            return;
        detailView.Setup(masterID, product.Name ?? "", product.FlavorText ?? "", ShopPanelManager.Price);
        detailView.SetImage(manager.GetThumbnail(masterID));
        detailView.Open();
    }
}
