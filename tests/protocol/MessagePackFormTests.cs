using System.Text;
using MessagePack;
using Quillon.MasterData;
using Quillon.Network;
using Quillon.Network.Formatters;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Storage;
using static Quillon.Tests.Protocol.AnyCodec;

namespace Quillon.Tests.Protocol;

public class MessagePackFormTests
{
    const string Zero = "CB 0000000000000000";
    const string EmptyEnvelope = $"C0 00 C0 C0 {Zero} {Zero} C0";
    const string InvalidUnion = "Invalid Union data was detected. Type:global::";

    static readonly string ZeroTime = "B4" + Convert.ToHexString("0001-01-01T00:00:00Z"u8);

    [Fact]
    public void Records_are_written_byte_for_byte()
    {
        const string guid = "0f8fad5b-d9cb-469f-a165-70867728950e";
        (object Value, string Bytes)[] cases =
        [
            (new Tile { X = 127, Y = 128 }, "92 7F CC80"),
            (new Tile { X = -32, Y = -33 }, "92 E0 D0DF"),
            (new PlayerStats { MasterId = 256, Value = 4294967296 }, "92 CD0100 CF0000000100000000"),
            (new PlayerStats { Value = -2147483649 }, "92 00 D3FFFFFFFF7FFFFFFF"),
            (new PlayerRune { SlotNo = 200 }, $"97 C0 00 00 00 CCC8 C0 {ZeroTime}"),
            (new RankingData { StartTime = "", RankingStatsList = [] }, "94 C2 A0 C0 90"),
            (new StatsMasterRecord { Name = "a", Id = 7, IsDisplay = true }, "96 A161 07 C0 00 C0 C3"),
            (new PortalJudgeState { Id = 7, IsOwner = true }, "93 07 C3 C2"),
            (new LevelExpRecord(2, 10, 30), "93 02 0A 1E"),
            (new LineData { id = "a", coordinates = [new(35.5, 0)] }, $"92 A161 91 92 CB4041C00000000000 {Zero}"),
            (new MsgPackUnitTest.B { a = 1, b = 2, c = 3, d = "d" }, "92 01 A164"),
            (new MsgPackUnitTest.C { a = 1, b = 2, c = 3, d = "d" }, "94 02 A164 01 03"),
            (new ShopMasterRecord { MasterId = 1, EndDateTime = "", ItemType = 6 }, "9B 01 C0 00 C0 C0 C0 A0 00 06 00 00"),
            (new Player { Distance = 17, ItemBoxMaxNum = 21 },
                $"DC001E 00 C0 C0 {ZeroTime} 00 00 C0 00 00 00 C0 C0 C2 C0 C0 C0 C0 11 00 {ZeroTime} 00 15 00 00 C0 00 C0C0C0C0"),
            (new SaveRecord { guid = guid, volumeBGM = 1, volumeSE = 0.5f },
                $"DC0013 D924 {Convert.ToHexString(Encoding.UTF8.GetBytes(guid))} 00 CA3F800000 CA3F000000" +
                "00 00 C0 C0 C2 C2 00 00 C2 C2 C0 C0 00 C0 C0"),
            (new ApiEcho
            {
                AccessToken = "T", PlatFormType = 1, SessionId = "S", PlayerLatitude = 35, PlayerLongitude = 139,
                Debug = new() { BinaryVersion = "v", RequestStatus = new() { Code = 257 } },
            }, "97 A154 01 A153 C0 CB4041800000000000 CB4061600000000000 92 A176 92 CD0101 C0"),
            (new ApiSpotFocus { Portalid = 12, BuffParam = 100 }, $"99 {EmptyEnvelope} 0C 64"),
            (new ApiSpotFocus.Response(), "DC0010 C0 C0 C0 00 00 00 C0 C0 C0 00 C0 C2 00 C0 00 C0"),
            (new ApiPortalRequestImmediate_ByteArray { PortalName = "n", ImageData = [1], Description = "d", Score = 100 },
                $"9E {EmptyEnvelope} {Zero} {Zero} A16E C40101 A164 64 C0"),
        ];

        Assert.All(cases, row => Assert.Equal(Hex(row.Bytes), Chain.Serialize(row.Value, SerializeMode.MsgPack)));
    }

    [Fact]
    public void Other_forms_that_a_server_may_send_are_read()
    {
        (string Bytes, object Value)[] cases =
        [
            ("DD00000002 CE00000003 D2FFFFFFFF", new Tile { X = 3, Y = -1 }),
            ("92 00 D30000000000000005", new PlayerStats { Value = 5 }),
            ("92 05 CA3F000000", new GeoCoord(5, 0.5)),
            ("91 05", new GeoCoord(5, 0)),
            ("92 01 02", new LevelExpRecord(1, 2, 0)),
            ("92 C0 03", new SaveRecord { acceptedEulaVersion = 3 }),
            ("93 C0 00 01", new SaveRecord { volumeBGM = 1 }),
            ("91 92 00 C0", new ApiPingRun.Response { Status = new() }),
            ("99 01 C0 00 C0 81 01 9100 C0 C0 A178 06", new ShopMasterRecord { MasterId = 1, ItemType = 6 }),
            ($"DC0016 00 C0 C0 {ZeroTime} 00 00 C0 00 00 00 C0 C0 C2 C0 C0 C0 C0 11 A178 9105 80 15",
                new Player { Distance = 17, ItemBoxMaxNum = 21 }),

            // The last tile is only found when the surplus of the first, a map, a list and an extension, was skipped whole.
            ("93 95 01 02 81A161920102 91C0 D4017F C0 92 03 04",
                new Tile?[] { new() { X = 1, Y = 2 }, null, new() { X = 3, Y = 4 } }),
        ];

        Assert.All(cases, row =>
            Assert.Equal(Records.Leaves(row.Value), Records.Leaves(For(row.Value.GetType()).Decode(Hex(row.Bytes)))));
    }

