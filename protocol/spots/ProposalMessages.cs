using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Proposes a new spot for review. Each subtype adds the photo at key 10.</summary>
public abstract class ApiPortalRequestCreate : ApiRequest<ApiPortalRequestCreate.Response>
{
    [Key(7)] public double Latitude;
    [Key(8)] public double Longitude;
    [Key(9)] public string? PortalName;
    [Key(11)] public string? Description;
    [Key(12)] public int Score;
    [Key(13)] public string?[]? CategoryTagIds;

    [IgnoreMember] public override string apiURL => "/api/portal_request/create";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int PortalRequestTicketNum;
        [Key(4)] public Portal? Portal;
    }
}

/// <summary>The form for JSON bodies: the image file as Base64 text.</summary>
[MessagePackObject, UnionCase(typeof(ApiPortalRequestCreate), 0)]
public class ApiPortalRequestCreate_Base64 : ApiPortalRequestCreate
{
    [Key(10)] public string? ImageData;
}

/// <summary>The form for MessagePack bodies: the image file as it is.</summary>
[MessagePackObject, UnionCase(typeof(ApiPortalRequestCreate), 1)]
public class ApiPortalRequestCreate_ByteArray : ApiPortalRequestCreate
{
    [Key(10)] public byte[]? ImageData;
}

/// <summary>Creates a spot without review, in a JSON body.</summary>
[MessagePackObject]
public sealed class ApiPortalRequestImmediate_Base64 : ApiPortalRequestCreate_Base64
{
    [IgnoreMember] public override string apiURL => "/api/portal_request/immediate";
}

/// <summary>Creates a spot without review, in a MessagePack body.</summary>
[MessagePackObject]
public sealed class ApiPortalRequestImmediate_ByteArray : ApiPortalRequestCreate_ByteArray
{
    [IgnoreMember] public override string apiURL => "/api/portal_request/immediate";
}
