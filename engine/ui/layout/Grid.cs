/*
 * Splits the active children into rows of Columns and gives each row cells of one size. Measuring
 * and arranging both use CellWidth and HeightOf, so they agree on the cells when given the same
 * width.
 */
namespace Solvane.Engine.UI;

/// <summary>Children in equal columns, filled row by row. A row is as high as its highest child.</summary>
public class Grid : Container
{
    public Grid(int columns, float gap = 0) => (Columns, Gap) = (columns, gap);

    /// <summary>
    /// At least 1, because Chunk and the division in CellWidth cannot take zero.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); }

    /// <summary>Fixes the size of every cell; without it the columns share the width.</summary>
    public Vector2? CellSize { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var width = CellWidth(room);
        var height = ActiveChildren().Chunk(Columns).Sum(row => HeightOf(row, width) + Gap);
        // The sum has a gap after each row, so one is taken off; without children that would go
        // below zero.
        return new((width + Gap) * Columns - Gap, Math.Max(height - Gap, 0));
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var width = CellWidth(room);
        // Centres columns of a fixed width; shared columns already fill the room.
        corner.X += (room.X - (width + Gap) * Columns + Gap) / 2;
        foreach (var row in ActiveChildren().Chunk(Columns))
        {
            var cell = new Vector2(width, HeightOf(row, width));
            foreach (var (column, child) in row.Index())
            {
                var inner = child.Margin.Shrink(cell);
                var size = new Vector2(child.Width ?? inner.X, child.Height ?? inner.Y);
                child.Arrange(corner + new Vector2(column * (width + Gap), 0) + child.Margin.TopLeft + (inner - size) / 2, size);
            }
            corner.Y += cell.Y + Gap;
        }
    }

    /// <summary>
    /// Three columns with a gap of 10 in 320 get 330 / 3 - 10 = 100 each. In unlimited width the
    /// widest child decides, or zero if there is none.
    /// </summary>
    float CellWidth(Vector2 room) => CellSize?.X ?? (float.IsFinite(room.X)
        ? Math.Max((room.X + Gap) / Columns - Gap, 0)
        : ActiveChildren().Select(child => child.MeasureWithMargin(Unlimited).X).DefaultIfEmpty().Max());

    float HeightOf(Widget[] row, float width) =>
        CellSize?.Y ?? row.Max(child => child.MeasureWithMargin(Unlimited with { X = width }).Y);
}
