namespace Quillon.LocalServer;

/// <summary>Turns blocks into lawns, parks with a pond, and shrine grounds.</summary>
sealed class Gardens(District district, Dice dice, Housing housing)
{
    const int PondPoints = 36;

    static readonly Vec[] HallWithPorch =
    [
        new(-1, -0.4), new(-0.4, -0.4), new(-0.4, -1), new(0.4, -1), new(0.4, -0.4), new(1, -0.4), new(1, 1), new(-1, 1),
    ];

    // The grass runs to the middle of the roads, which are drawn over it.
    public void LayLawn(Block block) => district.Greens.Add(District.Trace(block));

    public void LayPondPark(Block block)
    {
        LayLawn(block);
        if (housing.Land(block) is not { } land)
            return;

        var centre = land.Centre;
        var phase = dice.Between(0, Math.Tau);
        var rim = Rim(land, centre);
        Vec[] Ring(double size, double ripple) =>
        [
            .. rim.Select((point, i) => Terrain.Bend(
                centre.Toward(point, size + ripple * Math.Sin(3 * i * Math.Tau / PondPoints + phase)))),
        ];

        district.Waters.Add(Ring(size: 0.56, ripple: 0.08));
        var walk = Ring(size: 0.84, ripple: 0.04);
        district.Roads.Add((RoadClass.Alley, [.. walk, walk[0]]));
        for (var gate = 0; gate < PondPoints; gate += PondPoints / 4)
        {
            if (block.Chord(new Line(centre, (rim[gate] - centre).Unit)) is var (_, street))
                district.Roads.Add((RoadClass.Alley, [walk[gate], Terrain.Bend(street)]));
        }
    }

    /// <summary>A hall in a grove, with a path that leads up to it from the street.</summary>
    public void LayShrine(Block block)
    {
        LayLawn(block);
        if (housing.Land(block) is not { } land)
            return;

        district.Shrines.Add(District.Trace(land));
        var axis = new Line(land.Centre, land.Grain.X < 0 ? land.Grain * -1 : land.Grain);
        var hall = land.Centre + axis.Direction * 5;
        var room = land.Clearance(hall);
        if (room < 8 || block.Chord(axis) is not var (gate, _))
            return;

        var half = Math.Min(9, room * 0.62);
        housing.Raise(hall, axis.Direction.Left * -1, half, half * 0.8, HallWithPorch);
        district.AddRoad(RoadClass.Alley, gate, hall - axis.Direction * (half + 4));
    }

    /// <summary>A rounded outline inside the land: the distance to its sides in every direction, smoothed.</summary>
    static Vec[] Rim(Block land, Vec centre)
    {
        const int Smoothings = 8;
        var grain = land.Grain;
        var rays = Enumerable.Range(0, PondPoints).Select(i => grain.Turned(i * Math.Tau / PondPoints));
        var rim = rays.Select(ray => land.Chord(new Line(centre, ray))?.To ?? centre).ToArray();
        for (var pass = 0; pass < Smoothings; pass++)
        {
            var rough = rim;
            Vec Between(int i) => rough[(i + PondPoints - 1) % PondPoints].Toward(rough[(i + 1) % PondPoints], 0.5);
            rim = [.. rough.Select((point, i) => point.Toward(Between(i), 0.5))];
        }
        return rim;
    }
}
