/*
 * Tracks the day's missions, whose progress, taken classes and opened chests all live in the
 * player's Today and so end with the day. TakeReward pays for one class of one mission and records
 * it in TakenClasses. Those records are also what fill the chests, which OpenChest pays out once
 * each. Progress reports both sides without changing anything.
 */
using Quillon.Network;
using static Quillon.Network.ApiPlayerDailyMissionDataGet;

namespace Quillon.LocalServer;

/// <summary>The day's missions and the chests that their rewards fill.</summary>
static class Missions
{
    /// <summary>
    /// Class ids count from 1, so 0 cannot be mistaken for a class still to be played.
    /// </summary>
    const int AllClassesTaken = 0;

    public static Response Progress(Visit visit)
    {
        var today = visit.Player.Today;
        return new()
        {
            PlayerDailyMissionData =
            [
                .. Mission.All.Select(mission => new PlayerDailyMission
                {
                    MasterId = mission.Id,
                    Value = today.Stats.GetValueOrDefault(mission.Stat),
                    ChallengingClass = ChallengingClass(today, mission),
                }),
            ],
            PlayerDailyMissionAchievementData =
            [
                .. MissionClass.All.Select(chest => new PlayerDailyMissionAchievement
                {
                    MasterId = chest.Id,
                    Value = MedalsIn(today, chest),
                    Finished = today.OpenedChests.Contains(chest.Id),
                }),
            ],
        };
    }

    public static ApiDailyMissionFinished.Response TakeReward(Visit visit, ApiDailyMissionFinished request)
    {
        var player = visit.Player;
        var mission = Mission.All.FirstOrDefault(known => known.Id == request.MasterId)
            ?? throw new Refusal(QLApiStatusCode.DAILY_MISSION_MASTER_ID_NOT_FOUND);
        var rank = ClassOf(request.ClassId);
        var taken = player.Today.TakenClasses.GetValueOrDefault(mission.Id);
        // Borders is indexed from zero and classes from one, so class 1 is measured against
        // Borders[0].
        var isReached = player.Today.Stats.GetValueOrDefault(mission.Stat) >= mission.Borders[rank.Id - 1];
        // A class already taken is tested first, so that a repeated request gets its own status
        // code.
        Refusal.Unless(rank.Id > taken, QLApiStatusCode.DAILY_MISSION_ALREADY_FINISH);
        // Classes are taken strictly in order: with class 1 taken, class 3 is refused even if its
        // border is reached.
        Refusal.Unless(rank.Id == taken + 1 && isReached, QLApiStatusCode.DAILY_MISSION_NOT_FINISH);

        player.Today.TakenClasses[mission.Id] = rank.Id;
        player.Gold = player.Gold.Plus(rank.MissionGold);
        player.Count(Stat.MissionsFinished);
        return new() { ItemType = MasterTables.GoldBonus, Value = player.Gold };
    }

    public static ApiDailyMissionAchievementFinished.Response OpenChest(Visit visit, ApiDailyMissionAchievementFinished request)
    {
        var player = visit.Player;
        var chest = ClassOf(request.ClassId);
        var isFull = MedalsIn(player.Today, chest) >= MissionClass.MissionsPerChest;
        Refusal.Unless(isFull, QLApiStatusCode.DAILY_MISSION_CLASS_NOT_FINISH);
        // Add answers false when the chest is already in the set, so this one step both checks and
        // records the opening.
        Refusal.Unless(player.Today.OpenedChests.Add(chest.Id), QLApiStatusCode.DAILY_MISSION_CLASS_ALREADY_FINISH);

        player.Gold = player.Gold.Plus(chest.ChestGold);
        return new() { ItemType = MasterTables.GoldBonus, Value = player.Gold };
    }

    static MissionClass ClassOf(int id) =>
        MissionClass.All.FirstOrDefault(known => known.Id == id)
        ?? throw new Refusal(QLApiStatusCode.DAILY_MISSION_CLASS_ID_NOT_FOUND);

    /// <summary>
    /// With three classes, 2 taken gives 3 as the next, and 3 taken gives AllClassesTaken.
    /// </summary>
    static int ChallengingClass(DayState today, Mission mission)
    {
        var taken = today.TakenClasses.GetValueOrDefault(mission.Id);
        return taken < MissionClass.All.Count ? taken + 1 : AllClassesTaken;
    }

    /// <summary>
    /// TakenClasses holds the highest class taken for each mission. Because classes come in order,
    /// a mission at class 3 counts toward the chests of classes 1, 2 and 3.
    /// </summary>
    static int MedalsIn(DayState today, MissionClass chest) => today.TakenClasses.Values.Count(taken => taken >= chest.Id);
}
