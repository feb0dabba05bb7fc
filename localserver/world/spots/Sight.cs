namespace Quillon.LocalServer;

/// <summary>What there is to see at a spot; it decides both the name and the photo.</summary>
enum Sight
{
    ShrineGate,
    Pagoda,
    Lantern,
    Jizo,
    CatStatue,
    Fountain,
    Postbox,
    ClockTower,
    Bridge,
    CherryTree,
    SweetShop,
}
