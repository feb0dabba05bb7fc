using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>
/// Lays the town plan on the Earth. The plan is drawn with straight lines; one smooth warp bends them all, so streets that
/// meet on the plan still meet on the ground. The ground is a Mercator sheet in true metres at the start.
/// </summary>
static class Terrain
{
    /// <summary>Where a new player stands: the origin of the plan and of the ground.</summary>
    public static readonly Coordinate Start = new(139.7671, 35.681236);

    const double Tilt = -0.2;

    static readonly double StartCosine = Math.Cos(Start.latitude * Coordinate.Deg2Rad);
    static readonly double StartNorthing = Northing(Start.latitude);
    static readonly double MetresPerRadian = StartCosine * Coordinate.lonFactor / Coordinate.Deg2Rad;

    // Their slopes add up to well under one, so the warp never folds and can be undone by iteration.
    static readonly Wave[] Waves =
    [
        new(Heading: 0.3, Length: 3100, Height: 70, Phase: 1.5),
        new(Heading: 1.9, Length: 2300, Height: 55, Phase: 4.6),
        new(Heading: 1.4, Length: 710, Height: 13, Phase: 1.9),
        new(Heading: 3.0, Length: 830, Height: 14, Phase: 1.2),
        new(Heading: 1.7, Length: 230, Height: 2.6, Phase: 0.9),
        new(Heading: 0.1, Length: 270, Height: 2.6, Phase: 5.0),
    ];

    static readonly Vec SwayAtStart = Sway(default);

    public static Vec Bend(Vec plan) => (plan + Sway(plan) - SwayAtStart).Turned(Tilt);

    public static Vec Straighten(Vec ground)
    {
        const int Refinements = 8;
        var swayed = ground.Turned(-Tilt) + SwayAtStart;
        var plan = swayed;
        for (var i = 0; i < Refinements; i++)
            plan = swayed - Sway(plan);
        return plan;
    }

    public static GeoCoord ToGeo(Vec ground) => new(
        Start.longitude + ground.X / MetresPerRadian / Coordinate.Deg2Rad,
        Math.Atan(Math.Sinh(StartNorthing + ground.Y / MetresPerRadian)) / Coordinate.Deg2Rad);

    public static Vec ToGround(GeoCoord point) =>
        new Vec((point.lon - Start.longitude) * Coordinate.Deg2Rad, Northing(point.lat) - StartNorthing) * MetresPerRadian;

    /// <summary>How long a true metre is on the ground sheet: more towards the poles, where roads keep their width.</summary>
    public static double MetreAt(Vec ground) => StartCosine * Math.Cosh(StartNorthing + ground.Y / MetresPerRadian);

    static double Northing(double latitude) => Math.Asinh(Math.Tan(latitude * Coordinate.Deg2Rad));

    static Vec Sway(Vec plan)
    {
        Vec sum = default;
        foreach (var wave in Waves)
            sum += wave.At(plan);
        return sum;
    }

    sealed record Wave(double Heading, double Length, double Height, double Phase)
    {
        readonly Vec direction = Vec.East.Turned(Heading);

        public Vec At(Vec plan) => direction.Left * (Height * Math.Sin(plan.Dot(direction) * Math.Tau / Length + Phase));
    }
}
