/*
 * Turns lifetime statistics into medals and achievements, and reports them to the game. Award
 * compares the statistics with the tables and stores what is newly earned, unreported; ReportNew
 * later hands those records out and marks them. The other methods only read the player's state and
 * shape it into lists, medal classes and the monthly ranking. Award has to run after the
 * statistics change and before ReportNew for a new honour to appear in that same report.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>Statistics, and the medals and achievements that follow from them.</summary>
static class Honours
{
    /// <summary>Hands out whatever the player's statistics have reached since the last call.</summary>
    public static void Award(Visit visit)
    {
        var (_, player, now) = visit;
        foreach (var medal in Medal.All)
        {
            var reached = medal.ClassAt(player.Lifetime.GetValueOrDefault(medal.Stat));
            // The number of classes held gives the next one to award: with 2 held and class 4
            // reached, classes 3 and 4 are added and announced in turn. This needs classes to be
            // held without gaps from 1 upwards, which the loop itself keeps. When nothing new is
            // reached, it does not run.
            for (var classId = player.Medals.Count(held => held.MedalId == medal.Id) + 1; classId <= reached; classId++)
            {
                player.Medals.Add(new EarnedMedal(medal.Id, classId, now));
                Ticker.Announce(visit, $"{player.Name}さんが{medal.Title(classId)}を獲得！");
            }
        }

        foreach (var achievement in Achievement.All)
        {
            // Reaching the border exactly is enough. The condition stays true from then on, so the
            // search through the achievements held is what prevents a second award.
            var isReached = player.Lifetime.GetValueOrDefault(achievement.Stat) >= achievement.Border;
            if (isReached && !player.Achievements.Exists(held => held.MasterId == achievement.Id))
                player.Achievements.Add(new EarnedAchievement(achievement.Id, now));
        }
    }

    public static ApiPingRun.Response ReportNew(Visit visit)
    {
        var player = visit.Player;
        // FindAll copies the matches into a new list, so setting the flags below does not empty
        // the answer. A second call finds nothing unreported and returns empty arrays.
        var medals = player.Medals.FindAll(medal => !medal.IsReported);
        var achievements = player.Achievements.FindAll(achievement => !achievement.IsReported);
        medals.ForEach(medal => medal.IsReported = true);
        achievements.ForEach(achievement => achievement.IsReported = true);
        return new()
        {
            Distance = player.Lifetime.GetValueOrDefault(Stat.MetresWalked),
            DailyDistance = player.Today.Stats.GetValueOrDefault(Stat.MetresWalked),
            JustGetMedal = [.. medals.Select(medal => new JustGetMedal { MedalId = medal.MedalId, ClassId = medal.ClassId })],
            JustGetAchievements = [.. achievements.Select(Record)],
        };
    }

    public static ApiGetAchievementList.Response ListAchievements(Visit visit) =>
        new() { AchievementList = Achievements(visit.Player) };

    public static AchievementResponse[] Achievements(PlayerState player) => [.. player.Achievements.Select(Record)];

    public static ApiStatsinfoList.Response Summary(Visit visit)
    {
        var player = visit.Player;
        return new()
        {
            StatsList = [.. player.Lifetime.Select(stat => new PlayerStats { MasterId = (int)stat.Key, Value = stat.Value })],

            // Medals not held yet are listed too, so that the game shows how far off they are.
            MedalList = [.. Medal.All.Select(medal => Record(player, medal))],
            RankingData = Ranking(player),
        };
    }

    /// <summary>
    /// The period runs from the stored start of the month to one second before the next: a Month of
    /// 1 June at 00:00:00 ends on 30 June at 23:59:59. A ranked statistic with no entry this month
    /// is sent as zero.
    /// </summary>
    static RankingData Ranking(PlayerState player) => new()
    {
        IsRankingTimeZone = true,
        StartTime = ServerTime.Format(player.Month),
        EndTime = ServerTime.Format(player.Month.AddMonths(1).AddSeconds(-1)),
        RankingStatsList =
        [
            .. Statistics.Ranked.Select(stat =>
                new RankingStatsData { StatsType = (int)stat, Value = player.ThisMonth.GetValueOrDefault(stat) }),
        ],
    };

    /// <summary>
    /// A medal the player does not hold gets an empty class list rather than being left out.
    /// </summary>
    static PlayerMedal Record(PlayerState player, Medal medal) => new()
    {
        MedalId = medal.Id,
        ClassList =
        [
            .. player.Medals
                .Where(held => held.MedalId == medal.Id)
                .Select(held => new MedalParameter { ClassId = held.ClassId, CreateAt = ServerTime.Format(held.At) }),
        ],
    };

    static AchievementResponse Record(EarnedAchievement earned) => new()
    {
        Id = $"achievement-{earned.MasterId}",
        MasterId = earned.MasterId,
        Category = Achievement.Of(earned.MasterId).Category,
        GetTime = ServerTime.Format(earned.At),
    };
}
