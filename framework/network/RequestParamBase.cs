using MessagePack;

namespace Solvane.Network;

/// <summary>The envelope that every request starts with. The transport fills it.</summary>
public abstract class RequestParamBase
{
    public const int FieldCount = 7;

    [Key(0)] public string? AccessToken;
    [Key(1)] public int PlatFormType;
    [Key(2)] public string? SessionId;
    [Key(3)] public string? Lang;
    [Key(4)] public double PlayerLatitude;
    [Key(5)] public double PlayerLongitude;
    [Key(6)] public DebugObject? Debug;

    /// <summary>The path of this call, appended to the API's base address.</summary>
    [IgnoreMember]
    public abstract string apiURL { get; }

    /// <summary>The client's version, and a status that the server is asked to answer with.</summary>
    [MessagePackObject]
    public sealed class DebugObject
    {
        [Key(0)] public string? BinaryVersion;
        [Key(1)] public StatusObject? RequestStatus;
    }
}

/// <summary>A request that is answered with a <typeparamref name="TResponse"/>.</summary>
public abstract class ApiRequest<TResponse> : RequestParamBase
    where TResponse : ResponseParamBase;
