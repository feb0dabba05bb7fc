using Quillon.Tools;

namespace Quillon.Tests.Tools;

/// <summary>What the driver promises every test: the game's time does not depend on how fast the machine's threads run.</summary>
public class GameDriverTests
{
    /// <summary>A loaded machine runs the server slowly; the game's clock must not see it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void A_reply_held_for_a_second_arrives_a_second_after_it_was_sent_however_slowly_the_server_answers(int serverMilliseconds)
    {
        const double HeldSeconds = 1;
        using var game = new GameDriver(new() { FirstScene = null });
        DateTimeOffset? sent = null, arrived = null;
        game.Network.Spoil("", async exchange =>
        {
            sent = game.Calendar.GetUtcNow();
            var reply = await exchange.Send();
            Thread.Sleep(serverMilliseconds);
            await exchange.Wait(HeldSeconds);
            arrived = game.Calendar.GetUtcNow();
            return reply;
        });

        game.World.Scenes.Load(SceneNames.StartUp);
        game.Until(() => arrived != null);

        Assert.InRange(arrived!.Value - sent!.Value, TimeSpan.FromSeconds(HeldSeconds) - GameDriver.FrameTime, TimeSpan.FromSeconds(HeldSeconds));
    }

    // A request made before the first frame, whose worker takes the network's hold at once or only once that frame waits.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_reply_comes_in_the_first_frame_after_its_delay_however_late_its_thread_takes_the_hold(bool threadIsLate)
    {
        const double DelaySeconds = 2;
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
