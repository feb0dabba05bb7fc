using Quillon.Wallet;

namespace Quillon.Field;

/// <summary>The shop, as a sheet of the field.</summary>
sealed class ShopSheet(Factory<ShopPanelManager> shops) : Node, IFieldSheet
{
    readonly ShopPanelManager shop = shops.Create();
    readonly Subject<Unit> closed = new();

    public bool IsOpen { get; private set; }

    public Observable<Unit> CloseRequested => shop.OnClickCloseButton;

    public Observable<Unit> Closed => closed;

    public void Open()
    {
        shop.OpenShopPanel();
        IsOpen = true;
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        shop.CloseShopPanel();
        IsOpen = false;
        closed.OnNext(Unit.Default);
    }

    protected override void Awake()
    {
        Add(shop);
        Own(closed);
    }
}
