using System.Text;
using System.Text.Json.Nodes;
using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.Protocol;

public class JsonFormTests
{
    [Fact]
    public void The_public_fields_of_the_concrete_type_are_written_under_their_exact_names()
    {
        (Type HeldAs, object Value, string Json)[] cases =
        [
            (typeof(RequestParamBase), new ApiSpotFocus { Portalid = 12, Debug = new() { RequestStatus = new() } }, """
                {"AccessToken":null,"PlatFormType":0,"SessionId":null,"Lang":null,"PlayerLatitude":0,"PlayerLongitude":0,
                 "Debug":{"BinaryVersion":null,"RequestStatus":{"Code":0,"Mes":null}},"Portalid":12,"BuffParam":0}
                """),
            (typeof(Worship), new Worship { name = "寺", coordinates = [new(139.5, 35.5)] },
                """{"id":null,"coordinates":[{"lon":139.5,"lat":35.5}],"name":"寺"}"""),
            (typeof(PortalJudgeState), new PortalJudgeState { Id = 7, IsOwner = true },
                """{"Id":7,"IsOwner":true,"IsJudged":false}"""),
            (typeof(PlayerPortalFocus), new PlayerPortalFocus { FocusDateTime = new(2024, 3, 4, 5, 6, 7) },
                """{"PortalId":0,"FocusDateTime":"2024-03-04T05:06:07Z"}"""),
        ];

        Assert.All(cases, row =>
        {
            var written = JsonNode.Parse(AnyCodec.For(row.HeldAs, SerializeMode.Json).Encode(row.Value))!;
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(row.Json), written), written.ToJsonString());
        });
    }

    [Fact]
    public void The_envelope_leads_and_the_calls_own_members_follow_in_their_order()
    {
        var written = JsonNode.Parse(AnyCodec.Chain.Serialize(new ApiGameInit(), SerializeMode.Json))!.AsObject();

        Assert.Equal(
            ["AccessToken", "PlatFormType", "SessionId", "Lang", "PlayerLatitude", "PlayerLongitude", "Debug", "IdToken", "AuthType"],
            written.Select(member => member.Key));
    }

    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"id":7}""", 0)]
    [InlineData("""{"Surplus":[{"Id":1}],"Id":7}""", 7)]
    [InlineData("\uFEFF{\"Id\":7}", 7)]
    public void Only_exact_names_are_read_and_a_byte_order_mark_is_no_obstacle(string json, long id) =>
        Assert.Equal(id, Read<PortalJudgeState>(json)!.Id);

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"coordinates":[null]}""")]
    [InlineData("""{"coordinates":[[139.5,35.5]]}""")]
    public void What_is_not_the_record_is_refused(string json) => Assert.Throws<DecodingException>(() => Read<LineData>(json));

    [Fact]
    public void Hostile_nesting_is_refused() => Assert.Throws<DecodingException>(() =>
        Read<Tile>($$"""{"Surplus":{{new string('[', 100_000)}}{{new string(']', 100_000)}}}"""));

    static T? Read<T>(string json) => AnyCodec.Chain.Create<T>(SerializeMode.Json).Deserialize(Encoding.UTF8.GetBytes(json));
}
