using System.Text.Json;
using System.Text.Json.Serialization;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>Keeps the state in one file and lets one change at a time happen whole or not at all.</summary>
sealed partial class StateStore : IDisposable
{
    public const string FileName = "state.json";

    readonly Lock gate = new();
    readonly FileSystem files;
    readonly string path;
    readonly FileStream folderLock;
    byte[] saved;

    public StateStore(string folder, FileSystem files)
    {
        this.files = files;
        files.CreateOwnFolder(folder);
        path = Path.Combine(folder, FileName);
        folderLock = files.Lock(Path.Combine(folder, "lock"));
        try
        {
            saved = files.Exists(path) ? files.Read(path) : Encode(new ServerState());
            Decode(saved);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Runs the change on a copy, which becomes the state once it is on disk; a throw leaves no trace.</summary>
    public T Change<T>(Func<ServerState, T> change)
    {
        lock (gate)
        {
            var copy = Decode(saved);
            var result = change(copy);
            var changed = Encode(copy);
            if (!changed.AsSpan().SequenceEqual(saved))
            {
                files.WriteAtomically(path, changed);
                saved = changed;
            }

            return result;
        }
    }

    public void Dispose() => folderLock.Dispose();

    static byte[] Encode(ServerState state) => JsonSerializer.SerializeToUtf8Bytes(state, StateJson.Default.ServerState);

    ServerState Decode(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, StateJson.Default.ServerState) ?? throw new JsonException();
        }
        catch (JsonException damage)
        {
            // Starting afresh would overwrite progress that may still be mended by hand.
            throw new IOException($"The local server's saved state is damaged: {path}", damage);
        }
    }

    [JsonSourceGenerationOptions(UseStringEnumConverter = true)]
    [JsonSerializable(typeof(ServerState))]
    sealed partial class StateJson : JsonSerializerContext;
}
