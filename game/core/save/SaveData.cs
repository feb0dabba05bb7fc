using Microsoft.Extensions.Logging;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon;

/// <summary>
/// What the device remembers between runs. A setter answers whether it changed anything; a change reaches the file with the
/// next <see cref="Save"/>. The wallet's secrets go to protected storage at once and never into the file.
/// </summary>
public sealed class SaveData
{
    public const string filename = "save.dat";

    readonly LocalSaveData<SaveFile, SaveFile.Serializer> store;
    readonly WalletSecrets secrets;
    readonly ILogger log;
    bool isLoaded;

    public SaveData(Serializers serializers, AppFolders folders, FileSystem files, IProtectedStorage secrets, ILogger<SaveData> log)
    {
        this.secrets = new(secrets, log);
        this.log = log;
        store = new(new(serializers.Create<SaveRecord>(SerializeMode.MsgPack)), folders, files);
        ExistedAtLaunch = Exists();
    }

    /// <summary>Whether there was a file before this run; the first read of any value creates one.</summary>
    public bool ExistedAtLaunch { get; }

    public bool isDirty => File.isDirty;

    public string guid => Record.guid!;
    public int acceptedEulaVersion => Record.acceptedEulaVersion;
    public float volumeBGM => Record.volumeBGM;
    public float volumeSE => Record.volumeSE;
    public long masterVersion => Record.masterVersion;
    public long resourceVersion => Record.resourceVersion;
    public string? liveMessageTimeStamp => Record.liveMessageTimeStamp;
    public bool muteBGM => Record.muteBGM;
    public bool muteSE => Record.muteSE;
    public int approvalCount => Record.approvalCount;
    public int PlayerWalkGauge => Record.PlayerWalkGauge;
    public bool ConsentedExchangeAttention => Record.ConsentedExchangeAttention;
    public bool consentedWalletEula => Record.consentedWalletEula;
    public string? buffTimeStamp => Record.buffTimeStamp;
    public long shopMasterVersion => Record.shopMasterVersion;
    public string? collectionNewFlags => Record.collectionNewFlags;
    public string? catNewFlags => Record.catNewFlags;

    /// <summary>The recovery words of an older wallet. Throws when protected storage cannot be read.</summary>
    public string? walletAddress => secrets.Read(WalletSecrets.WordsItem, Record.walletAddress);

    /// <summary>Throws when protected storage cannot be read.</summary>
    public string? walletPrivateKey => secrets.Read(WalletSecrets.KeyItem, Record.walletPrivateKey);

    SaveRecord Record => File.Record;

    SaveFile File
    {
        get
        {
            if (!isLoaded)
                Load();
            return store.Get(filename);
        }
    }

    public bool SetAcceptedEulaVersion(int eulaVersion) => Set(ref Record.acceptedEulaVersion, eulaVersion);
    public bool SetVolumeBGM(float volume) => Set(ref Record.volumeBGM, volume);
    public bool SetVolumeSE(float volume) => Set(ref Record.volumeSE, volume);
    public bool SetMasterVersion(long version) => Set(ref Record.masterVersion, version);
    public bool SetResourceVersion(long version) => Set(ref Record.resourceVersion, version);
    public bool SetliveMessageTimeStamp(string? TimeStamp) => Set(ref Record.liveMessageTimeStamp, TimeStamp);
    public bool SetMuteBGM(bool mute) => Set(ref Record.muteBGM, mute);
    public bool SetMuteSE(bool mute) => Set(ref Record.muteSE, mute);
    public bool SetApprovalCount(int count) => Set(ref Record.approvalCount, count);
    public bool SetPlayerWalkGauge(int metres) => Set(ref Record.PlayerWalkGauge, metres);
    public bool SetConsentedExchangeAttention(bool consented) => Set(ref Record.ConsentedExchangeAttention, consented);
    public bool SetConsentedWalletEula(bool consented) => Set(ref Record.consentedWalletEula, consented);
    public bool SetBuffTimeStamp(string? TimeStamp) => Set(ref Record.buffTimeStamp, TimeStamp);
    public bool SetShopMasterVersion(long version) => Set(ref Record.shopMasterVersion, version);
    public bool SetCollectionNewFlags(string? NewFlags) => Set(ref Record.collectionNewFlags, NewFlags);
    public bool SetCatNewFlag(string? NewFlags) => Set(ref Record.catNewFlags, NewFlags);

    /// <summary>Throws when protected storage does not take the words.</summary>
    public bool SetWalletAddress(string address) => secrets.Write(WalletSecrets.WordsItem, address);

    /// <summary>Throws when protected storage does not take the key.</summary>
    public bool SetWalletPrivateKey(string PrivateKey) => secrets.Write(WalletSecrets.KeyItem, PrivateKey);

    public bool Exists() => store.Exists(filename);

    /// <summary>After a failed write the record stays dirty, so the next save tries again.</summary>
    public void Save()
    {
        var file = File;
        try
        {
            store.Save(filename);
            file.isDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The save file could not be written: {Reason}", e.Message);
        }
    }

    /// <summary>Removes the file and starts over with a fresh record, which is not written.</summary>
    public void Delete()
    {
        store.Delete(filename);
        isLoaded = true;
    }

    void Load()
    {
        store.Load(filename);
        isLoaded = true;
        MoveToProtectedStorage(WalletSecrets.WordsItem, ref Record.walletAddress);
        MoveToProtectedStorage(WalletSecrets.KeyItem, ref Record.walletPrivateKey);
        Save();
    }

    // Earlier versions kept the secrets in the file. One leaves it only when protected storage holds that very text.
    void MoveToProtectedStorage(string item, ref string? inFile)
    {
        if (secrets.TakeFromFile(item, inFile))
            Set(ref inFile, null);
    }

    bool Set<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return false;
        member = value;
        File.isDirty = true;
        return true;
    }
}
