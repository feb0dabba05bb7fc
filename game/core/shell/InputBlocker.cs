using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>Dims its parent and keeps the pointer from it while something is awaited. It starts switched off.</summary>
public sealed class InputBlocker : Backdrop
{
    public InputBlocker() : base(Palette.Backdrop)
    {
        Add(new Spinner());
        Active = false;
    }
}
