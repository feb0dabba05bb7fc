/*
 * Checks what the field's ticker makes of edited live message replies: a local hint when there are
 * none, and approval counts that gather in the save data until the bell is tapped. The replies are
 * spoiled before the field that asks for them is loaded.
 */
using Quillon.Network;
using Quillon.Tools;
using Solvane.Scenes;

namespace Quillon.Tests.Field;

public class TickerTests
{
    const string LiveMessages = "/api/live_message/get";

    [Fact]
    public void Without_live_messages_the_first_hint_runs_by_after_ten_seconds()
    {
        using var game = new GameDriver();
        // Ten spoiled replies keep later requests empty too, so that no live message takes the
        // hint's place.
        game.Network.Spoil(LiveMessages, Faults.Edited<ApiLiveMessageList.Response>(reply => reply.MessageList = null), times: 10);
        game.PassWelcome().AcceptTerms().EnterName().UntilField().Settled();
        var ticker = game.Field.Hud.Ticker;

        game.Until(() => ticker.Showing != "", withinSeconds: 15);
        Assert.Equal(TextParameterTable.localTickerMessage_First, ticker.Showing);
        game.Seconds(7.5);
        Assert.Equal("", ticker.Showing);
    }

    [Fact]
    public void Approvals_add_up_across_fields_and_the_bell_shows_them_once()
    {
        using var game = new GameDriver();
        game.Network.Spoil(LiveMessages, Faults.Edited<ApiLiveMessageList.Response>(reply => reply.ApprovalCount = 2));
        game.PassWelcome().AcceptTerms().EnterName().UntilField().Settled();
        // The reloaded field asks again and gets 3, which joins the 2 of the first visit, so the
        // bell speaks of 5; showing them sets the saved count back to zero.
        game.Network.Spoil(LiveMessages, Faults.Edited<ApiLiveMessageList.Response>(reply => reply.ApprovalCount = 3));
        game.Get<SceneManager>().LoadScene(SceneNames.FieldMap);
        game.Step(2).UntilScene(SceneNames.FieldMap).Seconds(1);

        game.Tap(game.Field.Hud.Ticker.approveNotifyBell).Seconds(0.5);
        Assert.True(game.Sees("5箇所"));
        Assert.Equal(0, game.Get<SaveData>().approvalCount);
        Assert.False(game.Field.Hud.Ticker.approveNotifyBell.IsActive);
    }
}
