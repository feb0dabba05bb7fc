/*
 * Checks the server's calls and master data as a whole. One test finds the request types by
 * reflection, sends a blank one of each and searches the replies for null arrays. Another follows
 * the ids in the master tables to the items, stats, missions and pictures they refer to. The
 * helpers Values and NilLists read public fields by reflection, so new fields are covered without
 * a change here.
 */
using System.Collections;
using System.Net;
using Quillon.Network;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

public sealed class CatalogueTests : IDisposable
{
    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(SerializeMode.MsgPack, "_Base64")]
    [InlineData(SerializeMode.Json, "_ByteArray")]
    public void Every_call_is_answered_and_no_list_in_a_reply_is_nil(SerializeMode mode, string otherForm)
    {
        var player = server.SignIn("tama", mode);
        // The photo request has one form per mode, so the form belonging to the other mode is left
        // out by its suffix.
        var requests = typeof(ApiEcho).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(RequestParamBase)) && !type.IsAbstract && !type.Name.EndsWith(otherForm));
        // These three must succeed and so bring filled replies to search; the blank requests below
        // may be refused, which is why they go through Send and not Do.
        List<ResponseParamBase> replies = [player.Init(), player.Ring(), player.Do(player.Proposal())];
        // The cast to dynamic lets the reply type T be inferred at run time from the actual
        // request type.
        foreach (var type in requests)
            replies.Add(player.Send((dynamic)Activator.CreateInstance(type)!));

        Assert.Empty(replies.SelectMany(reply => NilLists(reply, reply.GetType().FullName!)));
        Assert.Equal(ApiStatusCode.OK, replies.OfType<ApiEcho.Response>().Single().Status!.Code);
    }

    [Fact]
    public void Master_data_fills_every_table_and_all_that_it_names_exists()
    {
        var player = server.SignIn();
        var init = player.Init();
        var (game, shop) = (player.Do(new ApiMasterDataGet { LocalMasterVersion = 1 }), player.Do(new ApiGetShopMaster()));
        var stats = game.StatsMasters!.Select(stat => stat!.Id).ToHashSet();
        var items = game.CollectionMaster!.Select(item => item!.MasterId).ToHashSet();
        var wants = game.CatDataMaster!.SelectMany(cat => cat!.RequireCollectionList!);

        Assert.DoesNotContain(0, (long[])[init.EulaVersion, init.MasterVersion, init.ShopMasterVersion, init.MapVersion]);
        Assert.All(((object[])[game, shop]).SelectMany(Values).OfType<Array>(), Assert.NotEmpty);
        Assert.Equal((1, 0), (game.PlayerLevelExpMasters![0]!.Level, game.PlayerLevelExpMasters[0]!.Exp));
        // Assert.Subset takes the larger set first: the wanted items must lie within the known
        // ones.
        Assert.Subset(items, wants.Select(want => want!.Id).ToHashSet());
        Assert.Subset(stats, game.MedalMasters!.Select(medal => medal!.StatsType).ToHashSet());
        Assert.Subset(stats, game.DailyMissionMasters!.Select(mission => mission!.StatsType).ToHashSet());
        // Mission ids must run from 1 without gaps, in table order: three entries of player data
        // call for 1, 2, 3.
        Assert.Equal(
            game.DailyMissionMasters!.Select(mission => mission!.MasterId),
            Enumerable.Range(1, player.Do(new ApiPlayerDailyMissionDataGet()).PlayerDailyMissionData!.Length));

        // Item 7 becomes vm_collection_007.png, and a medal needs four icons, ranks 0 to 3.
        string[] pictures =
        [
            .. items.Select(id => $"collections/vm_collection_{id:000}.png"),
            .. from medal in game.MedalMasters!
               from rank in Enumerable.Range(0, 4)
               select $"medalicons/medalicon_{medal.MasterId}_{rank}.png",
            .. game.AchievementMaster!.Select(a => $"{(a!.Category > 1000 ? "events" : "achievements")}/medal_{a.Rank}.png"),
            .. game.EventMaster!.Select(festival => $"events/banner_{festival!.EventId}.png"),
        ];
        // Except leaves the paths that have no picture; surplus pictures are allowed.
        Assert.Empty(pictures.Except(new Quillon.LocalServer.Pictures().Paths));
    }

    [Fact]
    public void A_path_that_is_no_call_is_not_found() => Assert.Equal(
        HttpStatusCode.NotFound, server.Post(server.Addresses.Api + "/api/nothing", [], "application/json").StatusCode);

    static IEnumerable<object?> Values(object record) =>
        record.GetType().GetFields().Where(field => !field.IsStatic).Select(field => field.GetValue(record));

    /// <summary>
    /// Walks a reply and yields the path of each array field that is null, such as
    /// "….Player.CatDataList". Strings must be caught before IEnumerable, or they would be walked
    /// as lists of characters. Null objects that are not arrays are accepted, and list entries
    /// share the path of their list.
    /// </summary>
    static IEnumerable<string> NilLists(object? value, string path) => value switch
    {
        null or string or ValueType => [],
        IEnumerable list => list.Cast<object>().SelectMany(entry => NilLists(entry, path)),
        _ => value.GetType().GetFields().SelectMany(field => field.FieldType.IsArray && field.GetValue(value) is null
            ? [$"{path}.{field.Name}"]
            : NilLists(field.GetValue(value), $"{path}.{field.Name}")),
    };
}
