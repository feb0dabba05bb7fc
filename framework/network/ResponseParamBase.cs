using MessagePack;

namespace Solvane.Network;

/// <summary>The envelope that every reply starts with. A reply without a status is a success.</summary>
public class ResponseParamBase
{
    public const int FieldCount = 3;

    [Key(0)] public StatusObject? Status;
    [Key(1)] public string? SessionId;
    [Key(2)] public DebugObject? Debug;

    /// <summary>The server's debug echo.</summary>
    [MessagePackObject]
    public sealed class DebugObject
    {
        [Key(0)] public byte[]? Message;
        [Key(1)] public byte[]? Request;
    }
}
