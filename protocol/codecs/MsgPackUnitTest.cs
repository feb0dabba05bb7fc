using MessagePack;
using Microsoft.Extensions.Logging;
using Solvane.Engine;
using Solvane.Storage;
using Routine = System.Collections.Generic.IEnumerator<Solvane.Engine.Wait>;

namespace Quillon.Network;

/// <summary>
/// A developer's look at the wire: each routine sends a record through the codecs and back, and logs what returned.
/// It keeps nothing and talks to no server; nothing in the game starts it.
/// </summary>
/// <param name="fixture">The made-up values that stand in for an installation's.</param>
public sealed class MsgPackUnitTest(Serializers serializers, ILogger log, MsgPackUnitTest.Fixture fixture)
{
    public MsgPackUnitTest(Serializers serializers, ILogger log) : this(serializers, log, Fixture.Default) { }

    /// <summary>Every routine, in the order in which they are best read.</summary>
    public IEnumerable<(string Name, Func<Routine> Start)> Routines =>
    [
        (nameof(MsgPackSerilizeTest), MsgPackSerilizeTest),
        (nameof(MsgPackExtendsTest), MsgPackExtendsTest),
        (nameof(MessagePackTestBClass), MessagePackTestBClass),
        (nameof(MessagePackTestCClass), MessagePackTestCClass),
        (nameof(MessagePackTestDClass), MessagePackTestDClass),
        (nameof(PortalList), PortalList),
        (nameof(Test), Test),
    ];

    public Routine MsgPackSerilizeTest()
    {
        var back = RoundTrip(new A { a = 100, b = 100, c = 100, d = "MessagePack!!" });
        LogMembers(back);
        yield return Wait.Frame;
    }

    public Routine MsgPackExtendsTest()
    {
        var back = RoundTrip(new ADash
        {
            a = 100,
            b = 200,
            c = 300,
            d = "MessagePack!!",
            e = 500,
            f = 700,
            g = 800,
            h = "SubClass MessagePack!!",
        });
        LogMembers(back);
        Write("e:", back?.e);
        Write("f:", back?.f);
        Write("g:", back?.g);
        Write("h:", back?.h);
        yield return Wait.Frame;
    }

    public Routine MessagePackTestBClass()
    {
        var back = RoundTrip(new B { a = 100, b = 200, c = 300, d = "MessagePack!!" });
        LogMembers(back?.a, back?.b, back?.c, back?.d);
        yield return Wait.Frame;
    }

    public Routine MessagePackTestCClass()
    {
        var back = RoundTrip(new C { a = 100, b = 200, c = 300, d = "MessagePack!!" });
        LogMembers(back?.a, back?.b, back?.c, back?.d);
        yield return Wait.Frame;
    }

    public Routine MessagePackTestDClass()
    {
        var back = RoundTrip(new D { a = new() { a = 100, b = 200, c = 300, d = "A" }, aaa = new() { a = 700, b = 800, c = 900, d = "AAA" } });
        LogMembers(back?.a, "a.");
        LogMembers(back?.aaa, "aaa.");
        yield return Wait.Frame;
    }

    public Routine PortalList()
    {
        var request = new ApiPortalList { Tiles = [new() { X = 232859, Y = 103229 }] };
        FillEnvelope(request);
        var bytes = Codec<ApiPortalList>(SerializeMode.MsgPack).Serialize(request);
        yield return Wait.Frame;

        var back = Codec<ApiPortalList>(SerializeMode.MsgPack).Deserialize(bytes);
        yield return Wait.Frame;

        Write("AccessToken:", back?.AccessToken);
        if (back?.Tiles is { } tiles)
        {
            Write("Tile Count:", tiles.Length);
            if (tiles is [{ } first, ..])
                log.LogInformation("X:{X},Y:{Y}", first.X, first.Y);
        }
        log.LogInformation("Program End");
    }

    public Routine Test()
    {
        var request = Codec<ApiPortalList>(SerializeMode.Json).Deserialize(fixture.OldPortalListJson)!;
        var tiles = request.Tiles ?? [];
        Encode(request);

        request.SessionId = fixture.OtherSession;
        Encode(request);
        request.SessionId = fixture.Session;

        for (var count = 1; count <= tiles.Length; count++)
        {
            request.Tiles = tiles[..count];
            Write("tileCount:", count);
            if (!Encode(request))
                break;
        }
        yield return Wait.Frame;
    }

    T? RoundTrip<T>(T record)
    {
        var codec = Codec<T>(SerializeMode.MsgPack);
        var bytes = codec.Serialize(record);
        log.LogInformation("Serialize!!");
        return codec.Deserialize(bytes);
    }

