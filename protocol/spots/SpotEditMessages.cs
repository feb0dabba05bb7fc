using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Changes a spot's texts and position at once.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 4)]
public sealed class ApiPortalRequestUpdateImmediate : ApiRequest<ApiPortalRequestUpdateImmediate.Response>
{
    [Key(7)] public long PortalId;
    [Key(8)] public double Latitude;
    [Key(9)] public double Longitude;
    [Key(10)] public string? PortalName;
    [Key(11)] public string? Description;

    [IgnoreMember] public override string apiURL => "/api/portal/request_update/immediate";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Asks for a change of a spot's texts and position.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 2)]
public sealed class ApiPortalRequestUpdateReceive : ApiRequest<ApiPortalRequestUpdateReceive.Response>
{
    [Key(7)] public long PortalId;
    [Key(8)] public double Latitude;
    [Key(9)] public double Longitude;
    [Key(10)] public string? PortalName;
    [Key(11)] public string? Description;

    [IgnoreMember] public override string apiURL => "/api/portal/request_update/receive";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Adds a photo to a spot whose identifier fits 32 bits. Each subtype adds the photo at key 8.</summary>
public abstract class ApiPortalPictureadd : ApiRequest<ApiPortalPictureadd.Response>
{
    [Key(7)] public int portalId;

    [IgnoreMember] public override string apiURL => "/api/portal/pictureAdd";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>The form for JSON bodies: the image file as Base64 text.</summary>
[MessagePackObject, UnionCase(typeof(ApiPortalPictureadd), 0)]
public sealed class ApiPortalPictureadd_Base64 : ApiPortalPictureadd
{
    [Key(8)] public string? ImageData;
}

/// <summary>The form for MessagePack bodies: the image file as it is.</summary>
[MessagePackObject, UnionCase(typeof(ApiPortalPictureadd), 1)]
public sealed class ApiPortalPictureadd_ByteArray : ApiPortalPictureadd
{
    [Key(8)] public byte[]? ImageData;
}
