/*
 * Checks what the server adds up for one player: distance walked, medals and achievements, daily
 * missions with their chest, and the details that must outlast a restart. Each test gets its own
 * ServerRig and signed-in player, since xUnit builds the class anew per test, and Today reads back
 * the mission state. The order of calls matters throughout, because each one changes what the next
 * one meets.
 */
using Quillon.Network;
using static Quillon.Network.QLApiStatusCode;
using static Solvane.Network.ApiStatusCode;

namespace Quillon.Tests.LocalServer;

public sealed class ProgressTests : IDisposable
{
    const int BellMission = 2;

    readonly ServerRig server = new();
    readonly Caller player;

    public ProgressTests() => player = server.SignIn();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Distance_sums_the_walk_without_jumps_or_lost_fixes()
    {
        long Ping(float? metresNorth)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(10));
            player.Position = metresNorth is { } north ? Caller.Start.GetShifted(new(0, 0, north)) : default;
            return player.Do(new ApiPingRun()).Distance;
        }

        float?[] way = [40.6f, null, 81.2f, 1_000, 1_020, 1_000];

        // The total keeps its fractions and is cut only in the reply: 40.6 + 40.6 = 81.2 gives 81,
        // where adding cut legs would give 80. The lost fix and the 918.8 m leap add nothing, but
        // the leap's end is the new starting point, so 20 m on and 20 m back give 101 and 121.
        Assert.Equal([40, 40, 81, 81, 101, 121], way.Select(Ping).ToArray());
    }

    [Fact]
    public void The_ping_reports_each_medal_and_achievement_once()
    {
        for (var i = 0; i < 3; i++)
            player.Ring();

        var (first, second) = (player.Do(new ApiPingRun()), player.Do(new ApiPingRun()));

        Assert.Equal([(1, 1)], first.JustGetMedal!.Select(medal => (medal!.MedalId, medal.ClassId)));
        Assert.Equal(1, Assert.Single(first.JustGetAchievements!)!.MasterId);
        Assert.Equal((0, 0), (second.JustGetMedal!.Length, second.JustGetAchievements!.Length));
        Assert.Single(player.Do(new ApiGetAchievementList()).AchievementList!);
        Assert.Single(player.Do(new ApiStatsinfoList()).MedalList!.SelectMany(medal => medal!.ClassList!));
    }

    [Fact]
    public void Mission_rewards_and_chests_pay_once_in_order_and_come_back_at_midnight()
    {
        int Claim(int mission, int rank) => player.CodeOf(new ApiDailyMissionFinished { MasterId = mission, ClassId = rank });
        int OpenChest() => player.CodeOf(new ApiDailyMissionAchievementFinished { ClassId = 1 });
        player.Befriend(player.Ring().DropCatId);
        player.PickUp(player.Ring().DropCollectionId);
        // Max runs all three rings, which brings the day to five, and takes the highest balance
        // they returned as the base for the sum below.
        var gold = Enumerable.Range(0, 3).Select(_ => player.Ring().Gold).Max();

        Assert.Equal(DAILY_MISSION_NOT_FINISH, Claim(BellMission, 2));
        Assert.Equal([OK, DAILY_MISSION_ALREADY_FINISH], [Claim(BellMission, 1), Claim(BellMission, 1)]);
        Assert.Equal(OK, Claim(BellMission, 2));
        // The chest stays shut until mission 4 has its first class claimed too, so the attempt
        // must stand between the two claims.
        Assert.Equal([OK, DAILY_MISSION_CLASS_NOT_FINISH, OK], [Claim(3, 1), OpenChest(), Claim(4, 1)]);
        Assert.Equal([OK, DAILY_MISSION_CLASS_ALREADY_FINISH], [OpenChest(), OpenChest()]);
        Assert.Equal(gold + 3 * 50 + 100 + 200, player.Profile().Gold);

        // The day starts for the player at noon, so this stops one second short of midnight.
        server.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Equal((5, 3, true), Today());
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((0, 1, false), Today());
    }

    [Fact]
    public void The_name_the_tutorial_and_the_prize_address_are_remembered()
    {
        server.Settings.RankingPrize = true;
        player.Do(new ApiUserNameUpdate { Name = "たま" });
        player.Do(new ApiUserNameUpdate { Name = "たま" });
        player.Do(new ApiSendTutorialFlags { TutorialIds = [1] });
        player.Do(new ApiAddressSet { Name = "n", Address = "a", PostalCode = "p", MailAddress = "m", PhoneNumber = "t" });

        server.Restart();

        var (init, kept) = (player.Init(), player.Do(new ApiAddressGet()));
        Assert.Equal(("たま", 1, true), (init.Player!.Name, Assert.Single(init.TutorialFlags!), init.RankerView));
        // Each field holds a different letter, so two swapped fields would change the word.
        Assert.Equal("napmt", kept.Name + kept.Address + kept.PostalCode + kept.MailAddress + kept.PhoneNumber);
    }

    (long Bells, int Class, bool IsChestOpen) Today()
    {
        var day = player.Do(new ApiPlayerDailyMissionDataGet());
        var bells = day.PlayerDailyMissionData![BellMission - 1]!;
        return (bells.Value, bells.ChallengingClass, day.PlayerDailyMissionAchievementData![0]!.Finished);
    }
}
