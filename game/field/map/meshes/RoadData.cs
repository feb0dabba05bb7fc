using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>A line on the ground, in metres from its tile's corner.</summary>
/// <param name="widths">Entry i is the full width from point i to the next.</param>
public readonly record struct RoadData(Vector3[] vertices, float[] widths)
{
    const float RailWidth = 4;

    /// <param name="lineWidth">Added to every width, for the border that shows on both sides of the road.</param>
    public RoadData(RoadCenterline road, Coordinate pivot, float lineWidth = 0)
        : this(road.GetVertices(pivot), WidthsOf(road, lineWidth))
    {
    }

    public RoadData(RailCenterline rail, Coordinate pivot)
        : this(rail.GetVertices(pivot), Array.ConvertAll(rail.coordinates ?? [], _ => RailWidth))
    {
    }

    public static float GetWidthFromString(string? text) => text switch
    {
        "3m未満" => 2,
        "3m-5.5m未満" => 4,
        "5.5m-13m未満" => 6,
        "13m-19.5m未満" => 13,
        "19.5m以上" => 19.5f,
        _ => 1,
    };

    static float[] WidthsOf(RoadCenterline road, float lineWidth)
    {
        var texts = road.widths is [_, ..] given ? given : [null];
        var widths = new float[Math.Max(texts.Length, (road.coordinates?.Length ?? 0) - 1)];
        for (var i = 0; i < widths.Length; i++)
            widths[i] = GetWidthFromString(texts[Math.Min(i, texts.Length - 1)]) + lineWidth;
        return widths;
    }
}
