namespace Quillon.Cats;

/// <summary>What one kind of cat brings to the rig besides its body textures: its motions, and its sheet of eyes and mouths.</summary>
public sealed class AnimationTemplate
{
    internal AnimationTemplate(IReadOnlyList<Motion> motions, Texture eyes) => (Motions, Eyes) = (motions, eyes);

    internal IReadOnlyList<Motion> Motions { get; }

    internal Texture Eyes { get; }
}
