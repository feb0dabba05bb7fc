/*
 * Runs the self-test as a whole and then checks the serializers beneath it against fixed bytes and
 * a stored JSON request. Codec supplies a MessagePack serializer for a record type and Hex turns
 * spaced text into bytes, so each wire form can be read beside the values it stands for.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Quillon.Tools;
using Solvane.Storage;

namespace Quillon.Tests.Tools;

public class SelfTestTests
{
    [Fact]
    public void Every_routine_reports_what_came_back_and_the_log_holds_no_real_token()
    {
        var output = new StringWriter();

        // The captured output doubles as the failure message, so a failed run shows what it
        // printed.
        Assert.True(SelfTest.Run(output), output.ToString());

        var lines = output.ToString().ReplaceLineEndings("\n").Split('\n');
        Assert.Equal(7, lines.Count(line => line.StartsWith("-- ")));
        string[] expected =
        [
            "b:100", "h:SubClass MessagePack!!", "b:0", "c:0", "a.d:A", "aaa.c:900",
            $"AccessToken:{MsgPackUnitTest.Fixture.Default.Token}", "Tile Count:1", "X:232859,Y:103229", "Program End", "tileCount:25",
        ];
        // Contains looks for an entire line here, not for a part of one.
        Assert.All(expected, line => Assert.Contains(line, lines));
        Assert.DoesNotContain(lines, line => line.StartsWith("Error"));
    }

    /// <summary>
    /// The form of the string that A and C share: one header byte carrying the length 13, then the
    /// characters.
    /// </summary>
    const string Text = "AD 4D657373616765506163 6B2121";

    [Fact]
    public void The_test_records_take_the_wire_forms_that_their_keys_give()
    {
        var a = new MsgPackUnitTest.A { a = 100, b = 100, c = 100, d = "MessagePack!!" };
        var c = new MsgPackUnitTest.C { a = 100, b = 200, c = 300, d = "MessagePack!!" };
        var d = new MsgPackUnitTest.D { a = new() { a = 1 }, aaa = new() };

        Assert.Equal(Hex($"94 64 64 64 {Text}"), Codec<MsgPackUnitTest.A>().Serialize(a));
        // Entries follow the keys, not the order of assignment: b, d, a, c. The number 100 takes
        // one byte, 200 a prefix and one byte, 300 a prefix and two.
        Assert.Equal(Hex($"94 CCC8 {Text} 64 CD012C"), Codec<MsgPackUnitTest.C>().Serialize(c));
        // The member left unset is written as nil between the two records, so that the later one
        // keeps its position.
        Assert.Equal(Hex("93 94 01 00 00 C0 C0 94 00 00 00 C0"), Codec<MsgPackUnitTest.D>().Serialize(d));
    }

    /// <summary>
    /// Five entries meet a record of four keys, and the fifth is skipped. A shorter array leaves
    /// the remaining members at their defaults, and an empty one still gives a record rather than
    /// null.
    /// </summary>
    [Theory]
    [InlineData("95 01 02 03 A161 CD0400", 1, 2, 3, "a")]
    [InlineData("92 01 02", 1, 2, 0, null)]
    [InlineData("90", 0, 0, 0, null)]
    public void A_record_keeps_the_keys_it_knows_and_skips_the_rest(string bytes, int a, int b, int c, string? d)
    {
        var back = Codec<MsgPackUnitTest.A>().Deserialize(Hex(bytes))!;

        Assert.Equal((a, b, c, d), (back.a, back.b, back.c, back.d));
    }

    [Fact]
    public void Nil_is_an_absent_record_of_every_kind()
    {
        Assert.Null(Codec<MsgPackUnitTest.A>().Deserialize([0xC0]));
        Assert.Null(Codec<MsgPackUnitTest.ADash>().Deserialize([0xC0]));
        Assert.Null(Codec<MsgPackUnitTest.B>().Deserialize([0xC0]));
        Assert.Null(Codec<MsgPackUnitTest.C>().Deserialize([0xC0]));
        Assert.Null(Codec<MsgPackUnitTest.D>().Deserialize([0xC0]));
        // An array of three nils is a record that exists, with its members absent.
        Assert.Null(Codec<MsgPackUnitTest.D>().Deserialize(Hex("93 C0 C0 C0"))!.aa);
    }

    static ISerializer<T> Codec<T>() => Codecs.CreateSerializers(NullLogger.Instance).Create<T>(SerializeMode.MsgPack);

    /// <summary>
    /// FromHexString rejects spaces, which serve here only to group the bytes.
    /// </summary>
    static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    [Fact]
    public void The_old_clients_request_is_read_past_the_members_it_no_longer_has()
    {
        var fixture = MsgPackUnitTest.Fixture.Default;
        var serializers = Codecs.CreateSerializers(NullLogger.Instance);

        var request = serializers.Create<ApiPortalList>(SerializeMode.Json).Deserialize(fixture.OldPortalListJson)!;

        Assert.Equal((fixture.Token, 2, fixture.Session, ""), (request.AccessToken, request.PlatFormType, request.SessionId, request.Lang));
        var tiles = request.Tiles!.Select(tile => (tile!.X, tile.Y)).ToList();
        // Together with the X range below, this means 25 different tiles over at most five
        // columns, 232857 to 232861, with the first tile in the middle one.
        Assert.Equal(25, tiles.Distinct().Count());
        Assert.Equal((232859, 103229), tiles[0]);
        Assert.All(tiles, tile => Assert.InRange(tile.X, 232857, 232861));
        Assert.Equal((36, 21, 20), (fixture.Token.Length, fixture.Session.Length, fixture.OtherSession.Length));
    }
}
