using SkiaSharp;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>One sprite of the rig: a cell of an atlas (y down) and the area of its bone's space that the cell covers.</summary>
sealed record Piece(AtasType Atlas, SKRect Cell, SKRect Area, Action<FurPainter, FacePainter>? Paint = null)
{
    public SKMatrix AreaToCell => Fit(Area, Cell);

    public SKMatrix CellToArea => Fit(Cell, Area);

    static SKMatrix Fit(SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y);
    }
}

/// <summary>The sprites of an arm and a leg on one side of the cat.</summary>
sealed record Limbs(Piece Arm, Piece Wrist, Piece Item, Piece Thigh, Piece Calf, Piece Foot)
{
    public Piece[] All => [Arm, Wrist, Item, Thigh, Calf, Foot];
}
