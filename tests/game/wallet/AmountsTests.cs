/*
 * Checks how Amounts reads and prints balances: two decimals, floored or rounded, without trailing
 * zeros, and whole units of the service turned into Dedadu.
 */
using Quillon.Wallet;

namespace Quillon.Tests.Wallet;

public class AmountsTests
{
    /// <summary>
    /// 2.005 rounds up to 2.01, so a half does not go to the even digit, which would give 2.
    /// </summary>
    [Theory]
    [InlineData("1234.567", "1234.56", "1234.57")]
    [InlineData("5", "5", "5")]
    [InlineData("0.1", "0.1", "0.1")]
    [InlineData("1.05", "1.05", "1.05")]
    [InlineData("9.9999999", "9.99", "10")]
    [InlineData("0.129", "0.12", "0.13")]
    [InlineData("12.345678901234", "12.34", "12.35")]
    [InlineData("2.005", "2", "2.01")]
    public void Balances_are_floored_to_two_decimals_and_the_history_rounds_its_Dedadu(string amount, string floored, string nearest)
    {
        var value = Amounts.Parse(amount);

        Assert.Equal((floored, nearest), (Amounts.Floored(value), Amounts.Nearest(value)));
    }

    /// <summary>
    /// Attributes cannot hold a decimal, hence the double; its 14 digits survive the cast.
    /// </summary>
    [Theory]
    [InlineData("1500000000000", 1.5)]
    [InlineData("0", 0)]
    [InlineData("12345678901234", 12.345678901234)]
    public void A_balance_of_the_service_counts_in_millionths_of_a_millionth(string units, double dedadu) =>
        Assert.Equal((decimal)dedadu, Amounts.ParseDedadu(units));

    /// <summary>
    /// "1,5" must throw, not pass as 15 with a thousands separator.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1,5")]
    [InlineData("NaN")]
    public void An_unreadable_balance_throws(string units) => Assert.ThrowsAny<FormatException>(() => Amounts.ParseDedadu(units));
}
