using Quillon.Tools;

namespace Quillon.Tests.Tools;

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
}
