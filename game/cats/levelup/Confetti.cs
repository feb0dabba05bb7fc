/*
 * Lets a fixed set of paper scraps fall once over the widget. The constructor settles the random
 * values of each scrap, Update adds up the time, and Draw works out place, tilt and width from
 * those two alone, so no scrap is moved or changed after it is made. X and Start are shares of the
 * widget's size, so the scraps spread over it at whatever size it has when drawn.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Paper scraps that flutter down over the whole screen, in the colours of the game, and then stop coming.</summary>
public sealed class Confetti : Widget
{
    const int Count = 70;
    const float FallPerSecond = 420, SwayWidth = 26;

    static readonly Color[] Colors =
        [Color.Hex(0xC9472F), Color.Hex(0xF6B93B), Color.Hex(0x1F7F74), Color.Hex(0x8FCFEA), Color.Hex(0xF0C4B0), Color.Hex(0xFFFFFF)];

    readonly Scrap[] scraps;
    float time;

    public Confetti(Random random)
    {
        scraps = [.. Enumerable.Range(0, Count).Select(_ => new Scrap(
            X: random.NextSingle(),
            Start: -random.NextSingle() * 0.8f,
            Speed: 0.7f + 0.6f * random.NextSingle(),
            Phase: random.NextSingle() * MathF.Tau,
            Size: 12 + 10 * random.NextSingle(),
            Color: Colors[random.Next(Colors.Length)]))];
        IgnoresPointer = true;
        this.Fill();
    }

    protected override void Update() => time += World.Clock.DeltaTime;

    protected override void Draw(SKCanvas canvas)
    {
        foreach (var scrap in scraps)
        {
            // On a widget 1000 high, a scrap with Start -0.5 and Speed 1 begins at -500 and stands
            // at 340 after two seconds. Nothing wraps y round, so a scrap past the bottom stays
            // gone, and that ends the shower.
            var y = (scrap.Start * Size.Y) + (time * FallPerSecond * scrap.Speed);
            if (y < -scrap.Size || y > Size.Y + scrap.Size)
                continue;
            var sway = MathF.Sin(scrap.Phase + 2.4f * time * scrap.Speed);
            var x = scrap.X * Size.X + SwayWidth * sway;
            // A scrap that turns shows its narrow side, which is what makes paper flutter.
            var width = scrap.Size * MathF.Abs(MathF.Cos(scrap.Phase + 3.1f * time));
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(40 * sway);
            canvas.DrawRect(-width / 2, -scrap.Size / 3, width, scrap.Size * 2 / 3, Brush(scrap.Color));
            canvas.Restore();
        }
    }

    sealed record Scrap(float X, float Start, float Speed, float Phase, float Size, Color Color);
}
