/*
 * Checks the cap that maxReplyBytes puts on a reply's body, through TransportRig for calls and
 * downloads and through the HttpClient that AddFramework registers. A body over the cap is heard
 * as HTTP 0, while one of just that size is read.
 */
using Microsoft.Extensions.DependencyInjection;
using Quillon.Tests.LocalServer;
using Solvane;
using Solvane.Network;

namespace Quillon.Tests.Framework;

public sealed class ReplyLimitTests : IDisposable
{
    readonly TransportRig net = new();

    public void Dispose() => net.Dispose();

    [Theory]
    [InlineData("call", "endless")]
    [InlineData("call", "announced")]
    [InlineData("download", "endless")]
    [InlineData("download", "announced")]
    public void A_reply_past_the_limit_fails_as_a_lost_connection_with_one_line_that_names_its_address(string kind, string answer)
    {
        net.Settings.maxReplyBytes = 1000;
        net.Answer(answer);

        var failed = kind == "call" ? net.Call(1) : net.Download("tile", "text/");
        net.Settle();

        Assert.Equal([kind == "call" ? "1 HTTP 0" : "tile HTTP 0"], net.Heard);
        // Both kinds hear the same HTTP 0, but only the failed API call marks the network as
        // unstable.
        Assert.Equal(kind == "call", net.isNetworkUnstable);
        var line = Assert.Single(net.Log.Lines, line => line.Contains("larger than the 1000 bytes"));
        Assert.Contains(failed.url, line);
    }

    /// <summary>
    /// Both answers send "abc", but only "sized" sets a length, so the limits 3 and 2 are tried on
    /// the announced length and on the counted bytes.
    /// </summary>
    [Theory]
    [InlineData("sized", 3, "3 bytes")]
    [InlineData("text/plain", 3, "3 bytes")]
    [InlineData("sized", 2, "HTTP 0")]
    [InlineData("text/plain", 2, "HTTP 0")]
    public void A_body_of_just_the_limit_is_read_with_its_length_told_or_not(string answer, int limit, string heard)
    {
        net.Settings.maxReplyBytes = limit;
        net.Answer(answer);

        net.Download("photo", "text/");
        net.Settle();

        Assert.Equal([$"photo {heard}"], net.Heard);
    }

    [Fact]
    public async Task The_game_s_own_client_holds_no_body_past_the_limit_even_when_asked_to_read_one_whole()
    {
        using var server = new ServerRig();
        using var services = new ServiceCollection().AddSingleton(new NetworkSettings { maxReplyBytes = 1000 }).AddFramework().BuildServiceProvider();
        var http = services.GetRequiredService<HttpClient>();
        var logo = server.Addresses.Storage + "resources/logo.png";

        // Proves that the logo exceeds the limit, so that the failure below has the limit as its
        // cause.
        using (var headers = await http.GetAsync(logo, HttpCompletionOption.ResponseHeadersRead))
            Assert.True(headers.Content.Headers.ContentLength > 1000);
        // Without a completion option GetAsync buffers the whole body, and that is where the limit
        // applies.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(logo));
    }
}
