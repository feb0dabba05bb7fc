namespace Solvane.Engine;

/// <summary>A routine that a node has started. It can be stopped, and other routines can wait for it.</summary>
public sealed class RunningRoutine : Wait
{
    readonly Node owner;
    readonly Stack<Routine> stack = new();
    Wait wait = Frame;
    long lastFrame = -1;
    bool isStepping;
    bool isOver;

    internal RunningRoutine(Node owner, Routine routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public override bool IsOver => isOver;

    /// <summary>Ends the routine and those nested in it, running their finally blocks.</summary>
    public void Stop()
    {
        isOver = true;
        owner.Routines.Remove(this);

        // A routine that stops itself is still executing; it is unwound when it next yields.
        while (!isStepping && stack.TryPop(out var routine))
        {
            if (owner.IsAttached)
                owner.World.Guard(routine, static routine => routine.Dispose());
        }
    }

    internal void Resume()
    {
        var world = owner.World;
        if (isOver || lastFrame == world.Clock.Frame)
            return;

        lastFrame = world.Clock.Frame;
        isStepping = true;
        try
        {
            if (wait.IsOver)
                StepToNextWait(world.Clock);
        }
        catch (Exception exception)
        {
            isOver = true;
            world.Report(exception);
        }

        isStepping = false;
        if (isOver || stack.Count == 0)
            Stop();
    }

    void StepToNextWait(Clock clock)
    {
        while (!isOver && stack.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (routine.Current is Nested nested)
            {
                stack.Push(nested.Routine);
            }
            else
            {
                wait = routine.Current;
                wait.Begin(clock);
                return;
            }
        }
    }
}
