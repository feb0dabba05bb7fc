namespace Quillon.Cats;

/// <summary>Plays a template's motions on one track, easing from the pose it was in into each new one.</summary>
public sealed class AnimationRoot(AnimationTemplate template)
{
    public const int Stopped = -1;
    public const int Endless = 0;

    const float EaseInSeconds = 0.16f;

    readonly Pose former = new();
    Motion? playing;
    float time;
    float sinceStart;

    /// <summary>The number of the motion last started.</summary>
    public int? MotionNumber { get; private set; }

    public int PlaysLeft { get; private set; } = Stopped;

    internal AnimationTemplate Template => template;

    internal Pose Pose { get; } = new();

    /// <summary>A number that names no motion is ignored.</summary>
    public void Play(int number, int times)
    {
        if (template.Motions.ElementAtOrDefault(number) is not { } motion)
            return;
        // Asked for anew at every drag beside the cat, a loop would otherwise stick at its first frame.
        if (motion == playing && times == Endless && PlaysLeft == Endless)
            return;

        former.MoveTowards(Pose, 1);
        (playing, MotionNumber, PlaysLeft) = (motion, number, times);
        time = sinceStart = 0;
    }

    /// <summary>After its last play a motion holds its last pose.</summary>
    public void Advance(float seconds)
    {
        if (playing is null || PlaysLeft == Stopped)
            return;

        time += seconds;
        sinceStart += seconds;
        while (time >= playing.Seconds && PlaysLeft != Stopped)
        {
            PlaysLeft = PlaysLeft switch { Endless => Endless, 1 => Stopped, _ => PlaysLeft - 1 };
            time = PlaysLeft == Stopped ? playing.Seconds : time - playing.Seconds;
        }

        playing.Sample(time, Pose);
        if (sinceStart < EaseInSeconds)
            Pose.MoveTowards(former, 1 - Ease.InOutQuad(sinceStart / EaseInSeconds));
    }
}
