/*
 * Checks when wallet secrets leave the save file for protected storage. The test class is itself
 * that storage: it keeps secrets in a dictionary, and refuses writes while isLocked is set.
 * InFileAfter builds a new SaveData over the same directory each time, so every step starts from
 * the file and the secrets that the step before left.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.Tests.Protocol;

public sealed class SaveFileSecretsTests : IDisposable, IProtectedStorage
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    readonly ISerializer<SaveRecord> codec = AnyCodec.Chain.Create<SaveRecord>(SerializeMode.MsgPack);
    readonly Dictionary<string, string> secrets = [];
    bool isLocked;

    string SavePath => Path.Join(root.FullName, SaveData.filename);

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void Old_secrets_stay_in_the_file_until_they_are_safe_and_new_ones_never_enter_it()
    {
        File.WriteAllBytes(SavePath, codec.Serialize(new() { guid = "g", walletAddress = "words", walletPrivateKey = "key" }));

        // The refused write must not stop the save or cost the player the secrets: both are still
        // in the file.
        isLocked = true;
        Assert.Equal(("words", "key"), InFileAfter(save => save.SetApprovalCount(1)));

        isLocked = false;
        // A save that changes nothing is enough to move them once the storage accepts writes.
        Assert.Equal((null, null), InFileAfter(_ => { }));
        Assert.Equal(["key", "words"], secrets.Values.Order());

        Assert.Equal((null, null), InFileAfter(save =>
        {
            save.SetWalletAddress("new words");
            save.SetWalletPrivateKey("new key");
            save.SetApprovalCount(2);
        }));
    }

    string? IProtectedStorage.Read(string name) => secrets.GetValueOrDefault(name);

    /// <summary>
    /// The throw comes before the indexer is called, so a refused write leaves the dictionary as it
    /// was.
    /// </summary>
    void IProtectedStorage.Write(string name, string secret) =>
        secrets[name] = isLocked ? throw new ProtectedStorageException("Locked.") : secret;

    (string? Words, string? Key) InFileAfter(Action<SaveData> change)
    {
        var save = new SaveData(AnyCodec.Chain, new(root.FullName, root.FullName), new(), this, NullLogger<SaveData>.Instance);
        change(save);
        save.Save();
        var written = codec.Deserialize(File.ReadAllBytes(SavePath))!;
        return (written.walletAddress, written.walletPrivateKey);
    }
}
