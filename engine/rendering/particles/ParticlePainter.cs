/*
 * Projects particles from their emitter's parent space onto the canvas and draws each as a small
 * picture. The camera overload picks the emitters, a private one projects and culls their
 * particles, and the overload that takes a point does the drawing, so it also serves callers that
 * have their own position and scale. One paint is reused throughout, so calls on a painter must
 * not overlap.
 */
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>Paints particles on a canvas whose y axis points down.</summary>
sealed class ParticlePainter : IDisposable
{
    const int StencilPixels = 64;

    /// <summary>
    /// Centred on the origin, so rotation and scaling turn about the particle's own point.
    /// </summary>
    static readonly SKRect UnitSquare = new(-0.5f, -0.5f, 0.5f, 0.5f);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Pictures of alpha alone take the colour of the paint, and all particles of one shape go to the GPU in one batch.
    static readonly SKImage Dot = Stencil("M0 -30 A30 30 0 0 0 0 30 A30 30 0 0 0 0 -30 Z");
    static readonly SKImage Sparkle = Stencil("M0 -31 Q5 -5 31 0 Q5 5 0 31 Q-5 5 -31 0 Q-5 -5 0 -31 Z");
    static readonly SKImage Confetti = Stencil("M-24 -17 H24 Q30 -17 30 -11 V11 Q30 17 24 17 H-24 Q-30 17 -30 11 V-11 Q-30 -17 -24 -17 Z");

    readonly SKPaint paint = new();

    /// <summary>Paints the particles that a camera sees, on a canvas of its view size.</summary>
    public void Paint(SKCanvas canvas, Camera camera)
    {
        var emitters = camera.World.All<ParticleEmitter>();
        for (var i = 0; i < emitters.Count; i++)
        {
            if (emitters[i] is { Count: > 0, IsActive: true, IsCollapsed: false, Parent: { } parent } emitter
                && camera.Layers.Contains(emitter.Layer))
                Paint(canvas, camera, emitter, parent.LocalToWorld);
        }
    }

    public void Paint(SKCanvas canvas, ParticleStyle style, in Particle particle, Vector2 point, float scale, float opacity)
    {
        var life = particle.Age / particle.Lifetime;
        // With FadeIn 0.2 and FadeOut 0.5, a life of 0.1 gives 0.5 and so does 0.75. A fade of 0
        // never reaches its division while life is within 0 to 1.
        var fade = Math.Min(life < style.FadeIn ? life / style.FadeIn : 1, 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1);
        var size = particle.Size * scale * float.Lerp(1, style.EndSize, life);
        // Adding the lifetime gives particles born together different starting angles. A spin of
        // 90 over 2 seconds turns from 180 to 360 degrees.
        var angle = particle.Spin * (particle.Age + particle.Lifetime);
        var picture = PictureOf(style);
        // Confetti seems to tumble: its height shrinks to nothing at 45 degrees and is mirrored at
        // 90.
        var flutter = style.Shape == ParticleShape.Confetti ? MathF.Cos(float.DegreesToRadians(2 * angle)) : 1;

        paint.Color = particle.Color.WithAlpha(particle.Color.A * fade * opacity);
        canvas.Save();
        canvas.Translate(point.X, point.Y);
        canvas.RotateDegrees(angle);
        // Size is the width; a 100 by 50 picture comes out half as tall.
        canvas.Scale(size, size * flutter * picture.Height / picture.Width);
        canvas.DrawImage(picture, UnitSquare, Smooth, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The stencil pictures are static and shared between painters, so they are not disposed here.
    /// </summary>
    public void Dispose() => paint.Dispose();

    static SKImage PictureOf(ParticleStyle style) => style switch
    {
        { Texture.IsDisposed: false } => style.Texture.Image,
        { Shape: ParticleShape.Sparkle } => Sparkle,
        { Shape: ParticleShape.Confetti } => Confetti,
        _ => Dot,
    };

    /// <summary>
    /// The outlines are centred on the origin, hence the shift by half the picture. The snapshot
    /// outlives its surface.
    /// </summary>
    static SKImage Stencil(string outline)
    {
        using var surface = SKSurface.Create(new SKImageInfo(StencilPixels, StencilPixels, SKColorType.Alpha8));
        using var path = SKPath.ParseSvgPathData(outline);
        using var fill = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear();
        surface.Canvas.Translate(StencilPixels / 2f, StencilPixels / 2f);
        surface.Canvas.DrawPath(path, fill);
        return surface.Snapshot();
    }

    void Paint(SKCanvas canvas, Camera camera, ParticleEmitter emitter, Matrix4x4 toWorld)
    {
        var (toView, projection) = (toWorld * camera.View, camera.Projection);
        var half = camera.ViewSize / 2;
        // Dividing this by clip.W gives canvas units per unit of size: scale 1, M22 of 2 and half
        // height 500 make 1000, so 100 at a W of 10. The parent's scale is taken from its x axis.
        var sizeAtUnitDepth = toWorld.X.Length() * projection.M22 * half.Y;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var inView = Vector3.Transform(particle.Position, toView);
            // Fog thins a particle out rather than tinting it, and one wholly in fog is skipped.
            var opacity = 1 - (camera.Fog?.DensityAt(inView.Length()) ?? 0);
            if (inView.Z < camera.Near || inView.Z > camera.Far || opacity == 0)
                continue;

            var clip = Vector4.Transform(inView, projection);
            // Clip y points up and the canvas's down, hence the minus. The offset is from the
            // centre; adding half later makes it count from the top left.
            var offset = new Vector2(clip.X, -clip.Y) / clip.W * half;
            var scale = sizeAtUnitDepth / clip.W;
            // The margin keeps particles whose centre is just outside the view, at the largest
            // size they reach in life.
            var reach = half + new Vector2(particle.Size * scale * Math.Max(1, emitter.Style.EndSize));
            if (Vector2.LessThanAll(Vector2.Abs(offset), reach))
                Paint(canvas, emitter.Style, particle, half + offset, scale, opacity);
        }
    }
}
