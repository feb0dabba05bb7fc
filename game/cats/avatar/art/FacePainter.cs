/*
 * Paints eyes, mouth, whiskers and paw pads from fixed shapes, with colours taken from the coat.
 * Each method draws around the origin and leaves placing to its caller. Within a method the order
 * of the fills matters, because later ones cover earlier ones.
 */
using SkiaSharp;

namespace Quillon.Cats;

/// <summary>Paints what changes with the cat's mood, each feature about its own middle.</summary>
sealed class FacePainter(Brush brush, Coat coat)
{
    static readonly SKColor Pupil = 0xFF2E1E1C, Throat = 0xFF9C3B3B, Tongue = 0xFFFF9C9C, Pad = 0xFFF9A0A0;

    SKColor Lines => coat.FaceLines ?? coat.Ink;
    /// <summary>
    /// Falls back from MouthLine to FaceLines to Ink. The tuxedo coat has both, so its mouth is
    /// dark while its shut eyes are pale.
    /// </summary>
    SKColor Lips => coat.MouthLine ?? Lines;

    public void OpenEye(bool left)
    {
        var color = left ? coat.LeftEye ?? coat.Eyes : coat.Eyes;
        // The cat's left eye is on the viewer's right, so minus one moves its pupil towards the
        // nose.
        var inward = left ? -1 : 1;
        // In a dark face the iris has to carry the eye's shape, so more of it shows.
        var dark = coat.FaceLines != null;
        var iris = Shapes.Oval(0, 0.8f, 37, 41);
        brush.Fill(Shapes.Oval(0, -0.4f, 43, 48), Pupil);
        // The top of the iris goes 70 percent of the way to the pupil's colour in a light face,
        // but only 15 percent in a dark one.
        brush.Gradient(iris, Mix(color, Pupil, dark ? 0.15f : 0.7f), Mix(color, SKColors.White, 0.12f));
        // The clip keeps the blurred glow off the dark rim. The pupil and the two highlights must
        // follow, or the glow would lie over them.
        using (brush.Inside(brush.Path(iris)))
            brush.Fill(Shapes.Oval(0, 20, 26, 14), Mix(color, SKColors.White, 0.55f), blur: 2);
        brush.Fill(Shapes.Oval(inward, -2.5f, 28, 32), Pupil);
        brush.Fill(Shapes.Oval(-7, -9.5f, 15, 15), SKColors.White);
        brush.Fill(Shapes.Oval(8.5f, 8, 6.5f, 6.5f), SKColors.White);
    }

    public void ShutEye() => brush.Line("M-19 4Q0 19 19 4", Lines, 5.4f);

    public void HappyEye() => brush.Line("M-19 8C-13-12 13-12 19 8", Lines, 6);

    public void Mouth()
    {
        brush.Line("M0-6V-1C-2 9-15 10-19 1M0-1C2 9 15 10 19 1", Lips, 3.5f);
        const string nose = "M0-14C5-14 8.5-13 8.5-10C8.5-7.5 3-3.5 0-3.5C-3-3.5-8.5-7.5-8.5-10C-8.5-13-5-14 0-14Z";
        // Filled after the line, which starts at y = -6, so that the nose, reaching down to -3.5,
        // hides its upper end.
        brush.Fill(nose, coat.Nose);
        brush.Fill(Shapes.Oval(-2, -11.4f, 5.5f, 2.4f), SKColors.White.WithAlpha(150));
    }

    public void OpenMouth()
    {
        var mouth = brush.Path("M-14 6Q-4 8 0-1Q4 8 14 6C14 21 8 28 0 28C-8 28-14 21-14 6Z");
        brush.Fill(mouth, Throat);
        using (brush.Inside(mouth))
            brush.Fill(Shapes.Oval(0, 24, 24, 20), Tongue);
        // Drawn after the tongue so that the outline stays whole. Mouth then adds the upper lip
        // and nose on top.
        brush.Line(mouth, Lips, 3.2f);
        Mouth();
    }

    public void Whiskers()
    {
        // A dark face gets a fixed grey here, not the FaceLines colour itself.
        var color = coat.FaceLines is null ? coat.Ink : new SKColor(0xFFB9ACA6);
        brush.Fill("M-22-5Q2-15 25-13Q27-11.5 25-10.5Q2-11-21-2Q-24-3-22-5Z", color);
        brush.Fill("M-22 6Q2 4 22 11Q24 13 21.5 13.5Q2 7.5-22 9.2Q-24 7.5-22 6Z", color);
    }

    public void Pads()
    {
        brush.Fill("M0 1C5 1 7-2 9-5C11-10 6-12 0-11C-6-12-11-10-9-5C-7-2-5 1 0 1Z", Pad);
        // Each oval is path data for a closed shape, so joined strings make one path and need one
        // fill.
        brush.Fill(Shapes.Oval(-12, 3, 7, 8) + Shapes.Oval(0, 7.5f, 7, 8) + Shapes.Oval(12, 3, 7, 8), Pad);
    }

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second; keep it between them. Fractions are
    /// cut off, so 200 towards 255 by 0.12 is 206.6 and becomes 206. Alpha is ignored and the
    /// result is opaque.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }
}
