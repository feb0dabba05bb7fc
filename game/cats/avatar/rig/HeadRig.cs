/*
 * Draws the head in layers, from the ears at the back to the hat on top. Draw picks the eye and
 * mouth pieces from the pose, while Ear and Place wrap each piece in its own transform and restore
 * the canvas afterwards.
 */
using SkiaSharp;
using static Quillon.Cats.Channel;

namespace Quillon.Cats;

/// <summary>Puts ears, face and features together, about the middle of the head.</summary>
static class HeadRig
{
    const float EyeSpacing = 51, EyeY = 12, MouthY = 41;
    const float ShutAt = 0.7f;

    static readonly SKPoint EarRoot = new(72, -66);
    static readonly SKPoint WhiskerRoot = new(120, 46);

    public static void Draw(IPieceCanvas pieces, Pose pose)
    {
        Ear(pieces, Pieces.LeftEar, side: 1, pose[LeftEar]);
        Ear(pieces, Pieces.RightEar, side: -1, pose[RightEar]);
        pieces.Draw(Pieces.Tuft);
        pieces.Draw(Pieces.Head);

        var middle = Shapes.FaceX - pose[Look];
        // The smile is tested before the blink, so a laughing cat shows happy eyes even at a full
        // blink.
        var laughs = pose[Smile] > 0.5f;
        var shut = laughs ? Pieces.HappyEye : pose[Blink] > ShutAt ? Pieces.ShutEye : null;
        // Only an open eye is squashed: at a blink of 0.5 it is half as high and sits 4 lower.
        // Above 0.7 the shut eye replaces it at full size.
        var lids = shut is null ? pose[Blink] : 0;
        Place(pieces, shut ?? Pieces.LeftEye, middle + EyeSpacing, EyeY + 8 * lids, scaleY: 1 - lids);
        Place(pieces, shut ?? Pieces.RightEye, middle - EyeSpacing, EyeY + 8 * lids, scaleY: 1 - lids);
        // The mouth shifts a third further than the eyes: a look of 4 puts their middle at -9 and
        // the mouth at about -10.3.
        Place(pieces, laughs ? Pieces.OpenMouth : Pieces.Mouth, middle - pose[Look] / 3, MouthY);
        Place(pieces, Pieces.Whiskers, WhiskerRoot.X, WhiskerRoot.Y);
        Place(pieces, Pieces.Whiskers, -WhiskerRoot.X, WhiskerRoot.Y, scaleX: -1);
        pieces.Draw(Pieces.Hat);
    }

    static void Ear(IPieceCanvas pieces, Piece ear, int side, float droop)
    {
        pieces.Canvas.Save();
        pieces.Canvas.RotateDegrees(side * droop, side * EarRoot.X, EarRoot.Y);
        pieces.Draw(ear);
        pieces.Canvas.Restore();
    }

    static void Place(IPieceCanvas pieces, Piece piece, float x, float y, float scaleX = 1, float scaleY = 1)
    {
        pieces.Canvas.Save();
        pieces.Canvas.Translate(x, y);
        pieces.Canvas.Scale(scaleX, scaleY);
        pieces.Draw(piece);
        pieces.Canvas.Restore();
    }
}
