using MessagePack;

namespace Solvane.Network;

/// <summary>How a call ended: a status code and the server's message.</summary>
[MessagePackObject]
public sealed class StatusObject
{
    [Key(0)] public int Code;
    [Key(1)] public string? Mes;

    /// <summary>A message makes an error even when the code is 0.</summary>
    [IgnoreMember]
    public bool isError => Code != ApiStatusCode.OK || !string.IsNullOrEmpty(Mes);
}
