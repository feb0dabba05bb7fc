using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>A wrapped present on the field, resting on its shadow and bobbing gently.</summary>
public sealed class FieldItemLook : WorldCanvas
{
    public const float Side = 200;
    const float ShadowWidth = 150, ShadowHeight = 36;
    const float Bob = 10;
    const float BobPerSecond = 0.8f;

    readonly Image present;

    public FieldItemLook() : base(Side, Side + Bob, metresPerUnit: 1)
    {
        Add(new Box(Palette.Ink.WithAlpha(0.22f), Box.Round) { IgnoresPointer = true }
            .Sized(ShadowWidth, ShadowHeight).At(Anchor.Center, 0, -(Side + Bob) / 2));
        present = Add(new Image("field/parcel.svg") { IgnoresPointer = true }.Sized(Side).At(Anchor.Bottom));
    }

    /// <summary>Trembles the present, as when it is picked up.</summary>
    public Tween Shake(float seconds) => present.Shake(new Vector3(14, 10, 0), seconds);

    protected override void Update()
    {
        if (!IsCollapsed)
            present.Y = Bob * (0.5f + 0.5f * MathF.Sin((float)World.Clock.Time * BobPerSecond * MathF.Tau));
    }
}
