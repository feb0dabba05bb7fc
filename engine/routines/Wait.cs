namespace Solvane.Engine;

/// <summary>What a routine yields. Every wait but <see cref="For"/> lasts at least until the next frame.</summary>
public abstract class Wait
{
    public static Wait Frame { get; } = new Condition(() => true);

    public abstract bool IsOver { get; }

    /// <summary>Game time, which does not jump after a stall.</summary>
    public static Wait Seconds(double seconds) => new Delay(seconds, clock => clock.Time);

    public static Wait RealSeconds(double seconds) => new Delay(seconds, clock => clock.RealTime);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Runs another routine as part of this one: it starts at once, and this one goes on as soon as it ends.</summary>
    public static Wait For(Routine routine) => new Nested(routine);

    internal virtual void Begin(Clock clock) { }

    internal sealed class Nested(Routine routine) : Wait
    {
        public Routine Routine => routine;

        public override bool IsOver => true;
    }

    sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }

    sealed class Delay(double seconds, Func<Clock, double> read) : Wait
    {
        Clock? clock;
        double end;

        public override bool IsOver => clock != null && read(clock) >= end;

        internal override void Begin(Clock clock)
        {
            this.clock = clock;
            end = read(clock) + seconds - Clock.Tolerance;
        }
    }
}
