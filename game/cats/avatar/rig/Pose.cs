namespace Quillon.Cats;

/// <summary>What a motion can move. All are 0 at rest; angles are degrees, distances the rig's units.</summary>
enum Channel
{
    /// <summary>Height above the ground.</summary>
    Jump,

    /// <summary>Taller and thinner by this share, or squashed when negative.</summary>
    Stretch,
    Lean,
    Breath,
    HeadTilt,
    HeadDrop,

    /// <summary>How far the features slide towards where the cat is heading.</summary>
    Look,
    LeftEar,
    RightEar,
    LeftArm,
    LeftElbow,
    RightArm,
    RightElbow,
    LeftLeg,
    LeftKnee,
    LeftStep,
    RightLeg,
    RightKnee,
    RightStep,
    TailRoot,
    TailTip,

    /// <summary>The eyes close as this goes to 1.</summary>
    Blink,

    /// <summary>Above a half, the cat laughs.</summary>
    Smile,
}

/// <summary>The value of every channel at one moment.</summary>
sealed class Pose
{
    readonly float[] values = new float[Enum.GetValues<Channel>().Length];

    public float this[Channel channel]
    {
        get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public void Clear() => Array.Clear(values);

    public void MoveTowards(Pose other, float amount)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], other.values[i], amount);
    }
}
