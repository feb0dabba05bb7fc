using Microsoft.Extensions.Logging;

namespace Solvane;

/// <summary>Decides what the back key does: only the newest registered action runs, and it stays registered.</summary>
public sealed class AndroidBackKey(ILogger<AndroidBackKey>? log = null) : Node
{
    readonly List<Command> commands = [];
    int semaphore;

    /// <summary>Two actions are the same when they call the same method on the same object.</summary>
    public delegate void BackKeyAction();

    /// <summary>The action goes with its owner. One that is already registered keeps its place.</summary>
    public void Register(Node owner, BackKeyAction action)
    {
        if (Find(action) != null)
            return;

        var command = new Command(commands, owner, action);
        commands.Add(command);
        owner.Own(command);
    }

    public void Remove(BackKeyAction action) => Find(action)?.Release();

    /// <summary>Removes every action. Suspensions stay.</summary>
    public void Reset()
    {
        foreach (var command in commands.ToArray())
            command.Release();
    }

    /// <summary>Answers one press of the key. An action that throws is reported and removed.</summary>
    public void Press()
    {
        if (semaphore > 0 || commands is not [.., var newest])
            return;

        try
        {
            newest.Action();
        }
        catch (Exception exception)
        {
            newest.Release();
            World.Report(exception);
        }
    }

    protected override void Awake()
    {
        log?.LogDebug("AndroidBackKey::InitializeOnLoad()");
        World.Input.BackPressed.Subscribe(this, Press);
    }

    Command? Find(BackKeyAction action) => commands.Find(command => command.Action == action);

    /// <summary>While one is undisposed the back key does nothing, and presses are not kept for later.</summary>
    public sealed class Suspend : IDisposable
    {
        readonly AndroidBackKey backKey;

        public Suspend(AndroidBackKey backKey)
        {
            this.backKey = backKey;
            backKey.semaphore++;
        }

        public bool isDisposed { get; private set; }

        public void Dispose()
        {
            if (!isDisposed)
                backKey.semaphore--;
            isDisposed = true;
        }
    }

    sealed class Command(List<Command> commands, Node owner, BackKeyAction action) : IDisposable
    {
        public BackKeyAction Action => action;

        public void Release() => owner.Release(this);

        public void Dispose() => commands.Remove(this);
    }
}
