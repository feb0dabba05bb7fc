/*
 * Draws one pose of the cat by nesting canvas transforms, from the tail at the back to the head
 * and paws in front. Draw sets jump, stretch and lean for the whole figure; the methods it calls
 * add their own joints between a Save and a Restore, so that no joint carries over to the next.
 * The pose is only read. AtlasCanvas.Begin has to come first, as Canvas throws without it.
 */
using SkiaSharp;
using static Quillon.Cats.Channel;

namespace Quillon.Cats;

/// <summary>The jointed cat. It stands on the origin, y down, and faces a little to the left.</summary>
static class CatRig
{
    /// <summary>The standing cat with its whiskers and tail; a jump rises above it.</summary>
    public static readonly SKRect Bounds = new(-180, -375, 180, 20);

    /// <summary>All that any motion draws in.</summary>
    public static readonly SKRect Reach = new(-220, -520, 240, 30);

    const float HeadY = -232, NeckY = -152, HipsY = -50;
    const float ElbowY = 28, PalmY = 46, KneeY = 20, AnkleY = 32;
    const float ArmRest = 30, PadsShowAt = 36, PawPassesCheekAt = 30;

    static readonly SKPoint Shoulder = new(36, -131), Hip = new(33, -58), TailRootAt = new(42, -58);
    static readonly SKColor Shadow = 0x304A3426;

    // The tail leaves the body level, sweeps up and flicks outwards again.
    static readonly MotionCurve TailHeading = new(TailRoot, (0, 16), (0.33f, -22), (0.64f, -72), (1, -42));
    /// <summary>
    /// Stays 0 over the first quarter of the tail and grows to 1 at its end, so TailTip bends the
    /// far part and leaves the root alone.
    /// </summary>
    static readonly MotionCurve TailWhip = new(TailTip, (0.25f, 0), (1, 1));

    public static void Draw(AtlasCanvas pieces, Pose pose)
    {
        var canvas = pieces.Canvas;
        // The shadow is drawn before the jump moves the canvas, so it stays on the ground and only
        // shrinks: a jump of 84 gives 0.65 of its size.
        var spread = 1 - pose[Jump] / 240;
        pieces.Oval(new SKPoint(0, -2), new SKSize(92 * spread, 17 * spread), Shadow);

        canvas.Save();
        canvas.Translate(0, -pose[Jump]);
        // Scaling about the origin keeps the feet on the ground. A stretch of -0.16 makes the cat
        // 0.84 as tall and 1.12 as wide.
        canvas.Scale(1 - 0.75f * pose[Stretch], 1 + pose[Stretch]);
        canvas.RotateDegrees(pose[Lean], 0, HipsY);
        Tail(pieces, pose);

        Body(pieces, pose);
        // Lifts arms, chest and head by as much as breathing lifts the neck in Body, without
        // scaling them. It must follow Body, which applies the breath itself.
        canvas.Translate(0, (NeckY - HipsY) * pose[Breath]);
        UpperArm(pieces, Pieces.Left, side: 1, pose[LeftArm]);
        UpperArm(pieces, Pieces.Right, side: -1, pose[RightArm]);
        pieces.Draw(Pieces.Chest);
        Forearm(pieces, Pieces.Left, side: 1, pose[LeftArm], pose[LeftElbow]);
        // The later piece lies on top. A beckoning elbow bends 54 to 90, so the head goes first
        // and the paw passes in front of it; with a bend of 30 or less the head covers the paw.
        var pawAtCheek = pose[RightElbow] > PawPassesCheekAt;
        if (pawAtCheek)
            Head(pieces, pose);
        Forearm(pieces, Pieces.Right, side: -1, pose[RightArm], pose[RightElbow]);
        if (!pawAtCheek)
            Head(pieces, pose);
        canvas.Restore();
    }

