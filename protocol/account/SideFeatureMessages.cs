using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Brings the ticker's messages, newest first, and the count of newly approved proposals.</summary>
[MessagePackObject]
public sealed class ApiLiveMessageList : ApiRequest<ApiLiveMessageList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/live_message/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public MessageResponse?[]? MessageList;
        [Key(4)] public int ApprovalCount;
    }

    /// <summary>One message of the ticker.</summary>
    [MessagePackObject]
    public sealed class MessageResponse
    {
        [Key(0)] public string? MessageId;
        [Key(1)] public long PlayerId;
        [Key(2)] public string? PlayerName;
        [Key(3)] public string? Message;
        [Key(4)] public string? TimeStamp;
    }
}

/// <summary>Reports a video watched to its end at a spot. The reply brings the player's new gold total.</summary>
[MessagePackObject]
public sealed class ApiAdvertisementFinish : ApiRequest<ApiAdvertisementFinish.Response>
{
    [Key(7)] public long PortalId;

    [IgnoreMember] public override string apiURL => "/api/advertisement/finish";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Gold;
    }
}

/// <summary>Fetches the address that prizes are sent to.</summary>
[MessagePackObject]
public sealed class ApiAddressGet : ApiRequest<ApiAddressGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_address/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public string? Name;
        [Key(4)] public string? Address;
        [Key(5)] public string? PostalCode;
        [Key(6)] public string? MailAddress;
        [Key(7)] public string? PhoneNumber;
    }
}

/// <summary>Stores the address that prizes are sent to.</summary>
[MessagePackObject]
public sealed class ApiAddressSet : ApiRequest<ApiAddressSet.Response>
{
    [Key(7)] public string? Name;
    [Key(8)] public string? Address;
    [Key(9)] public string? PostalCode;
    [Key(10)] public string? MailAddress;
    [Key(11)] public string? PhoneNumber;

    [IgnoreMember] public override string apiURL => "/api/player_address/set";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Exchanges whole coins for tokens, paid to a wallet address.</summary>
[MessagePackObject]
public sealed class ApiConvertCoins : ApiRequest<ApiConvertCoins.Response>
{
    [Key(7)] public string? Address;
    [Key(8)] public int Point;

    [IgnoreMember] public override string apiURL => "/api/point/convert";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}
