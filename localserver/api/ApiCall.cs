using Solvane.Network;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>One path of the API: how its request is read and which rule answers it.</summary>
abstract class ApiCall
{
    public abstract string Path { get; }

    /// <summary>A request with a photo has one type for each encoding; every other request travels as either.</summary>
    public abstract bool TravelsAs(SerializeMode mode);

    public abstract RequestParamBase? Decode(Serializers serializers, SerializeMode mode, byte[] body);

    public abstract ResponseParamBase Answer(Visit visit, RequestParamBase request);

    /// <summary>A reply with nothing in it, whose lists are empty rather than missing.</summary>
    public abstract ResponseParamBase EmptyReply();
}

/// <summary>The call of one request type; without a rule it does nothing and succeeds.</summary>
sealed class ApiCall<TRequest, TResponse>(Func<Visit, TRequest, TResponse>? rule) : ApiCall
    where TRequest : ApiRequest<TResponse>, new()
    where TResponse : ResponseParamBase, new()
{
    public ApiCall() : this(null)
    {
    }

    public override string Path { get; } = new TRequest().apiURL;

    public override bool TravelsAs(SerializeMode mode) =>
        !typeof(TRequest).Name.EndsWith(mode == SerializeMode.Json ? "_ByteArray" : "_Base64", StringComparison.Ordinal);

    public override RequestParamBase? Decode(Serializers serializers, SerializeMode mode, byte[] body) =>
        serializers.Create<TRequest>(mode).Deserialize(body);

    public override ResponseParamBase Answer(Visit visit, RequestParamBase request) =>
        rule?.Invoke(visit, (TRequest)request) ?? EmptyReply();

    public override ResponseParamBase EmptyReply()
    {
        var reply = new TResponse();
        foreach (var list in typeof(TResponse).GetFields().Where(field => field.FieldType.IsArray))
            list.SetValue(reply, Array.CreateInstanceFromArrayType(list.FieldType, 0));
        return reply;
    }
}
