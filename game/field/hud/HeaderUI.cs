using System.Globalization;
using Quillon.UI;
using Quillon.Wallet;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>The player's two balances at the top of the field: gold from the game's server, Dedadu from the wallet's service.</summary>
public sealed class HeaderUI : Column
{
    const string Asking = "...";

    readonly PlayerData playerData;
    readonly WalletService wallet;
    readonly Chip GoldText = new("0", Icons.Gold, Palette.Card) { Name = nameof(GoldText) };
    readonly Chip DedaduText = new(Asking, Icons.Dedadu, Palette.Card) { Name = nameof(DedaduText) };

    public HeaderUI(PlayerData playerData, WalletService wallet) : base(Space.Small, Align.End)
    {
        (this.playerData, this.wallet) = (playerData, wallet);
        Add([GoldText, DedaduContainer]);
        DedaduContainer.Add(DedaduText);
        foreach (var chip in new[] { GoldText, DedaduText })
            chip.Label.Bolded().Lines(1).MinSize = new(Space.Target, 0);
    }

    public Widget DedaduContainer { get; } = new() { Name = nameof(DedaduContainer) };

    public string Gold => GoldText.Text;

    /// <summary>Where the coins of a reward fly in.</summary>
    public Widget GoldIcon => (Widget?)GoldText.Children.OfType<Icon>().FirstOrDefault() ?? GoldText;

    public string Dedadu => DedaduText.Text;

    /// <summary>Asks the wallet's service for the Dedadu balance. Gold shows at once, whatever the service says.</summary>
    public void GetPoint()
    {
        RefleshCoin();
        DedaduText.Text = Asking;
        wallet.GetPoint(this, point =>
        {
            playerData.player.SetDedadu(point.Dedadu);
            RefleshCoin();
        });
    }

    public void RefleshCoin()
    {
        DedaduText.Text = playerData.player.dedadu.ToString("G", CultureInfo.InvariantCulture);
        GoldText.Text = playerData.player.gold.CurrentValue.ToString("G", CultureInfo.InvariantCulture);
    }

    public void OnOpenCharacterListView() => DedaduContainer.Scale = 0;

    public void OnCloseCharacterListView() => DedaduContainer.Scale = 1;

    protected override void Start() => GetPoint();
}