    // The torso's ink lies under the legs and its fur over them, so that they share one outline.
    static void Body(AtlasCanvas pieces, Pose pose)
    {
        var canvas = pieces.Canvas;
        var breathing = SKMatrix.CreateScale(1 + pose[Breath] / 2, 1 + pose[Breath], 0, HipsY);
        canvas.Save();
        canvas.Concat(breathing);
        pieces.OutlineTorso();
        canvas.Restore();

        canvas.Save();
        // Undoes the lean about the same pivot, so the legs stay upright while the torso tips over
        // them.
        canvas.RotateDegrees(-pose[Lean], 0, HipsY);
        Leg(pieces, Pieces.Left, side: 1, pose[LeftLeg], pose[LeftKnee], pose[LeftStep]);
        Leg(pieces, Pieces.Right, side: -1, pose[RightLeg], pose[RightKnee], pose[RightStep]);
        canvas.Restore();

        canvas.Save();
        canvas.Concat(breathing);
        pieces.Draw(Pieces.Torso);
        pieces.Draw(Pieces.Hips);
        pieces.Draw(Pieces.Waist);
        canvas.Restore();
    }

    static void Head(AtlasCanvas pieces, Pose pose)
    {
        pieces.Canvas.Save();
        pieces.Canvas.RotateDegrees(pose[HeadTilt], 0, NeckY);
        pieces.Canvas.Translate(0, HeadY + pose[HeadDrop]);
        HeadRig.Draw(pieces, pose);
        pieces.Canvas.Restore();
    }

    static void UpperArm(AtlasCanvas pieces, Limbs limbs, int side, float raise)
    {
        pieces.Canvas.Save();
        GoToShoulder(pieces.Canvas, side, raise);
        pieces.Draw(limbs.Arm);
        pieces.Canvas.Restore();
    }

    static void Forearm(AtlasCanvas pieces, Limbs limbs, int side, float raise, float bend)
    {
        var canvas = pieces.Canvas;
        canvas.Save();
        GoToShoulder(canvas, side, raise);
        // Adds to the turn at the shoulder: a raise of 46 and a bend of 72 with the rest of 30
        // turn the forearm 148 degrees, nearly upright.
        canvas.RotateDegrees(-bend, 0, ElbowY);
        pieces.Draw(limbs.Item);
        pieces.Draw(limbs.Wrist);
        canvas.Translate(0, PalmY);
        if (raise > PadsShowAt)
            pieces.Draw(Pieces.Pads);
        canvas.Restore();
    }

    static void GoToShoulder(SKCanvas canvas, int side, float raise)
    {
        // Mirrors the space for the right side, so a positive raise swings either arm outwards.
        canvas.Scale(side, 1);
        canvas.Translate(Shoulder);
        canvas.RotateDegrees(-ArmRest - raise);
    }

    static void Leg(AtlasCanvas pieces, Limbs limbs, int side, float swing, float bend, float step)
    {
        var canvas = pieces.Canvas;
        canvas.Save();
        // Only the hip's place is mirrored, not the space, so a positive swing moves either foot
        // to the left.
        canvas.Translate(side * Hip.X, Hip.Y - step);
        canvas.RotateDegrees(swing);
        pieces.Draw(limbs.Thigh);
        canvas.RotateDegrees(bend, 0, KneeY);
        pieces.Draw(limbs.Calf);
        // Takes back half of the knee's bend, so the foot tips less than the calf.
        canvas.RotateDegrees(-bend / 2, 0, AnkleY);
        pieces.Draw(limbs.Foot);
        canvas.Restore();
    }

    static void Tail(AtlasCanvas pieces, Pose pose)
    {
        pieces.Canvas.Save();
        pieces.Canvas.Translate(TailRootAt);
        pieces.DrawBent(Pieces.Tail, pose, static (pose, along) =>
            TailHeading.At(along) + pose[TailRoot] + pose[TailTip] * TailWhip.At(along));
        pieces.Canvas.Restore();
    }
}
