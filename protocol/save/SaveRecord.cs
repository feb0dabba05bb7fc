using MessagePack;

namespace Quillon.Network;

/// <summary>The content of the save file. It has no version: a shorter file leaves the later members at zero.</summary>
[MessagePackObject]
public sealed class SaveRecord
{
    [Key(0)] public string? guid;
    [Key(1)] public int acceptedEulaVersion;
    [Key(2)] public float volumeBGM;
    [Key(3)] public float volumeSE;
    [Key(4)] public long masterVersion;
    [Key(5)] public long resourceVersion;

    /// <summary>Recovery words left by an earlier version, kept only until they move to protected storage.</summary>
    [Key(6)] public string? walletAddress;

    [Key(7)] public string? liveMessageTimeStamp;
    [Key(8)] public bool muteBGM;
    [Key(9)] public bool muteSE;
    [Key(10)] public int approvalCount;
    [Key(11)] public int PlayerWalkGauge;
    [Key(12)] public bool ConsentedExchangeAttention;
    [Key(13)] public bool consentedWalletEula;

    /// <summary>A key left by an earlier version, kept only until it moves to protected storage.</summary>
    [Key(14)] public string? walletPrivateKey;

    [Key(15)] public string? buffTimeStamp;
    [Key(16)] public long shopMasterVersion;
    [Key(17)] public string? collectionNewFlags;
    [Key(18)] public string? catNewFlags;
}
