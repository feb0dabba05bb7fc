/*
 * Answers the game's periodic ping with one status after another and checks the dialog, its text
 * and the recovery. The Reactions table drives the main test, which runs its rows in order within
 * a single game, so each row has to end back on the field for the next to start. Statuses that
 * refresh the session or quit the game have tests of their own, as they do not fit the table's
 * three recoveries.
 */
using Quillon.Tools;
using Quillon.UI;

namespace Quillon.Tests;

/// <summary>What the player sees and what the game does when the server answers a call with each status.</summary>
public sealed class ErrorReactionTests
{
    const string Ping = "/api/ping/run";
    const string Title = TextParameterTable.commonNetworkErrorTitle;
    const string Unknown = TextParameterTable.commonUnknownErrorMessage;

    /// <summary>
    /// Told apart by request counts: Retried sends the ping once more, SoftReset calls
    /// /api/game/init again and returns to the field, and Nothing sends no new init.
    /// </summary>
    public enum After { Nothing, Retried, SoftReset }

    /// <summary>The status, the server's message, the dialog's title and message (none when null), and the recovery.</summary>
    static readonly (Fault Fault, string? Title, string? Message, After After)[] Reactions =
    [
        (Faults.Http(500), null, null, After.Nothing),
        (Faults.Status(256), Title, $"{Unknown}(256)", After.Retried),
        (Faults.Status(257, "まもなく再起動します"), TextParameterTable.restart_Title, "まもなく再起動します", After.SoftReset),
        (Faults.Status(258, "ただいまメンテナンス中です"), Title, "ただいまメンテナンス中です", After.SoftReset),
        (Faults.Status(260), Title, $"{Unknown}(260)", After.SoftReset),
        (Faults.Status(262, "引数が違います"), Title, "引数が違います(262)", After.Nothing),
        (Faults.Status(512), TextParameterTable.portalHackWait_Title, TextParameterTable.portalHackWait_Message, After.Nothing),
        (Faults.Status(530), null, null, After.Nothing),
        (Faults.Status(533), Title, $"{Unknown}(533)", After.SoftReset),
        (Faults.Status(701), TextParameterTable.nameEntryUsed_Title, TextParameterTable.nameEntryUsed_Message, After.Nothing),
        (Faults.Status(902), null, null, After.Nothing),
        (Faults.Status(4096, "NullReferenceException at Field"), Title, $"{Unknown}(4096)", After.Nothing),
        (Faults.Status(777, "知らないエラー"), Title, "知らないエラー(777)", After.Nothing),
    ];

    [Fact]
    public void EachStatusHasItsDialogAndItsRecovery()
    {
        using var game = StartPlay.OnTheField();
        foreach (var (fault, title, message, after) in Reactions)
        {
            // Taken anew for each row, since the counts include the requests of the rows before.
            var (pings, starts) = (game.Network.Count(Ping), game.Network.Count("/api/game/init"));
            game.Network.Spoil(Ping, fault);
            // The ping is sent on the game's own schedule, so the spoiled one may be more than a
            // minute away.
            game.Until(() => game.Network.Count(Ping) > pings, withinSeconds: 70).Seconds(0.5);

            var context = $"after {fault.Method.Name} ({title ?? "no dialog"})";
            var dialog = game.World.Find<TextDialogUI>();
            if (title == null)
            {
                Assert.True(dialog == null, context);
            }
            else
            {
                Assert.True(game.Sees(title), context);
                Assert.Equal(message, dialog?.Message);
                // Status 4096 comes with an exception's name, which must give way to the
                // unknown-error text, whereas an unlisted status such as 777 shows the server's
                // message with its number added.
                Assert.DoesNotContain(game.Texts, text => text.Contains("NullReferenceException"));

                // The dialog holds the back key.
                game.Back().Seconds(0.5);
                Assert.True(game.Sees(title), context);
                // The answer has to come before the recovery is awaited, because the dialog stays
                // up until OK is tapped.
                game.Tap(TextParameterTable.guiCommonOk).Seconds(0.5);
            }

            // The spoiled ping makes the count pings + 1, so only a second one exceeds it.
            if (after == After.Retried)
                game.Until(() => game.Network.Count(Ping) > pings + 1, withinSeconds: 10);
            if (after == After.SoftReset)
                game.Until(() => game.Network.Count("/api/game/init") > starts).UntilField();
            else
                Assert.Equal(starts, game.Network.Count("/api/game/init"));
            Assert.Equal(SceneNames.FieldMap, game.Scene);
        }
    }

    [Fact]
    public void AnInvalidSessionIsRefreshedUnseenAndTheCallSentAgain()
    {
        using var game = StartPlay.OnTheField();
        var pings = game.Network.Count(Ping);
        game.Network.Spoil(Ping, Faults.Status(261));
        // As in the table test, the second ping is the resent call. The extra second gives a
        // dialog or another refresh time to appear before both are ruled out.
        game.Until(() => game.Network.Count(Ping) > pings + 1, withinSeconds: 70).Seconds(1);

        Assert.Equal(1, game.Network.Count("/api/session/refresh"));
        Assert.Null(game.World.Find<TextDialogUI>());
    }

    [Fact]
    public void AnOldClientOpensTheUpdatePageAndQuits()
    {
        using var game = StartPlay.OnTheField();
        // For this status the message is the address of the page to open, which happens on OK,
        // just before the game quits.
        game.Network.Spoil(Ping, Faults.Status(259, "https://quillon.example/update"));
        game.UntilSeen(TextParameterTable.illegalClientVersion_Title, withinSeconds: 70).Tap(TextParameterTable.guiCommonOk).Seconds(0.5);

        Assert.Equal([new Uri("https://quillon.example/update")], game.OpenedPages);
        Assert.True(game.World.IsQuitting);
    }
}
