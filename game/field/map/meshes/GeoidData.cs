using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>An outline on the ground, in metres from its tile's corner, and how high it stands.</summary>
public readonly record struct GeoidData(GeoidData.Type type, Vector3[] vertices, float height = 0)
{
    public GeoidData(Type type, LineData outline, Coordinate pivot, float height = 0)
        : this(type, outline.GetVertices(pivot), height)
    {
    }

    public enum Type
    {
        Building,
        RoadEdge,
        WaterEdge,
        WaterArea,
        RailCenter,
        ParkArea,
        Edge,
        RoadEdgeObje,
        Worship,
    }

    public bool IsArea => type is Type.Building or Type.WaterArea or Type.ParkArea or Type.RoadEdgeObje or Type.Worship;
}
