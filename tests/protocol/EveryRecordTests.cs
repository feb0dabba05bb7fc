using MessagePack;
using MessagePack.Resolvers;
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Quillon.Network.Formatters;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.Protocol;

public class EveryRecordTests
{
    const int ValuesPerType = 10;

    readonly Random random = new(1);

    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void Any_value_comes_back_as_it_went(SerializeMode mode) => Assert.All(Records.All, type =>
    {
        var codec = AnyCodec.For(type, mode);
        foreach (var value in Values(type))
            Assert.Equal(Records.Leaves(value), Records.Leaves(codec.Decode(codec.Encode(value))));
    });

    [Fact]
    public void The_bytes_are_those_of_the_packages_own_serializer()
    {
        // The package writes nil into unused positions, so it borrows our codecs for the two records that have some.
        var library = new MessagePackSerializerOptions(CompositeResolver.Create(
            [new DateTimeCustomFormatter(NullLogger.Instance), new PlayerFormatter(), new ShopMasterRecordFormatter()],
            [StandardResolver.Instance]));

        Assert.All(Records.All.Except([typeof(Player), typeof(ShopMasterRecord)]), type =>
        {
            foreach (var value in Values(type))
            {
                var expected = MessagePackSerializer.Serialize(type, value, library, TestContext.Current.CancellationToken);
                Assert.Equal(expected, AnyCodec.For(type).Encode(value));
            }
        });
    }

    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void Cut_input_is_refused_and_mutated_input_does_no_worse(SerializeMode mode) => Assert.All(Records.All, type =>
    {
        var codec = AnyCodec.For(type, mode);
        foreach (var bytes in Values(type).Select(codec.Encode))
        {
            Assert.Throws<DecodingException>(() => codec.Decode(bytes[..random.Next(bytes.Length)]));

            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            Assert.True(Record.Exception(() => codec.Decode(bytes)) is null or DecodingException, Convert.ToHexString(bytes));
        }
    });

    [Fact]
    public void Every_call_has_a_path_of_its_own_and_a_reply_with_a_codec()
    {
        var requests = typeof(Player).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RequestParamBase)) && !type.IsAbstract)
            .ToList();
        Assert.All(requests, request => Assert.Contains(request, Records.All));
        Assert.All(requests, request => Assert.Contains(ReplyOf(request), Records.All));

        // The server knows these many calls; a call left out of the catalogue is caught nowhere else.
        Assert.Equal(65, requests.Count);
        Assert.Equal(61, requests.Select(ReplyOf).Distinct().Count());

        // The two photo forms of a call are the same call.
        var callsByPath = requests.GroupBy(
            request => ((RequestParamBase)Activator.CreateInstance(request)!).apiURL,
            request => request.Name.Split('_')[0]);
        Assert.All(callsByPath, calls => Assert.Single(calls.Distinct()));

        static Type ReplyOf(Type request) => request.IsGenericType ? request.GenericTypeArguments[0] : ReplyOf(request.BaseType!);
    }

    IEnumerable<object> Values(Type type) =>
        Enumerable.Range(0, ValuesPerType).Select(_ => Records.ArbitraryRecord(type, random));
}
