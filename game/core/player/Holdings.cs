using Quillon.Network;

namespace Quillon;

/// <summary>A cat that the player has befriended.</summary>
public sealed class CatParameters(
    string? uniqueID, int masterID, string? name, string? nickName, int level, int totalExp, string? getTime)
{
    public CatParameters(CatDataResponse cat) : this(cat.Id, cat.MasterId, cat.Name, cat.Nickname, cat.Level, cat.Exp, cat.GetTime)
    {
    }

    /// <summary>A cat just befriended, whose other values come with the next list.</summary>
    public CatParameters(int masterID, int level, int totalExp) : this(null, masterID, null, null, level, totalExp, null)
    {
    }

    public string? UniqueID { get; private set; } = uniqueID;
    public int MasterID { get; private set; } = masterID;
    public string? Name { get; private set; } = name;
    public string? NickName { get; private set; } = nickName;
    public int Level { get; private set; } = level;
    public int TotalExp { get; private set; } = totalExp;
    public string? GetTime { get; private set; } = getTime;

    public void UpdateValue(CatDataResponse cat)
    {
        (UniqueID, MasterID, Name, NickName, GetTime) = (cat.Id, cat.MasterId, cat.Name, cat.Nickname, cat.GetTime);
        LevelUp(cat.Level, cat.Exp);
    }

    public void LevelUp(int level, int totalExp) => (Level, TotalExp) = (level, totalExp);
}

/// <summary>A kind of collection item that the player holds, and how many of it.</summary>
public sealed class CollectionItemParameters(CollectionItem item)
{
    public string? UniqueID { get; } = item.Id;
    public int MasterID { get; } = item.MasterId;
    public int Num { get; private set; } = item.Num;
    public string? GetTime { get; } = item.GetTime;

    public void UpdateValue(int num) => Num = num;

    public void Spend(int num) => Num -= num;
}

/// <summary>An achievement that the player has earned.</summary>
public sealed class AchievementParameters(AchievementResponse achievement)
{
    public string? UniqueID { get; set; } = achievement.Id;
    public int MasterID { get; set; } = achievement.MasterId;
    public int Category { get; set; } = achievement.Category;
    public string? GetTime { get; set; } = achievement.GetTime;
}
