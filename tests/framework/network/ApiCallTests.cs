/*
 * Puts the API transport through scripted server answers and compares what callers hear with what
 * the server received. TransportRig uses up the answers one per request and succeeds once they run
 * out. Each call carries a number, which comes back in the heard lines and, as the master version,
 * in the requests. Calls are queued before frames are played, so the tests also show the order in
 * which they are sent and ended.
 */
using System.Net;
using System.Net.Sockets;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.Framework;

public sealed class ApiCallTests : IDisposable
{
    readonly TransportRig net = new();

    public void Dispose() => net.Dispose();

    /// <summary>
    /// The flag in each row is the one expected right after that call. Lost, late or unreadable
    /// replies raise it and a success lowers it, while status 262 leaves it alone: it stays raised
    /// after the drop and stays low after a success.
    /// </summary>
    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void Whatever_the_server_does_every_call_ends_once_and_in_order(SerializeMode mode)
    {
        (string Answer, string Heard, bool IsUnstable)[] story =
        [
            ("0", "ok", false),
            ("drop", "HTTP 0", true),
            ("262", "status 262", true),
            ("0", "ok", false),
            ("262", "status 262", false),
            ("stall", "HTTP 408", true),
            ("stall midway", "HTTP 408", true),
            ("drop midway", "HTTP 0", true),
            ("0", "ok", false),
            ("garbage", "DecodingException", true),
            ("0", "ok", false),
            ("nil", "DecodingException", true),
            ("0", "ok", false),
            ("http 500", "HTTP 500", true),
            ("no session", "ok", false),
        ];
        net.Settings.requestSerializeMode = net.Settings.responseSerializeMode = mode;
        net.Answer([.. story.Select(step => step.Answer)]);

        var calls = story.Select((_, number) => net.Call(number)).ToList();
        foreach (var (call, step) in calls.Zip(story))
        {
            // Waits for one call at a time, because the next one may change the flag.
            net.Until(() => call.disposed);
            Assert.Equal((step.Answer, step.IsUnstable), (step.Answer, net.isNetworkUnstable));
        }

        // Time enough for a stray timeout to report a call a second time.
        net.Game.Seconds(2 * net.Settings.timeoutSecond);
        Assert.Equal(story.Select((step, number) => $"{number} {step.Heard}"), net.Heard);
        Assert.Equal(Enumerable.Range(0, story.Length), net.Requests.Select(request => (int)request.LocalMasterVersion));
        Assert.False(net.isConnecting);
    }

    [Fact]
    public void A_refused_connection_is_an_HTTP_failure()
    {
        // Bound but not listening: the port is taken, so nobody else can answer on it, and
        // connections are refused.
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        net.Settings.apiUrlDemo = $"http://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}";

        net.Call(1);
        net.Settle();

        Assert.Equal(["1 HTTP 0"], net.Heard);
    }

    [Fact]
    public void A_request_has_the_place_where_it_was_made_and_the_session_of_when_it_is_sent()
    {
        net.Settings.requestSerializeMode = SerializeMode.MsgPack;
        net.InitializeAccessToken("token");
        // Even the reply with an error status brings session s1, and the reply without a session
        // leaves it in force. Calls 1 and 2 were made before there was any session and still carry
        // s1, while their latitudes are those of the moment they were made.
        net.Answer("262", "no session");
        net.testErrorCode = 257;
        for (var number = 0; number < 3; number++)
        {
            net.Here = new(139, number);
            net.Call(number);
        }

        net.Settle();

        // The test error code goes out with the first request only.
        Assert.Equal(
            [(0, null, 257), (1, "s1", null), (2, "s1", null)],
            net.Requests.Select(request => (request.PlayerLatitude, request.SessionId, request.Debug!.RequestStatus?.Code)));
        Assert.All(net.Requests, request => Assert.Equal(
            ("token", 1, 139, "v1.0.0.1"),
            (request.AccessToken, request.PlatFormType, request.PlayerLongitude, request.Debug!.BinaryVersion)));
        Assert.Equal("application/x-msgpack; charset=x-user-defined", net.LastContentType);
    }

    [Fact]
    public void A_busy_server_is_asked_again_after_a_pause_while_later_calls_wait()
    {
        net.Answer("256", "256");
        net.Call(1);
        net.Call(2);

        net.Settle();

        // The handler hears of each busy reply, yet the call stays at the head of the queue until
        // it succeeds. Its repeats carry the session of the reply just before.
        Assert.Equal(["1 status 256", "1 status 256", "1 ok", "2 ok"], net.Heard);
        Assert.Equal([null, "s1", "s2", "s3"], net.Requests.Select(request => request.SessionId));
        // Two pauses of one interval each, with half an interval to spare for the frames around
        // them.
        Assert.InRange(net.World.Clock.Time / net.Settings.retryIntervalSecond, 2, 2.5);
    }

