namespace Solvane.Engine.UI;

/// <summary>Covers its parent and keeps the pointer from everything behind. Add it before the panel, not around it.</summary>
public class Backdrop : Box
{
    public Backdrop(Color color) : base(color) => this.Fill();
}
