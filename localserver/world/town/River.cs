namespace Quillon.LocalServer;

/// <summary>A river that winds between green banks, west to east.</summary>
static class River
{
    /// <summary>From the middle of the valley to the lanes on its banks.</summary>
    public const double Reach = 30;

    const int Pieces = 6;
    const int StepsPerPiece = 8;

    /// <summary>It is laid in short pieces, since a tile takes an outline whole. They overlap, so that no seam shows.</summary>
    public static void Lay(District district, Vec source, Vec mouth)
    {
        for (var piece = 0; piece < Pieces; piece++)
        {
            var course = Enumerable.Range(piece * StepsPerPiece, StepsPerPiece + 2)
                .Select(step => source.Toward(mouth, (double)step / (Pieces * StepsPerPiece)))
                .ToArray();
            district.Greens.Add(Strip(course, (_, side) => side * Reach));
            district.Waters.Add(Strip(course, Shore));
        }
    }

    static double Shore(double x, int side) =>
        7 * Math.Sin(x / 47 + 3.4) + 3 * Math.Sin(x / 113) + side * (14 + 2 * Math.Sin(x / 31 + side));

    static Vec[] Strip(Vec[] course, Func<double, int, double> offset)
    {
        IEnumerable<Vec> Bank(int side) => course.Select(point => Terrain.Bend(point + Vec.North * offset(point.X, side)));
        return [.. Bank(-1), .. Bank(1).Reverse()];
    }
}