    [Theory]
    [InlineData(typeof(Tile), "80")]
    [InlineData(typeof(Tile), "91 C0")]
    [InlineData(typeof(Tile), "91 A131")]
    [InlineData(typeof(Tile), "91 CF0000000000000001")]
    [InlineData(typeof(Tile), "91 D30000000000000001")]
    [InlineData(typeof(Tile), "91 CE80000000")]
    [InlineData(typeof(Tile), "93 01 02 C1")]
    [InlineData(typeof(PlayerMagicCircle), "95 C0 00 00 00 91 D30000000000000001")]
    [InlineData(typeof(PlayerRune), "95 C0 00 00 00 CD0001")]
    [InlineData(typeof(PlayerRune), "95 C0 00 00 00 D001")]
    [InlineData(typeof(RankingData), "91 01")]
    [InlineData(typeof(RankingData), "92 C2 C40161")]
    [InlineData(typeof(SaveRecord), $"93 C0 00 {Zero}")]
    [InlineData(typeof(ResponseParamBase.DebugObject), "91 A161")]
    [InlineData(typeof(ResponseParamBase.DebugObject), "91 9101")]
    [InlineData(typeof(PlayerPortalFocus), "92 00 D6FF00000000")]
    [InlineData(typeof(LineData), "92 C0 91 C0", "typecode is null, struct not supported")]
    [InlineData(typeof(RequestParamBase), "93 01 C0 C0", InvalidUnion + "Solvane.Network.RequestParamBase")]
    [InlineData(typeof(ApiPortalPictureadd), "91 00", InvalidUnion + "Quillon.Network.ApiPortalPictureadd")]
    public void Forms_outside_the_rules_are_refused(Type type, string bytes, string? message = null)
    {
        var error = Assert.Throws<DecodingException>(() => For(type).Decode(Hex(bytes)));

        if (message != null)
            Assert.Equal(message, error.Message);
    }

    [Theory]
    [InlineData(typeof(Tile[]), "DD")]
    [InlineData(typeof(Tile), "DD")]
    [InlineData(typeof(PlayerParty), "92 00 DD")]
    [InlineData(typeof(PlayerBitSphere), "91 DB")]
    [InlineData(typeof(ResponseParamBase.DebugObject), "91 C6")]
    [InlineData(typeof(Tile), "93 00 00 DD")]
    [InlineData(typeof(Tile), "93 00 00 DF")]
    [InlineData(typeof(Tile), "93 00 00 DB")]
    [InlineData(typeof(Tile), "93 00 00 C9")]
    public void A_length_far_beyond_the_input_is_refused_before_anything_is_allocated(Type type, string header)
    {
        const int roomForTheError = 1 << 20;
        var codec = For(type);
        codec.Decode(Hex("C0"));

        foreach (var length in (string[])["01000000", "7FFFFFFF", "80000000", "FFFFFFFF"])
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<DecodingException>(() => codec.Decode(Hex($"{header} {length} 00 00")));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, roomForTheError);
        }
    }

    [Theory]
    [InlineData("91")]
    [InlineData("81 00")]
    public void A_surplus_element_is_skipped_however_deep_it_nests(string level)
    {
        var bytes = Hex($"92 93 01 02 {string.Concat(Enumerable.Repeat(level, 100_000))} C0 92 03 04");

        var tiles = Chain.Create<Tile[]>(SerializeMode.MsgPack).Deserialize(bytes)!;

        Assert.Equal([1, 3], tiles.Select(tile => tile.X));
    }

    [Fact]
    public void A_union_carries_only_the_exact_types_that_have_a_key()
    {
        (Type Union, object Value, string? Key)[] cases =
        [
            (typeof(RequestParamBase), new ApiMasterDataGet { LocalMasterVersion = 3 }, "00"),
            (typeof(RequestParamBase), new ApiShopSetPurchaseGamemoney(), "1B"),
            (typeof(RequestParamBase), new ApiSpotFocus(), null),
            (typeof(RequestParamBase), new ApiPortalPictureadd_Base64(), null),
            (typeof(ApiPortalPictureadd), new ApiPortalPictureadd_Base64 { ImageData = "AQ==" }, "00"),
            (typeof(ApiPortalRequestCreate), new ApiPortalRequestCreate_ByteArray { ImageData = [1] }, "01"),
            (typeof(ApiPortalRequestCreate), new ApiPortalRequestImmediate_ByteArray(), null),
        ];

        Assert.All(cases, row =>
        {
            var body = For(row.Value.GetType()).Encode(row.Value);

            var bytes = For(row.Union).Encode(row.Value);

            Assert.Equal(row.Key is null ? Hex("C0") : [.. Hex("92" + row.Key), .. body], bytes);
            Assert.Equal(Records.Leaves(row.Key is null ? null : row.Value), Records.Leaves(For(row.Union).Decode(bytes)));
        });
    }

    [Fact]
    public void A_union_key_outside_the_table_is_skipped_and_reads_as_absent()
    {
        var reader = new MessagePackReader(Hex("92 1C 92 01 9102 7F"));

        Assert.Null(new RequestParamBaseFormatter().Deserialize(ref reader, MessagePackSerializerOptions.Standard));
        Assert.Equal(0x7F, reader.ReadInt32());
    }
}
