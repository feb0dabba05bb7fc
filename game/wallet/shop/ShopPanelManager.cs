using Quillon.Cats;
using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Wallet;

/// <summary>The shop sheet: it lists the products and grants the one that is taken, free of charge.</summary>
public sealed class ShopPanelManager : Node
{
    /// <summary>The catalogue carries no prices, and nothing is charged.</summary>
    internal const int Price = 0;

    const int CatItemType = 5;
    const int BoostItemType = 6;

    readonly Dictionary<int, ShopItemCellView> cellList = [];
    readonly ShopPanelView panelView;
    readonly ShopPanelPresenter presenter;
    readonly ShopMaster shopMaster;
    readonly ShopBuffMaster shopBuffMaster;
    readonly QLServer server;
    readonly BuffHandler buffs;

    public ShopPanelManager(ShopMaster shopMaster, ShopBuffMaster shopBuffMaster, QLServer server, BuffHandler buffs, Random random)
    {
        (this.shopMaster, this.shopBuffMaster, this.server, this.buffs) = (shopMaster, shopBuffMaster, server, buffs);
        panelView = Add(new ShopPanelView(random));
        presenter = Add(new ShopPanelPresenter(panelView.Add(new ShopItemDetailView()), this, shopMaster));
        presenter.OnPurchasedObservable.Subscribe(this, OnCompletePurchasing);
    }

    /// <summary>The button only reports; whoever opened the sheet closes it.</summary>
    public Observable<Unit> OnClickCloseButton => panelView.CloseButton.Clicked;

    public void OpenShopPanel()
    {
        panelView.Open();
        panelView.OnShow();
        Run(Initialize());
    }

    public void CloseShopPanel()
    {
        presenter.CloseDetailView();
        panelView.Close();
    }

    internal string GetThumbnail(int masterID) => cellList[masterID].Thumbnail;

    Routine Initialize()
    {
        panelView.ShowLoading();
        yield return Wait.For(server.GetShopMasters());
        foreach (var record in shopMaster.list.Where(record => !cellList.ContainsKey(record.MasterId)))
            CreateCell(record);
        panelView.HideLoading();
    }

    void CreateCell(ShopMasterRecord record)
    {
        if (record.ItemType is not (BoostItemType or CatItemType))
            return;

        var cell = new ShopItemCellView(ThumbnailOf(record));
        cell.Setup(record.MasterId, Price, record.Name ?? "", record.FlavorText ?? "");
        cellList[record.MasterId] = panelView.CellContent.Add(cell);
        presenter.RegisterOnClickStream(cell);
    }

    /// <summary>Each boost is drawn as what it is, in a picture named after its id; one the game has no picture for is a potion.</summary>
    string ThumbnailOf(ShopMasterRecord record) =>
        record.ItemType != BoostItemType ? "shop/product-cat.svg"
        : World.Assets.Exists($"shop/boost-{record.ItemId}.svg") ? $"shop/boost-{record.ItemId}.svg"
        : "shop/product-boost.svg";

    // The tables are empty while they are being fetched again, and a product can be gone afterwards.
    void OnCompletePurchasing(int masterID)
    {
        if (shopMaster.Find(masterID) is not { } product)
            return;

        if (product.ItemType == BoostItemType)
        {
            if (shopBuffMaster.Find(product.ItemId) is not { } boost)
                return;
            buffs.OnUsedBuff(new Buff(boost.MasterId, boost.Name, boost.BuffType, boost.BuffValue, boost.BuffLimit));
        }
        panelView.OpenThankPanel(product.Name ?? "");
    }
}
