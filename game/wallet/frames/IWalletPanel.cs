using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>Something that opens over the wallet's main view.</summary>
interface IWalletPanel
{
    bool IsOpen { get; }

    int SortOrder { get; }

    /// <summary>The button that the back key stands for while this is on top.</summary>
    Button WayBack { get; }
}
