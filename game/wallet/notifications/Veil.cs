using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A backdrop that stays while the panels over it take turns.</summary>
sealed class Veil : Canvas
{
    const float FadeSeconds = 0.15f;

    public Veil(int layer) : base(layer)
    {
        Add(new Backdrop(Palette.Backdrop));
        (Alpha, IgnoresPointer) = (0, true);
    }

    public bool IsDrawn
    {
        get => !IgnoresPointer;
        set
        {
            IgnoresPointer = !value;
            this.FadeTo(value ? 1 : 0, FadeSeconds);
        }
    }
}
