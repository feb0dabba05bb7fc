namespace Solvane.Engine;

/// <summary>Which of a property's up to four numbers a tween drives.</summary>
[Flags]
public enum TweenChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    XY = X | Y,
    XYZ = X | Y | Z,
    All = X | Y | Z | W,
}

/// <summary>Something that can be tweened on a node. Keep one instance per property: tweens compete by its identity.</summary>
public sealed class TweenProperty(Func<Node, Vector4> get, Action<Node, Vector4> set)
{
    internal Func<Node, Vector4> Get => get;

    internal Action<Node, Vector4> Set => set;

    public static TweenProperty Of<T>(Func<T, Vector4> get, Action<T, Vector4> set) where T : Node =>
        new(node => get((T)node), (node, value) => set((T)node, value));
}

/// <summary>Takes a property from the value it has when the tween begins to an end value. The newest tween of a channel wins.</summary>
public sealed class PropertyTween(Node target, TweenProperty property, TweenChannels channels, Vector4 end, float seconds)
    : Tween(target)
{
    readonly TweenProperty property = property;
    TweenChannels channels = channels;
    Func<float, float> ease = Ease.OutQuad;
    Vector4? start;
    bool isRelative;
    bool hasClaimed;

    /// <summary>Replaces the straight path: the offset from the start at a given eased progress.</summary>
    internal Func<float, Vector4>? Path { get; init; }

    private protected override float LoopSeconds => seconds;

    public PropertyTween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start.</summary>
    public PropertyTween Relative()
    {
        isRelative = true;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        if (start is { } value && !IsOver)
            Write(value);
    }

    private protected override void Sample(float time, int loop)
    {
        if (!hasClaimed)
            TakeFromOlderTweens();

        var from = start ??= property.Get(Target);
        var progress = seconds > 0 ? Math.Clamp(time / seconds, 0, 1) : 1;

        var to = isRelative ? from + end : end;
        if (Path != null)
            Write(from + Path(ease(progress)));
        else
            Write(progress == 1 ? to : from + (to - from) * ease(progress));
    }

    void Write(Vector4 value)
    {
        var merged = property.Get(Target);
        for (var i = 0; i < 4; i++)
        {
            if (((int)channels & 1 << i) != 0)
                merged[i] = value[i];
        }
        property.Set(Target, merged);
    }

    // The target lists its tweens oldest first. Steps of one sequence share a property by taking turns.
    void TakeFromOlderTweens()
    {
        hasClaimed = true;
        var rivals = Target.Tweens;
        for (var i = rivals.IndexOf(this) - 1; i >= 0; i--)
        {
            if (rivals[i] is not PropertyTween older || older.property != property || SharesTimelineWith(older))
                continue;
            older.channels &= ~channels;
            if (older.channels == TweenChannels.None)
                older.Kill();
        }
    }

    bool SharesTimelineWith(Tween other) => Timeline != null && Timeline.Outermost == other.Timeline?.Outermost;
}
