using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Where the cat is met: a mild sky over the roofs of the town and a round lawn to stand on.</summary>
sealed class CatStage : Widget
{
    static readonly Color SkyTop = Color.Hex(0xBFE3F7), Horizon = Color.Hex(0xF3FAF4);
    static readonly Color FarRoof = Color.Hex(0xE3D3BC), NearRoof = Color.Hex(0xF6E7CF), Wall = Color.Hex(0xCDB391);
    static readonly Color Hill = Color.Hex(0xCFE6A8), Lawn = Color.Hex(0xA9D68B), LawnTop = Color.Hex(0xC3E4A3);
    static readonly Color Sun = Color.Hex(0xFFF3C6);

    /// <param name="groundY">How far down the cat's feet stand, as a share of the height.</param>
    public CatStage(float groundY)
    {
        GroundY = groundY;
        IgnoresPointer = true;
        this.Fill();
    }

    public float GroundY { get; }

    protected override void Draw(SKCanvas canvas)
    {
        var (width, height) = (Size.X, Size.Y);
        var ground = height * GroundY;
        var paint = Brush(Color.White);

        using (var sky = SKShader.CreateLinearGradient(new(0, 0), new(0, ground), [SkyTop, Horizon], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(Bounds, paint);
        }
        using (var glow = SKShader.CreateRadialGradient(
            new(width / 2, ground - 0.3f * height), 0.45f * height, [Sun, Sun.WithAlpha(0)], SKShaderTileMode.Clamp))
        {
            paint.Shader = glow;
            canvas.DrawRect(Bounds, paint);
        }
        paint.Shader = null;

        Roofs(canvas, ground - 0.11f * height, 0.055f * height, FarRoof, seed: 0);
        Roofs(canvas, ground - 0.07f * height, 0.07f * height, NearRoof, seed: 3, Wall);
        canvas.DrawOval(new SKRect(-0.3f * width, ground - 0.08f * height, 0.7f * width, ground + 0.12f * height), Brush(Hill));
        canvas.DrawOval(new SKRect(0.35f * width, ground - 0.06f * height, 1.4f * width, ground + 0.12f * height), Brush(Hill));
        canvas.DrawRect(new SKRect(0, ground, width, height), Brush(Lawn));
        canvas.DrawOval(new SKRect(-0.2f * width, ground - 0.035f * height, 1.2f * width, ground + 0.05f * height), Brush(Lawn));
        canvas.DrawOval(new SKRect(0.12f * width, ground - 0.022f * height, 0.88f * width, ground + 0.03f * height), Brush(LawnTop));
        Flowers(canvas, ground, height);
    }

    // Gabled roofs of differing widths, in a row that runs past both edges.
    void Roofs(SKCanvas canvas, float baseY, float rise, Color roof, int seed, Color? wall = null)
    {
        var x = -40f - seed * 23;
        for (var i = seed; x < Size.X; i++)
        {
            var span = rise * (2.2f + (i * 7 % 5) * 0.35f);
            var top = baseY - rise * (0.7f + (i * 3 % 4) * 0.15f);
            if (wall is { } walls)
                canvas.DrawRect(new SKRect(x + span * 0.12f, top + rise * 0.5f, x + span * 0.88f, baseY + rise), Brush(walls.WithAlpha(0.35f)));
            using var builder = new SKPathBuilder();
            builder.MoveTo(x, top + rise * 0.55f);
            builder.LineTo(x + span / 2, top);
            builder.LineTo(x + span, top + rise * 0.55f);
            builder.Close();
            using var gable = builder.Detach();
            canvas.DrawPath(gable, Brush(roof));
            x += span * 0.92f;
        }
    }

    void Flowers(SKCanvas canvas, float ground, float height)
    {
        (float X, float Y, Color Petal)[] flowers =
        [
            (0.1f, 0.05f, Color.White), (0.2f, 0.12f, Color.Hex(0xF6B93B)), (0.84f, 0.07f, Color.White),
            (0.92f, 0.15f, Color.Hex(0xF0C4B0)), (0.06f, 0.19f, Color.Hex(0xF0C4B0)), (0.74f, 0.2f, Color.White),
        ];
        foreach (var (x, y, petal) in flowers)
        {
            var middle = new SKPoint(x * Size.X, ground + y * height);
            for (var i = 0; i < 5; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
                canvas.DrawCircle(middle.X + 7 * cos, middle.Y + 5 * sin, 6, Brush(petal));
            }
            canvas.DrawCircle(middle, 4.5f, Brush(Color.Hex(0xF6B93B)));
        }
    }
}
