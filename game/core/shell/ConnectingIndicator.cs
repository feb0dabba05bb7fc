using Quillon.Network;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A small spinner in the screen's corner while anything is on its way to or from the server.</summary>
public sealed class ConnectingIndicator(QLServer server) : Canvas(SortOrders.Connecting)
{
    const float DiscSize = 44;
    const float SpinnerSize = 30;

    public Widget connectUI { get; } =
        new Box(Palette.Paper, Box.Round) { new Spinner(SpinnerSize, Palette.Agree) }.Sized(DiscSize).Hidden();

    protected override void Awake()
    {
        IgnoresPointer = true;
        Add(connectUI.At(Anchor.BottomLeft, Space.Tiny, Space.Tiny));
    }

    protected override void LateUpdate() => connectUI.Active = server.isConnecting;
}