    [Theory]
    [InlineData("resend", "1 ok")]
    [InlineData("abandon", "1 HTTP 0")]
    [InlineData("reset")]
    public void A_call_with_an_invalid_session_stays_open_and_then_ends_once(string ending, params string[] heard)
    {
        net.Answer("261");
        var call = net.Call(1);
        net.Call(2);
        net.Settle();
        // Call 2 has gone through by now, so an open call with an invalid session does not block
        // the queue.
        Assert.False(call.disposed);

        Action end = ending switch
        {
            "resend" => () => net.Resend(call),
            "abandon" => () => net.Abandon(call),
            _ => net.ResetState,
        };
        end();
        // Ending it again must change nothing: no second request and no second callback.
        end();
        net.Settle();

        Assert.True(call.disposed);
        Assert.Equal(["1 status 261", "2 ok", .. heard], net.Heard);
        Assert.Single(net.AfterErrors);
        // Resending takes s2, which came with the reply to call 2. The other endings send nothing.
        string?[] sessions = ending == "resend" ? [null, "s1", "s2"] : [null, "s1"];
        Assert.Equal(sessions, net.Requests.Select(request => request.SessionId));
    }

    [Fact]
    public void Handlers_take_turns_once_they_are_allowed_and_one_that_throws_stops_nothing()
    {
        Routine Slow(Error error)
        {
            yield return Wait.Seconds(1);
            net.Heard.Add("slow");
        }

        net.errorProcessEnable = false;
        net.Answer("262");
        // Three handlers in one delegate: a routine that takes a second, one that throws, and one
        // that must still get its turn.
        net.Call(1, onError: Slow + (OnErrorCallback)(_ => throw new FormatException()) + net.Tell("last"));
        net.Call(2);
        net.Game.Seconds(5);
        Assert.Empty(net.Heard);
        // Held-back handlers hold the queue too, so call 2 has not been sent.
        Assert.Single(net.Requests);

        net.errorProcessEnable = true;
        // The exception comes out of the frame that ran the handler; settling again carries on
        // with the next one.
        Assert.Throws<FormatException>(net.Settle);
        net.Settle();

        Assert.Equal(["slow", "last status 262", "2 ok"], net.Heard);
    }

    [Fact]
    public void A_completion_that_throws_is_told_so_and_a_destroyed_owner_is_told_nothing()
    {
        var gone = net.Add(new Node());
        net.Answer("0", "0", "262");
        net.Call(1, then: () => throw new FormatException("bad"));
        // Their requests still go out and use up the second and third answers. The 262 therefore
        // shows up in AfterErrors, though neither caller hears of it.
        RequestOperation[] orphans = [net.Call(2, gone), net.Call(3, gone)];
        net.Call(4);
        gone.Destroy();

        net.Settle();

        Assert.Equal(["1 ok", "1 status 4096", "4 ok"], net.Heard);
        Assert.All(orphans, call => Assert.True(call.disposed));
        // A completion that throws is reported as status 4096, with the exception's message first.
        Assert.Equal([4096, 262], net.AfterErrors.Select(error => error.apiStatus.Code));
        Assert.StartsWith("bad\n", net.AfterErrors[0].apiStatus.Mes);
    }

    [Fact]
    public void A_reset_at_any_moment_silences_everything_and_leaves_the_transport_usable()
    {
        // Each number of frames catches the calls and downloads at another stage, with a new rig
        // so that nothing carries over.
        for (var frames = 0; frames < 8; frames++)
        {
            using var rig = new TransportRig();
            rig.Answer("256", "256");
            RequestOperation[] open = [rig.Call(1), rig.Call(2), rig.Download("a"), rig.Download("b")];
            rig.Game.Step(frames);

            rig.ResetState();
            // What was heard before the reset was rightly heard; only later lines matter.
            rig.Heard.Clear();
            Assert.All(open, operation => Assert.True(operation.disposed));
            Assert.False(rig.isConnecting);

            rig.Call(3);
            rig.Game.Seconds(2 * rig.Settings.timeoutSecond);
            // Only the number is checked, as the outcome of the call is not the point here.
            Assert.StartsWith("3 ", Assert.Single(rig.Heard));
        }
    }
}
