/*
 * Defines the cats' motions as curves, one per channel, with keys placed from 0 to 1 over the
 * motion's seconds. Motion.Sample clears a pose and writes the curves into it, and the rig then
 * draws that pose. Channels without a curve get no value from the motion. Time is not wrapped, so
 * past the end a motion holds its last keys, and whoever repeats one must wrap the time.
 */
using static Quillon.Cats.Channel;
using static Quillon.Cats.MotionCurve;

namespace Quillon.Cats;

/// <summary>How cats move. Ears, head and tail run a little behind the body, which is what makes them look soft.</summary>
static class Motions
{
    /// <summary>
    /// The cat crouches to -0.16 at 0.15, leaves the ground after 0.19, peaks at 0.4, which is half
    /// a second in, and lands at 0.6 with a second crouch. TailTip's keys trail those of TailRoot.
    /// Smile and Blink stay at 1 and the head stays tilted at the end, so this motion does not
    /// close into a loop.
    /// </summary>
    static readonly Motion Joy = new(1.25f,
    [
        new(Jump, (0.19f, 0), (0.25f, 42), (0.4f, 84), (0.54f, 46), (0.6f, 0)),
        new(Stretch, (0, 0), (0.15f, -0.16f), (0.24f, 0.12f), (0.4f, 0), (0.57f, 0.07f), (0.66f, -0.15f), (0.79f, 0.04f), (0.92f, 0)),
        new(Lean, (0.18f, 0), (0.4f, -5), (0.62f, 0)),
        new(HeadTilt, (0.15f, 0), (0.44f, -5), (0.7f, 2), (1, 6)),
        new(HeadDrop, (0, 0), (0.18f, 9), (0.42f, -3), (0.58f, -3), (0.7f, 9), (0.86f, 0)),
        .. Both(LeftEar, RightEar, (0, 0), (0.14f, 4), (0.28f, 9), (0.52f, -5), (0.72f, 9), (0.86f, -3), (1, 0)),
        .. Both(LeftArm, RightArm, (0, 0), (0.15f, -14), (0.3f, 54), (0.52f, 58), (0.68f, 26), (0.84f, 0), (1, 2)),
        .. Both(LeftElbow, RightElbow, (0, 0), (0.15f, -30), (0.32f, 16), (0.54f, 22), (0.7f, 0), (0.86f, -70), (1, -64)),
        new(LeftLeg, (0.2f, 0), (0.4f, -34), (0.6f, 0)),
        new(RightLeg, (0.2f, 0), (0.4f, 26), (0.6f, 0)),
        .. Both(LeftStep, RightStep, (0.22f, 0), (0.4f, 5), (0.56f, 0)),
        new(TailRoot, (0, 0), (0.16f, -6), (0.3f, 22), (0.56f, -8), (0.72f, 16), (1, 0)),
        new(TailTip, (0, 0), (0.2f, -30), (0.36f, 30), (0.62f, -36), (0.8f, 26), (1, 0)),
        new(Blink, (0, 0), (0.08f, 1)),
        new(Smile, (0.16f, 0), (0.22f, 1)),
    ]);

    // Each round opens with a slow, contented blink, so that a cat that is stroked visibly enjoys it.
    static readonly Motion Idle = new(3.4f,
    [
        Swing(Breath, 0.012f, 0.022f, peak: 0.2f, times: 2),
        Swing(HeadDrop, 0, 1.2f, peak: 0.02f, times: 2),
        Swing(Lean, 0, 1, peak: 0.2f),
        Swing(HeadTilt, 0, 3, peak: 0.3f),
        Swing(LeftArm, 2, 3, peak: 0.26f, times: 2),
        Swing(RightArm, 2, 3, peak: 0.26f, times: 2),
        Swing(TailRoot, 4, 7, peak: 0.1f, times: 2),
        Swing(TailTip, -8, 32, peak: 0.22f, times: 2),
        new(LeftEar, (0.02f, 0), (0.08f, 7), (0.2f, 7), (0.28f, 0), (0.76f, 0), (0.79f, 9), (0.82f, -2), (0.85f, 7), (0.9f, 0)),
        new(RightEar, (0.02f, 0), (0.08f, 7), (0.2f, 7), (0.28f, 0)),
        new(Blink, (0.01f, 0), (0.06f, 1), (0.2f, 1), (0.26f, 0), (0.64f, 0), (0.66f, 1), (0.68f, 1), (0.71f, 0)),
    ]);

    /// <summary>
    /// The new curves are appended, and Sample writes in order, so they win over Idle's own
    /// RightArm. Static fields are set in the order they are written, so this must stay below Idle.
    /// The arm's 44 to 48 is above the rig's limit of 36 for showing the pads.
    /// </summary>
    static readonly Motion Beckon = Idle.With(
        Swing(RightArm, 46, 2, peak: 0.1f, times: 3),
        Swing(RightElbow, 72, 18, peak: 0.14f, times: 3));

    /// <summary>
    /// One round is two steps, with the feet down at 0, 0.5 and 1. Left and right limbs peak half a
    /// round apart, such as the arms at 0.27 and 0.77. Every curve ends on the value it starts
    /// with, so rounds join without a jerk; Look has a single key and stays at 4.
    /// </summary>
    static readonly Motion Walk = new(0.64f,
    [
        new(Jump, (0, 0), (0.08f, 4), (0.25f, 15), (0.42f, 4), (0.5f, 0), (0.58f, 4), (0.75f, 15), (0.92f, 4), (1, 0)),
        Swing(Stretch, 0, 0.035f, peak: 0.27f, times: 2),
        Swing(Lean, -4, 3, peak: 0.25f),
        Swing(HeadTilt, 2, 3, peak: 0.85f),
        Swing(HeadDrop, 1, 2.5f, peak: 0.1f, times: 2),
        new(Look, (0, 4)),
        Swing(LeftEar, 2, 4, peak: 0.14f, times: 2),
        Swing(RightEar, 2, 4, peak: 0.14f, times: 2),
        Swing(LeftArm, 4, 20, peak: 0.27f),
        Swing(RightArm, 4, 20, peak: 0.77f),
        Swing(LeftElbow, -8, 16, peak: 0.35f),
        Swing(RightElbow, -8, 16, peak: 0.85f),
        Swing(LeftLeg, -4, 22, peak: 0.42f),
        Swing(RightLeg, 8, 22, peak: 0.92f),
        Swing(LeftKnee, -8, 10, peak: 0.62f),
        Swing(RightKnee, -8, 10, peak: 0.12f),
        Swing(LeftStep, 0, 7, peak: 0.28f),
        Swing(RightStep, 0, 7, peak: 0.78f),
        Swing(TailRoot, 10, 7, peak: 0.1f, times: 2),
        Swing(TailTip, -4, 26, peak: 0.3f),
    ]);

    /// <summary>A cat's motions by their numbers.</summary>
    public static IReadOnlyList<Motion> Of(Coat coat) => [Joy, coat.Beckons ? Beckon : Idle, Walk];

    /// <summary>
    /// Suits arms, ears and steps, where equal values move both sides alike. Leg swings are not
    /// mirrored by the rig, so Joy keys them apart, -34 and 26, to spread the legs.
    /// </summary>
    static MotionCurve[] Both(Channel left, Channel right, params (float, float)[] keys) => [new(left, keys), new(right, keys)];
}
