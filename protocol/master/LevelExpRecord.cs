using MessagePack;

namespace Quillon.MasterData;

/// <summary>A player level: the experience of its step, and the sum of all steps up to and including it.</summary>
[MessagePackObject]
public sealed class LevelExpRecord(int level, int expRequired, int expEarnedTotal)
{
    [Key(0)] public readonly int level = level;
    [Key(1)] public readonly int expRequired = expRequired;
    [Key(2)] public readonly int expEarnedTotal = expEarnedTotal;
}

/// <summary>A holder of player levels.</summary>
[MessagePackObject]
public sealed class LevelExpRecordArray
{
    [Key(0)] public LevelExpRecord?[]? levelExpRecord;
}
