using System.Globalization;

namespace Quillon.Wallet;

/// <summary>Reads and writes amounts of Dedadu and Zelcoin, in decimal throughout: as a float, 1.05 would floor to 1.04.</summary>
static class Amounts
{
    const decimal UnitsPerDedadu = 1_000_000_000_000;
    const int ShownDecimals = 2;

    public static decimal Parse(string text) => decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static decimal ParseDedadu(string units) => Parse(units) / UnitsPerDedadu;

    public static string Floored(decimal amount) => Write(amount, MidpointRounding.ToNegativeInfinity);

    public static string Nearest(decimal amount) => Write(amount, MidpointRounding.AwayFromZero);

    static string Write(decimal amount, MidpointRounding rounding) =>
        Math.Round(amount, ShownDecimals, rounding).ToString("0.##", CultureInfo.InvariantCulture);
}
