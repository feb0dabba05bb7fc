/*
 * Makes sample entries that share one local timestamp and carry their index, from 0, as the other
 * three values.
 */
using System.Globalization;

namespace Quillon.Wallet;

/// <summary>Sample entries for laying out the history.</summary>
static class DummyExchangeLog
{
    public static List<ExchangeLog> CreateAndGet(int count, TimeProvider calendar)
    {
        var now = calendar.GetLocalNow().ToString("s", CultureInfo.InvariantCulture);
        return [.. Enumerable.Range(0, count).Select(i => new ExchangeLog(now, $"{i}", $"{i}", i))];
    }
}
