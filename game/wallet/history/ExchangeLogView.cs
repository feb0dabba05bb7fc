/*
 * Lists past exchanges in rows that are reused. The row list only grows, up to the longest history
 * shown so far, and each opening refills the rows it needs, hides the others and scrolls to the
 * top.
 */
using Quillon.UI;

namespace Quillon.Wallet;

/// <summary>The list of past exchanges. Its rows are kept from one opening to the next.</summary>
sealed class ExchangeLogView : WalletSheet
{
    readonly ScrollList list = new("交換履歴はまだありません");
    readonly List<ExchangeLogParam> logTexts = [];

    public ExchangeLogView() : base("交換履歴", Icons.History) => Content = list;

    public void SetupAndOpenView(IReadOnlyList<ExchangeLog> logs)
    {
        // After a history of five, one of three adds no row and leaves the last two hidden.
        while (logTexts.Count < logs.Count)
            logTexts.Add(list.Items.Add(new ExchangeLogParam()));
        foreach (var (index, row) in logTexts.Index())
        {
            row.Active = index < logs.Count;
            if (row.Active)
                row.SetLog(logs[index]);
        }
        list.Scroll.ScrollToTop();
        OpenExchangeLogView();
    }

    /// <summary>
    /// An empty history hides each row left from before.
    /// </summary>
    public void SetupWithoutLogAndOpenView() => SetupAndOpenView([]);

    public void OpenExchangeLogView() => Open();

    public void CloseExchangeLogView() => Close();
}
