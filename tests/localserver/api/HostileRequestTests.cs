/*
 * Sends the server requests it must turn down and checks both the status code and that nothing on
 * disk has changed. The first test prepares two players, their drops, spots and proposals, then
 * runs a table of cases in which one thing at a time is wrong. The second posts bodies that cannot
 * be decoded and expects a parse error. Both compare Disk before and after, so the snapshot must
 * be taken once the preparation is over. Each test runs in both serialization modes.
 */
using Quillon.Network;
using Solvane.Storage;
using static Quillon.Network.QLApiStatusCode;
using static Solvane.Network.ApiStatusCode;

namespace Quillon.Tests.LocalServer;

public sealed class HostileRequestTests : IDisposable
{
    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void Hostile_and_out_of_order_requests_are_refused_and_change_nothing(SerializeMode mode)
    {
        // The rival supplies what belongs to someone else: a drop that the player may not claim,
        // and the name "Kuro", which the full-width, lower-case spelling in the table must collide
        // with.
        var rival = server.SignIn("kuro", mode);
        rival.Do(new ApiUserNameUpdate { Name = "Kuro" });
        var rivalsCat = rival.Ring().DropCatId;
        // This caller skips Init, so the server has seen neither its session id nor its access
        // token.
        var stranger = new Caller(server, "stranger", mode) { SessionId = "made-up" };
        var player = server.SignIn("tama", mode);
        // The first spot is rung on the next line and is then resting; the second stays unrung, so
        // the boost and video cases cannot fail for a resting bell.
        var (rung, live) = (player.Spots()[0].Id, player.Spots()[1].Id);
        // Both drops stay unclaimed, so offering the cat as an item, or the item as a cat, fails
        // for its kind and not because it was already used.
        var (cat, item) = (player.Ring(rung).DropCatId, player.Ring().DropCollectionId);
        // The player's own proposal is not live yet: its bell counts as deleted, and its author
        // may not review it.
        var own = player.Do(player.Proposal()).Portal!.Id;
        // A portal really on offer to this player, so the review cases fail for the grade or the
        // number of answers alone.
        var waiting = player.Offered().Id;

        int Ring(long spot, int boost = Caller.NoBoost) => player.CodeOf(new ApiSpotFocus { Portalid = spot, BuffParam = boost });
        int Rename(string? name) => player.CodeOf(new ApiUserNameUpdate { Name = name });
        int Claim(int mission, int rank) => player.CodeOf(new ApiDailyMissionFinished { MasterId = mission, ClassId = rank });
        int Open(int chest) => player.CodeOf(new ApiDailyMissionAchievementFinished { ClassId = chest });
        // Starts from a proposal that is otherwise complete and spoils one field, so the refusal
        // can be put down to that field.
        int Propose(Action<ApiPortalRequestCreate> spoil)
        {
            var request = player.Proposal(photo: Caller.Photo(SkiaSharp.SKColors.Red));
            spoil(request);
            return player.CodeOf(request);
        }

        (string What, int Code, Func<int> Send)[] cases =
        [
            ("made-up session", INVALID_SESSION, () => stranger.Befriend(cat)),
            ("refresh of an unknown installation", RESTART, () => stranger.CodeOf(new ApiSessionRefresh())),
            ("init without a token", ILLEGAL_ARGS, () => stranger.CodeOf(new ApiGameInit())),
            ("resting bell", PORTAL_HACK_WAIT, () => Ring(rung)),
            ("bell of no spot", PORTAL_DELETED, () => Ring(long.MinValue)),
            ("bell of a proposal", PORTAL_DELETED, () => Ring(own)),
            ("boost that no shop sells", ILLEGAL_ARGS, () => Ring(live, boost: int.MaxValue)),
            ("negative boost", ILLEGAL_ARGS, () => player.Befriend(cat, boost: -100)),
            ("another player's drop", ILLEGAL_ARGS, () => player.Befriend(rivalsCat)),
            ("item as a cat", ILLEGAL_ARGS, () => player.Befriend(item)),
            ("cat as an item", ILLEGAL_ARGS, () => player.PickUp(cat)),
            ("no drop", ILLEGAL_ARGS, () => player.PickUp(null)),
            ("video before its ring", ILLEGAL_ARGS, () => player.CodeOf(new ApiAdvertisementFinish { PortalId = live })),
            ("leader not owned", UNIT_NOT_FOUND, () => player.CodeOf(new ApiSetLeaderUnit { UnitId = "cat-12" })),
            ("name taken, in another width", NAMEENTRY_USED, () => Rename("ｋｕｒｏ")),
            ("name forbidden", NAMEENTRY_FORBIDDEN, () => Rename("ねこ運営")),
            ("name with a line break", NAMEENTRY_FORBIDDEN, () => Rename("a\nb")),
            ("name blank", ILLEGAL_ARGS, () => Rename("  ")),
            ("name too long", ILLEGAL_ARGS, () => Rename(new string('あ', 13))),
            ("no tutorials", ILLEGAL_ARGS, () => player.CodeOf(new ApiSendTutorialFlags())),
            ("half an address", ILLEGAL_ARGS, () => player.CodeOf(new ApiAddressSet { Name = "たま" })),
            ("no tiles", ILLEGAL_ARGS, () => player.CodeOf(new ApiPortalList())),
            ("nil tile", ILLEGAL_ARGS, () => player.CodeOf(new ApiPortalReviewingListParam { Tiles = [null] })),
            ("a whole city of tiles", ILLEGAL_ARGS, () => player.CodeOf(new ApiPortalList { Tiles = player.TilesAround(40) })),
            ("tile off the Earth", OK, () => player.CodeOf(new ApiPortalList { Tiles = [new() { X = -1, Y = int.MaxValue }] })),
            ("unknown mission", DAILY_MISSION_MASTER_ID_NOT_FOUND, () => Claim(0, 1)),
            ("unknown class", DAILY_MISSION_CLASS_ID_NOT_FOUND, () => Claim(2, 4)),
            ("mission not reached", DAILY_MISSION_NOT_FINISH, () => Claim(1, 1)),
            ("chest not full", DAILY_MISSION_CLASS_NOT_FINISH, () => Open(1)),
            ("unknown chest", DAILY_MISSION_CLASS_ID_NOT_FOUND, () => Open(-1)),
            ("proposal without a name", ILLEGAL_ARGS, () => Propose(request => request.PortalName = null)),
            ("proposal too wordy", ILLEGAL_ARGS, () => Propose(request => request.Description = new string('あ', 126))),
            ("proposal nowhere", ILLEGAL_ARGS, () => Propose(request => request.Latitude = double.NaN)),
            ("proposal with an unknown tag", ILLEGAL_ARGS, () => Propose(request => request.CategoryTagIds = ["../1"])),
            ("photo that is none", ILLEGAL_ARGS, () => player.CodeOf(player.Proposal(photo: [.. "<svg/>"u8]))),
            ("empty photo", ILLEGAL_ARGS, () => player.CodeOf(player.Proposal(photo: []))),
            ("review of one's own", ILLEGAL_ARGS, () => player.Review(own)),
            ("review of a live spot", ILLEGAL_ARGS, () => player.Review(live)),
            ("review of no spot", PORTAL_DELETED, () => player.Review(0)),
            ("review with a grade of 2", ILLEGAL_ARGS, () => player.Review(waiting, rank: 2)),
            ("review cut short", ILLEGAL_ARGS, () => player.Review(waiting, answers: 4)),
            ("exchange of a debt", ILLEGAL_ARGS, () => player.Exchange(-10)),
            ("exchange below the limit", ILLEGAL_ARGS, () => player.Exchange(4)),
            ("exchange above the balance", ILLEGAL_ARGS, () => player.Exchange(11)),
            ("exchange to no address", ILLEGAL_ARGS, () => player.Exchange(10, to: null)),
            ("exchange to a broken address", ILLEGAL_ARGS, () => player.Exchange(10, to: Caller.Wallet + "\n")),
        ];

        // Taken after the preparation, which itself writes to disk, and before the first case is
        // sent.
        var before = Disk();
        // Tuple elements are evaluated left to right, so the request is sent before Disk is read
        // again. Comparing to a bool keeps the whole state out of the failure message, and What
        // names the failing row. Assert.All goes on after a failure, but the rows share one
        // server, so a case that does change something makes the later rows fail as well. The tile
        // off the Earth is answered OK and must still leave the disk alone.
        Assert.All(cases, row => Assert.Equal((row.What, row.Code, true), (row.What, row.Send(), Disk() == before)));
    }

