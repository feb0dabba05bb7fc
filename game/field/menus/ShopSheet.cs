using Quillon.Wallet;

namespace Quillon.Field;

/// <summary>The shop, as a sheet of the field.</summary>
sealed class ShopSheet(Factory<ShopPanelManager> shops) : Node, IFieldSheet
{
    readonly ShopPanelManager shop = shops.Create();

    public Observable<Unit> CloseRequested => shop.OnClickCloseButton;

    public void Open() => shop.OpenShopPanel();

    public bool Close()
    {
        shop.CloseShopPanel();
        return true;
    }

    protected override void Awake() => Add(shop);
}
