using Quillon.Tools;

namespace Quillon.Tests.Tools;

/// <summary>What the driver promises every test: the game's time does not depend on how fast the machine's threads run.</summary>
public sealed class GameDriverTests
{
    const double DelaySeconds = 2;

    // A worker's thread may take the network's hold before the next frame begins, or only once that frame waits for it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_reply_comes_in_the_first_frame_after_its_delay_however_late_its_thread_takes_the_hold(bool threadIsLate)
    {
        using var game = new GameDriver(new() { FirstScene = null });
        using var holding = new ManualResetEventSlim();
        game.Network.Spoil("/late", async exchange =>
        {
            var reply = await exchange.Send();
            if (threadIsLate)
                await Task.Delay(TimeSpan.FromMilliseconds(200));
            var waiting = exchange.Wait(DelaySeconds);
            holding.Set();
            await waiting;
            return reply;
        });
        var (http, address) = (game.Get<HttpClient>(), $"{game.LocalServer!.Addresses.Api}/late");
        var owner = game.World.Keep(new Node());
        var asked = game.Calendar.GetUtcNow();
        DateTimeOffset? answered = null;

        game.World.Workers.RunAsync(owner, async cancel => (await http.GetAsync(address, cancel)).StatusCode)
            .Then(_ => answered = game.Calendar.GetUtcNow());
        if (!threadIsLate)
            holding.Wait();
        game.Until(() => answered != null);

        // The frame that delivers it is the first to begin once the delay is over.
        var delay = TimeSpan.FromSeconds(DelaySeconds);
        Assert.InRange(answered!.Value - asked, delay + GameDriver.FrameTime, delay + 2 * GameDriver.FrameTime);
    }
}