    bool Encode(ApiPortalList request)
    {
        try
        {
            Codec<ApiPortalList>(SerializeMode.MsgPack).Serialize(request);
            return true;
        }
        catch (Exception error) when (error is MessagePackSerializationException or InvalidOperationException)
        {
            log.LogError("Serialize Failed!! error:{Error}", error);
            return false;
        }
    }

    // As the transport does, but with the fixture's token: an installation's own must not end up in a developer's log.
    void FillEnvelope(ApiPortalList request)
    {
        request.AccessToken = fixture.Token;
        request.PlatFormType = 1;
        request.SessionId = fixture.Session;
        request.Debug = new() { BinaryVersion = Solvane.Version.fullVersionString };
    }

    void LogMembers(A? record, string prefix = "") => LogMembers(record?.a, record?.b, record?.c, record?.d, prefix);

    // The records with other keys or ignored members carry the same four members, and log them the same way.
    void LogMembers(int? a, int? b, int? c, string? d, string prefix = "")
    {
        Write($"{prefix}a:", a);
        Write($"{prefix}b:", b);
        Write($"{prefix}c:", c);
        Write($"{prefix}d:", d);
    }

    void Write<T>(string label, T value) => log.LogInformation("{Label}{Value}", label, value);

    ISerializer<T> Codec<T>(SerializeMode mode) => serializers.Create<T>(mode);

    /// <summary>A request of an earlier client, with the values that stand in for an installation.</summary>
    /// <param name="Token">An installation's form of token, which belongs to none.</param>
    /// <param name="Session">A session text as the server hands them out: a hyphen, 13 letters or digits, a hyphen and 6.</param>
    /// <param name="OtherSession">The other form that sessions have had.</param>
    public sealed record Fixture(string Token, string Session, string OtherSession)
    {
        public static Fixture Default { get; } = new("0badc0de-f1f7-4e57-8000-000000000000", "-t35t5e55i0n01-abc123", "t35t5e55i0n02-def456");

        /// <summary>The 5 × 5 tiles around one, the middle first and then in the order that client asked for them.</summary>
        static readonly (int X, int Y)[] OldTiles =
        [
            (232859, 103229), (232859, 103228), (232860, 103230), (232858, 103230), (232860, 103229), (232858, 103228),
            (232859, 103230), (232858, 103229), (232860, 103228), (232859, 103227), (232860, 103231), (232857, 103230),
            (232861, 103229), (232860, 103227), (232861, 103231), (232857, 103231), (232861, 103230), (232857, 103227),
            (232858, 103231), (232857, 103228), (232861, 103227), (232858, 103227), (232859, 103231), (232857, 103229),
            (232861, 103228),
        ];

        /// <summary>Members that the envelope has since lost are in it, and must be passed over.</summary>
        public byte[] OldPortalListJson => System.Text.Encoding.UTF8.GetBytes(
            $$"""
            {"AccessToken":"{{Token}}","PlatFormType":2,"SessionId":"{{Session}}","Lang":"","MasterVersion":0,"ResourceVersion":0,
            "ClientVersion":"v0.1.1","Tiles":[{{string.Join(',', OldTiles.Select(tile => $$"""{"X":{{tile.X}},"Y":{{tile.Y}}}"""))}}]}
            """);
    }

    /// <summary>Plain members.</summary>
    [MessagePackObject]
    public class A
    {
        [Key(0)] public int a;
        [Key(1)] public int b;
        [Key(2)] public int c;
        [Key(3)] public string? d;
    }

    /// <summary>Members behind inherited ones.</summary>
    [MessagePackObject]
    public sealed class ADash : A
    {
        [Key(4)] public int e;
        [Key(5)] public int f;
        [Key(6)] public int g;
        [Key(7)] public string? h;
    }

    /// <summary>Members that do not travel.</summary>
    [MessagePackObject]
    public sealed class B
    {
        [Key(0)] public int a;
        [IgnoreMember] public int b;
        [IgnoreMember] public int c;
        [Key(1)] public string? d;
    }

    /// <summary>Keys in another order than the members.</summary>
    [MessagePackObject]
    public sealed class C
    {
        [Key(2)] public int a;
        [Key(0)] public int b;
        [Key(3)] public int c;
        [Key(1)] public string? d;
    }

    /// <summary>Nested records.</summary>
    [MessagePackObject]
    public sealed class D
    {
        [Key(0)] public A? a;
        [Key(1)] public A? aa;
        [Key(2)] public A? aaa;
    }
}
