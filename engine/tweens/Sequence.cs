/*
 * Lays tweens and calls out as steps with start times, then plays whichever are due as its own
 * time moves on. Append, Join, Delay and Call place steps by two cursors, the end so far and the
 * latest start. A sequence is itself a tween, so sequences nest, and killing or rewinding one
 * reaches its steps.
 */
namespace Solvane.Engine;

/// <summary>A timeline of tweens, pauses and calls.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    readonly List<Step> steps = [];
    float length;
    float lastStart;

    internal Sequence Outermost => Timeline?.Outermost ?? this;

    private protected override float LoopSeconds => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.Timeline = this;
        steps.Add(new Step(atSeconds, tween, null));
        // The tween's duration is read once, here, so a later change to it does not lengthen the
        // sequence.
        length = MathF.Max(length, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Delay(float seconds)
    {
        // A Join after this starts with the pause, not after it: one second appended, then a delay
        // of 0.5, puts it at 1.
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action action)
    {
        steps.Add(new Step(lastStart = length, null, action));
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
            step.Tween?.Kill();
    }

    internal override void Rewind()
    {
        base.Rewind();
        BeginNextLoop();
    }

    private protected override void Sample(float time, int loop)
    {
        // IsOver is checked before each step because an action may kill this sequence midway.
        for (var i = 0; i < steps.Count && !IsOver; i++)
        {
            var step = steps[i];
            if (step.IsDone || time + Clock.Tolerance < step.Start)
                continue;
            // A call has no tween and counts as done at once, before it is invoked, so it runs
            // once a loop even if it throws.
            step.IsDone = step.Tween?.PlayTo(time - step.Start) ?? true;
            step.Action?.Invoke();
        }
    }

    // Backwards, so that each property ends up with the value it had before the first step.
    private protected override void BeginNextLoop()
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].IsDone = false;
            steps[i].Tween?.Rewind();
        }
    }

    sealed record Step(float Start, Tween? Tween, Action? Action)
    {
        public bool IsDone { get; set; }
    }
}
