/*
 * Runs the predicates of ApiStatusCode and QLApiStatusCode over a span of codes and compares the
 * accepted ones with full lists, so a code too many fails as surely as one missing.
 */
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Tests.Protocol;

public class StatusCodeTests
{
    /// <summary>
    /// Range takes a start and a count, so this runs from -1 to 4998 and includes 4096, the highest
    /// code expected.
    /// </summary>
    static readonly int[] Codes = [.. Enumerable.Range(-1, 5000)];

    [Fact]
    public void Each_predicate_holds_for_exactly_its_codes()
    {
        Assert.Equal([0, .. Enumerable.Range(256, 9), 4096], Codes.Where(ApiStatusCode.HasValue));
        Assert.Equal([256], Codes.Where(ApiStatusCode.IsRetryable));
        Assert.Equal([257, 258, 259, 260], Codes.Where(ApiStatusCode.NeedToRestart));

        // The ranges are 512 to 554 and 705 to 710, so the gaps at 703, 704 and 711 must be
        // refused.
        Assert.Equal(
            [.. Enumerable.Range(512, 43), 701, 702, .. Enumerable.Range(705, 6), 712, 713, 901, 902],
            Codes.Where(QLApiStatusCode.HasValue));
        Assert.Equal([533, 536], Codes.Where(QLApiStatusCode.NeedToRestart));
    }

    /// <summary>
    /// Names are compared exactly, so the trailing space in one of them counts.
    /// </summary>
    [Theory]
    [InlineData(0, "OK", "unknown code:0")]
    [InlineData(4096, "CLIENT_APP_ERROR", "unknown code:4096")]
    [InlineData(534, "unknown code:534", "RUNE_SLOT_DISAGREEMENT ")]
    [InlineData(902, "unknown code:902", "BLOCKCHAIN_MAINTENANCE")]
    public void A_code_is_named_only_by_its_own_table(int code, string framework, string game) =>
        Assert.Equal((framework, game), (ApiStatusCode.GetCodeName(code), QLApiStatusCode.GetCodeName(code)));

    [Theory]
    [InlineData(0, null, false)]
    [InlineData(0, "", false)]
    [InlineData(0, "closed", true)]
    [InlineData(256, null, true)]
    public void A_code_or_a_message_makes_a_status_an_error(int code, string? message, bool isError) =>
        Assert.Equal(isError, new StatusObject { Code = code, Mes = message }.isError);
}
