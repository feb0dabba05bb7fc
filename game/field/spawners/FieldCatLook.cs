using Quillon.Cats;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>A cat standing on the field on its own soft shadow, as tall as half a bell post.</summary>
public sealed class FieldCatLook : WorldCanvas
{
    public const float Side = 260;
    const float ShadowWidth = 170, ShadowHeight = 40;

    public FieldCatLook(NekoUnit cat) : base(Side, Side, metresPerUnit: 1)
    {
        Add(new Box(Palette.Ink.WithAlpha(0.22f), Box.Round) { IgnoresPointer = true }
            .Sized(ShadowWidth, ShadowHeight).At(Anchor.Center, 0, -Side / 2));
        Cat = Add(cat.Sized(Side * 0.9f, Side).At(Anchor.Bottom));
        Cat.IgnoresPointer = true;
    }

    public NekoUnit Cat { get; }
}