    [Theory]
    [InlineData(SerializeMode.MsgPack, "")]
    [InlineData(SerializeMode.MsgPack, "\u00c0")]
    [InlineData(SerializeMode.MsgPack, "\u0099\u00a5ab")]
    [InlineData(SerializeMode.MsgPack, "\u00dd\u007f\u00ff\u00ff\u00ff")]
    [InlineData(SerializeMode.MsgPack, "\u0092\u00c0\u00cf\u00ff\u00ff\u00ff\u00ff\u00ff\u00ff\u00ff\u00ff")]
    [InlineData(SerializeMode.MsgPack, "\u0098\u00c0\u0001\u00c0\u00c0\u0000\u0000\u00c0", '\u0091')]
    [InlineData(SerializeMode.Json, "")]
    [InlineData(SerializeMode.Json, "null")]
    [InlineData(SerializeMode.Json, """{"PlatFormType":"one"}""")]
    [InlineData(SerializeMode.Json, """{"SessionId":"\ud800"}""")]
    [InlineData(SerializeMode.Json, "{\"SessionId\":\"\u00ff\"}")]
    [InlineData(SerializeMode.Json, """{"Extra":""", '[')]
    public void A_body_that_does_not_decode_is_a_parse_error(SerializeMode mode, string bytes, char nesting = default)
    {
        var player = server.SignIn("tama", mode);
        var before = Disk();
        // Latin-1 turns each character up to U+00FF into one byte of the same value, so the
        // strings above spell out the body byte by byte. With nesting given, two million copies
        // follow: for '[' that is JSON opened two million levels deep and never closed, which must
        // end in an error reply and not in a stack overflow.
        var body = System.Text.Encoding.Latin1.GetBytes(bytes + new string(nesting, nesting == default ? 0 : 2_000_000));

        // Post skips the stamping, so the bytes arrive exactly as built. It also demands HTTP 200,
        // so the parse error has to come as a normal encoded reply.
        var reply = player.Post<ApiPingRun.Response>("/api/ping/run", body);

        Assert.Equal((PARSE_ERROR, before), (reply.Status!.Code, Disk()));
    }

    /// <summary>
    /// Joins the text of the state file with the sorted paths of the files in the folder, so a
    /// changed state or an added or removed file shows. A change inside another file does not. The
    /// paths are sorted because GetFiles promises no order. It throws when there is no state file,
    /// so sign a player in first.
    /// </summary>
    string Disk() => File.ReadAllText(server.StateFile)
        + string.Join(',', Directory.GetFiles(server.Folder, "*", SearchOption.AllDirectories).Order());
}
