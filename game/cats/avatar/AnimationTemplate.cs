using SkiaSharp;

namespace Quillon.Cats;

/// <summary>What one kind of cat brings to the rig besides its body textures: its motions, and its sheet of eyes and mouths.</summary>
public sealed class AnimationTemplate
{
    internal AnimationTemplate(Coat coat, Texture eyes) => (Motions, Ink, Eyes) = (Cats.Motions.Of(coat), coat.Ink, eyes);

    internal IReadOnlyList<Motion> Motions { get; }

    internal SKColor Ink { get; }

    internal Texture Eyes { get; }
}
