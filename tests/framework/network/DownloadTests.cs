/*
 * Checks what a download's caller hears for good, refused and broken answers, and how many
 * requests run together. The tests script the server through TransportRig, queue their requests,
 * let the rig settle and compare what it heard.
 */
namespace Quillon.Tests.Framework;

public sealed class DownloadTests : IDisposable
{
    readonly TransportRig net = new();

    public void Dispose() => net.Dispose();

    /// <summary>
    /// The accepted types match by case-sensitive prefix, so "Text/plain" misses "text/" and is
    /// heard as 404, as is "garbage", which sets no content type.
    /// </summary>
    [Theory]
    [InlineData("text/html; charset=utf-8", "3 bytes")]
    [InlineData("image/png", "3 bytes")]
    [InlineData("Text/plain", "HTTP 404")]
    [InlineData("application/octet-stream", "HTTP 404")]
    [InlineData("garbage", "HTTP 404")]
    [InlineData("http 500", "HTTP 500")]
    [InlineData("stall midway", "HTTP 408")]
    [InlineData("drop midway", "HTTP 0")]
    public void A_download_ends_once_and_says_nothing_of_the_network(string answer, string heard)
    {
        net.Answer(answer, "text/plain");
        net.Download("a", "text/", "image/png");
        net.Download("b", "text/");

        net.Settle();

        Assert.Equal([$"a {heard}", "b 3 bytes"], net.Heard);
        Assert.False(net.isNetworkUnstable);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_limited_number_run_at_once_beside_the_API_call(int requestMax)
    {
        net.Settings.requestMax = requestMax;
        for (var i = 0; i < 6; i++)
            net.Download($"{i}");
        net.Call(1);

        net.Game.Step();
        // The API call does not count against requestMax: with 4, one step starts 5 tasks.
        Assert.Equal(requestMax + 1, net.World.Workers.Tasks.Count());

        net.Settle();
        Assert.Equal(7, net.Heard.Count);
    }
}
