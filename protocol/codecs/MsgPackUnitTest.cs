using MessagePack;

namespace Quillon.Network;

/// <summary>The records that the encoder's self-test sends through the codecs.</summary>
public static class MsgPackUnitTest
{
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
