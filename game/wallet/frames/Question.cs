using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A popup on which a routine waits for the player to go on or to go back.</summary>
sealed class Question : WalletPopup
{
    readonly Button nextButton;

    public Question(string title, string next, int layer = WalletLayers.Popup) : base(title, layer) =>
        Offering(nextButton = Buttons.Primary(next));

    public Observable<Unit> OnClickNextButton => nextButton.Clicked;

    /// <summary>Opens it until either button is pressed. True is for going on.</summary>
    public First<bool> Ask() => OpenUntil(nextButton.Clicked.Select(_ => true).Merge(WayBack.Clicked.Select(_ => false)));
}
