/*
 * Wires the save record, master data, caches and player state together without starting a game.
 * The constructor goes from the folders to the save and tables and last to the player, since each
 * object takes earlier ones as arguments. The rig is itself the protected storage of the saves it
 * makes, and disposing it deletes the folder.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Quillon.MasterData;
using Quillon.Tests.Protocol;
using Solvane.Storage;

namespace Quillon.Tests;

/// <summary>The player's state and the save record in a folder of their own, on a calendar that the test turns.</summary>
sealed class CoreRig : IDisposable, IProtectedStorage
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quillon-");
    /// <summary>
    /// Belongs to the rig and not to a save, so a second save from NewSave finds the secrets that
    /// the first one wrote.
    /// </summary>
    readonly Dictionary<string, string> secrets = [];

    public CoreRig()
    {
        Folders = new(root.FullName, root.FullName);
        Save = NewSave();
        Levels = new(new MasterDataFolder(Folders, new()));
        Caches = new(Folders, new(), Calendar);
        Flags = new(Save);
        Player = new(new(Levels, Calendar), Save, Flags, new(Caches, NullLogger<StraySpotTimes>.Instance), Calendar);
    }

    /// <summary>
    /// Stands still until a test advances it.
    /// </summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));

    public AppFolders Folders { get; }

    public SaveData Save { get; }

    public PlayerLevelMaster Levels { get; }

    public LocalCaches Caches { get; }

    public NewFlagHolder Flags { get; }

    public PlayerData Player { get; }

    public string SavePath => Path.Join(root.FullName, SaveData.filename);

    /// <summary>Another run of the game on the same device.</summary>
    public SaveData NewSave() => new(AnyCodec.Chain, Folders, new(), this, NullLogger<SaveData>.Instance);

    public void Dispose() => root.Delete(recursive: true);

    string? IProtectedStorage.Read(string name) => secrets.GetValueOrDefault(name);

    void IProtectedStorage.Write(string name, string secret) => secrets[name] = secret;
}
