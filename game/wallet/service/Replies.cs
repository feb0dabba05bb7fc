/*
 * Models the replies of the wallet service: the constructor parameters carry the names of the JSON
 * keys, and the decimal properties are derived from them for the rest of the game.
 */
using System.Text.Json.Serialization;

namespace Quillon.Wallet;

// Each reply converts its amounts as it is read, so that an unreadable amount fails the call and never reaches a screen.

public sealed record UserInfoData(
    int statusCode, string pointBalance, double tokenBalance, bool hasTxToday, bool hasUnfinishedTx,
    int minPoint, int maxPoint, double exchangeRate, bool isMaintenanceMode)
{
    /// <summary>
    /// Computed once, in the constructor: a copy made using "with" and another pointBalance would
    /// keep the old amount.
    /// </summary>
    [JsonIgnore] public decimal Dedadu { get; } = Amounts.ParseDedadu(pointBalance);
    /// <summary>
    /// The cast rounds to about 15 significant digits, so 0.30000000000000004 becomes 0.3; a number
    /// beyond decimal's range throws an OverflowException.
    /// </summary>
    [JsonIgnore] public decimal Zelcoin { get; } = (decimal)tokenBalance;
    [JsonIgnore] public decimal ZelcoinPerDedadu { get; } = (decimal)exchangeRate;
}

public sealed record PointData(int statusCode, string pointBalance)
{
    [JsonIgnore] public decimal Dedadu { get; } = Amounts.ParseDedadu(pointBalance);
}

public sealed record TokenData(int statusCode, double tokenBalance)
{
    [JsonIgnore] public decimal Zelcoin { get; } = (decimal)tokenBalance;
}

public sealed record HasUnfinishedTxData(int statusCode, bool hasUnfinishedTx, double tokenBalance, bool isMaintenanceMode)
{
    /// <summary>Negative when the service does not know it.</summary>
    [JsonIgnore] public decimal Zelcoin { get; } = (decimal)tokenBalance;
}

public sealed record ExchangeLogData(int statusCode, ExchangeLog[]? histories);

public sealed record ExchangeLog(string? jst_executed_at, string point_amount, string token_amount, int tx_status)
{
    const int DateLength = 10;

    /// <summary>
    /// Keeps the first ten characters, the length of yyyy-MM-dd; a shorter text stays whole and a
    /// missing one becomes "".
    /// </summary>
    [JsonIgnore] public string Date => jst_executed_at is { } time ? time[..Math.Min(time.Length, DateLength)] : "";
    [JsonIgnore] public decimal Dedadu { get; } = Amounts.ParseDedadu(point_amount);
    [JsonIgnore] public decimal Zelcoin { get; } = Amounts.Parse(token_amount);
}
