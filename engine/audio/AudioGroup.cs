namespace Solvane.Engine.Audio;

/// <summary>One fader of the mixer, shared by the sources routed to it.</summary>
public sealed class AudioGroup(string name)
{
    /// <summary>At this level and below, the group is fully silent.</summary>
    public const float SilentDecibels = -80;

    public string Name => name;
    public float Decibels { get; set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;
}
