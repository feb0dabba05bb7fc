namespace Solvane.Engine.Rendering;

/// <summary>Simple shapes, centred on the origin.</summary>
public static class Meshes
{
    /// <summary>A square lying on the ground, its texture repeated so many times from side to side, north up.</summary>
    public static Mesh Ground(float size, float repeats = 1) => Faces([(Vector3.UnitX, Vector3.UnitZ)], size, 0, repeats);

    /// <summary>An upright square that faces south, towards a camera that is not turned.</summary>
    public static Mesh Quad(float size) => Faces([(Vector3.UnitX, Vector3.UnitY)], size, 0, 1);

    public static Mesh Cube(float size)
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        return Faces([(x, y), (z, y), (-x, y), (-z, y), (x, z), (x, -z)], size, size / 2, 1);
    }

    static Mesh Faces((Vector3 Right, Vector3 Up)[] faces, float size, float distanceFromCentre, float repeats)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var vertices =
            from face in faces
            from corner in corners
            let outwards = Vector3.Cross(face.Up, face.Right)
            select (face.Right * (corner.X - 0.5f) + face.Up * (corner.Y - 0.5f)) * size + outwards * distanceFromCentre;
        return new Mesh(
            [.. vertices],
            [.. faces.SelectMany((_, face) => triangles.Select(index => face * corners.Length + index))],
            [.. faces.SelectMany(_ => corners.Select(corner => corner * repeats))]);
    }
}
