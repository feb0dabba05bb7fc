/*
 * Opens and closes the shop panel through the base class's open flag, which Left clears as it
 * reports the close, so a second Close in a row does nothing.
 */
using Quillon.Wallet;

namespace Quillon.Field;

/// <summary>The shop, as a sheet of the field.</summary>
sealed class ShopSheet(Factory<ShopPanelManager> shops) : PanelSheet
{
    readonly ShopPanelManager shop = shops.Create();

    public override Observable<Unit> CloseRequested => shop.OnClickCloseButton;

    public override void Open()
    {
        shop.OpenShopPanel();
        Opened();
    }

    public override void Close()
    {
        if (!IsOpen)
            return;
        shop.CloseShopPanel();
        Left();
    }

    protected override void Awake()
    {
        base.Awake();
        Add(shop);
    }
}
