using SkiaSharp;

namespace Quillon.Cats;

/// <summary>Everything that tells one kind of cat from another. Left and right are the cat's own.</summary>
sealed record Coat(SKColor Fur, SKColor Eyes, IReadOnlyList<Marking> Markings)
{
    public SKColor Ink { get; init; } = 0xFF4A3426;

    /// <summary>Whiskers, mouth and closed eyes, where ink would be lost in a dark face.</summary>
    public SKColor? FaceLines { get; init; }

    public SKColor? MouthLine { get; init; }
    public SKColor? LeftEye { get; init; }
    public SKColor Nose { get; init; } = 0xFFF08A8C;
    public SKColor InnerEar { get; init; } = 0xFFFBB4AE;
    public SKColor Blush { get; init; } = 0x90FF8F8A;
    public SKColor? Collar { get; init; }

    /// <summary>Keeps one paw raised while waiting.</summary>
    public bool Beckons { get; init; }
}

/// <summary>The stretches of fur that are each painted in one space, so that a marking runs on across their joints.</summary>
[Flags]
enum Pelt
{
    None = 0,
    Head = 1,
    Body = 2,
    Tail = 4,
    LeftArm = 8,
    RightArm = 16,
    LeftLeg = 32,
    RightLeg = 64,
    Arms = LeftArm | RightArm,
    Legs = LeftLeg | RightLeg,
}

/// <summary>A patch of colour, as SVG path data in the space of its pelt.</summary>
sealed record Marking(Pelt On, SKColor Color, string Path, bool Mirrored = false, float Blur = 0);
