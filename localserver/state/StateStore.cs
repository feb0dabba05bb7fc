using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>
/// Keeps the state in one file, with the generation before it beside it, and lets one change at a time happen whole or not at
/// all. One damaged file costs at most the last change.
/// </summary>
sealed partial class StateStore : IDisposable
{
    public const string FileName = "state.json";
    public const string PreviousFileName = "state.previous.json";

    readonly Lock gate = new();
    readonly FileSystem files;
    readonly string path;
    readonly string previousPath;
    readonly FileStream folderLock;
    byte[] saved;

    /// <exception cref="IOException">The folder is in use, or neither the state nor its previous generation can be read.</exception>
    public StateStore(string folder, FileSystem files, ILogger log)
    {
        this.files = files;
        // Nothing but the server's files lies in it, the uploaded photos' folder too.
        files.CreateOwnTree(folder);
        path = Path.Combine(folder, FileName);
        previousPath = Path.Combine(folder, PreviousFileName);
        folderLock = files.Lock(Path.Combine(folder, "lock"));
        try
        {
            // Only this server writes here, and it holds the lock.
            if (files.RemoveDrafts(folder) is > 0 and var drafts)
                log.LogInformation("The local server removed {Count} unfinished writes.", drafts);
            saved = Load(log);
            if (Directory.Exists(previousPath))
            {
                // It would fail every save, and whatever it holds may still be wanted.
                log.LogWarning("The local server put a folder that stood in the way of its saves aside, as {Kept}.", Path.GetFileName(PutAside(previousPath)));
            }
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Runs the change on a copy, which becomes the state once it is whole and on disk; a throw leaves no trace.</summary>
    public T Change<T>(Func<ServerState, T> change)
    {
        lock (gate)
        {
            var copy = Decode(saved);
            var result = change(copy);
            // A state that the next start would refuse must never reach the disk, or it would cost the previous generation.
            if (WholeState.FaultOf(copy) is { } fault)
                throw new InvalidOperationException($"The change would leave the state broken: {fault}.");
            var changed = Encode(copy);
            if (!changed.AsSpan().SequenceEqual(saved))
            {
                files.WriteAtomically(path, changed, keepOldAs: previousPath);
                saved = changed;
            }

            return result;
        }
    }

    public void Dispose() => folderLock.Dispose();

    static byte[] Encode(ServerState state) => JsonSerializer.SerializeToUtf8Bytes(state, StateJson.Default.ServerState);

    static ServerState Decode(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, StateJson.Default.ServerState) ?? throw new JsonException("The state is null.");

    /// <exception cref="JsonException">Not a whole state: a member is missing or null, or a rule is broken.</exception>
    static void DecodeWhole(byte[] bytes)
    {
        var state = JsonSerializer.Deserialize(bytes, WholeStateJson) ?? throw new JsonException("The state is null.");
        if (WholeState.FaultOf(state) is { } fault)
            throw new JsonException($"The state is not whole: {fault}.");
    }

    // Every state this server writes holds each member, so one that lacks any did not come from it. A member added later
    // has to be let off here, or the states written before it would count as damaged.
    static readonly JsonTypeInfo<ServerState> WholeStateJson = (JsonTypeInfo<ServerState>)
        new JsonSerializerOptions(StateJson.Default.Options)
        {
            TypeInfoResolver = StateJson.Default.WithAddedModifier(static type =>
            {
                foreach (var member in type.Properties)
                    member.IsRequired = true;
            }),
        }.GetTypeInfo(typeof(ServerState));

    // A write that was cut short between its two renames leaves only the previous generation, which is then the latest.
    byte[] Load(ILogger log)
    {
        if (!Path.Exists(path) && !Path.Exists(previousPath))
            return Encode(new ServerState());
        if (Readable(path, out var fault) is { } current)
            return current;
        if (Readable(previousPath, out var previousFault) is not { } previous)
        {
            // Starting afresh would overwrite progress that may still be mended by hand, and whoever mends it needs to know what
            // stands in place of either file.
            var why = previousFault == NotThere ? "" : $" ({previousFault})";
            throw new IOException($"The local server's saved state cannot be used: {path} ({fault}), and there is no readable {PreviousFileName}{why}.");
        }

        var kept = Path.Exists(path) ? PutAside(path) : null;
        files.WriteAtomically(path, previous);
        log.LogWarning(
            "The local server's state could not be read ({Fault}), so its previous save is used{Kept}.",
            fault, kept == null ? "" : $"; the unreadable one is kept as {Path.GetFileName(kept)}");
        return previous;
    }

    const string NotThere = "missing";

    byte[]? Readable(string file, out string fault)
    {
        fault = NotThere;
        try
        {
            if (!Path.Exists(file))
                return null;
            if (Obstacle(file) is { } obstacle)
            {
                fault = obstacle;
                return null;
            }
            var bytes = files.Read(file);
            DecodeWhole(bytes);
            return bytes;
        }
        catch (JsonException e)
        {
            fault = $"damaged: {e.Message}";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = e.Message;
            return null;
        }
    }

    // What stands where a file goes, when it is no file: reading it would speak of a denied access or a missing file, and send
    // whoever mends it to look at the permissions.
    static string? Obstacle(string file)
    {
        if (Directory.Exists(file))
            return "a folder stands there";
        var entry = new FileInfo(file);
        if (entry.LinkTarget == null)
            return null;
        try
        {
            return entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } ? null : "it is a link to a file that is not there";
        }
        catch (IOException)
        {
            return "it is a link that leads round in a circle";
        }
    }

    // Whatever stands there, a file or a folder, may still be mended by hand.
    string PutAside(string file) => files.PutAside(file);

    [JsonSourceGenerationOptions(
        UseStringEnumConverter = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(ServerState))]
    sealed partial class StateJson : JsonSerializerContext;
}
