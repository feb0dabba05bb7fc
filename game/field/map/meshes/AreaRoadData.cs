/*
 * Turns each line into a strip of vertex pairs, right side then left, with a fan of cap points at
 * both ends. Append cuts the line into segments, then writes indices and vertices, whose layouts
 * must agree. The segment list is scratch space refilled for each line, and AddPair and
 * AddTriangles read it.
 */
using Solvane;

namespace Quillon.Field;

/// <summary>Meshes lines as flat ribbons with round ends, all in one mesh.</summary>
public sealed class AreaRoadData(IEnumerable<RoadData>? nodes) : AreaData<RoadData>(nodes)
{
    const int terminalDivide = 8;
    const int CapPoints = terminalDivide - 1;
    const float CapStep = MathF.PI / terminalDivide;

    /// <summary>The sine of the slightest turn that gets a corner.</summary>
    const float JointThreshold = 0.1f;

    const float ShortestSegment = 1e-4f;

    readonly List<Segment> segments = [];

    protected override void Append(RoadData road)
    {
        FindSegments(road);
        if (segments is not [var first, ..])
            return;

        var last = segments[^1];
        // The indices go first, while VertexCount is still the index of this line's first vertex.
        // The calls below must add cap, pairs and cap in just this order.
        AddTriangles(VertexCount);
        AddCap(first.From, first, -MathF.PI, CapStep);
        AddPair(first.From, first.Right * first.HalfWidth);
        // A joint takes the width of the arriving segment, so a change of width is spread along
        // the leaving one.
        for (var i = 1; i < segments.Count; i++)
            AddPair(segments[i].From, RightAtJoint(segments[i - 1], segments[i]) * segments[i - 1].HalfWidth);
        AddPair(last.To, last.Right * last.HalfWidth);
        AddCap(last.To, last, MathF.PI, -CapStep);
    }

    /// <summary>Corners are not mitred: the ribbon narrows a little in a sharp one, and never grows a spike.</summary>
    static Vector3 RightAtJoint(Segment arriving, Segment leaving)
    {
        var leftTurn = MathP.CrossXZ(arriving.Direction, leaving.Direction);
        // Directions that hardly differ leave almost nothing to normalize, so a turn under about 6
        // degrees takes the side of the leaving segment.
        return MathF.Abs(leftTurn) < JointThreshold
            ? leaving.Right
            : Vector3.Normalize(arriving.Direction - leaving.Direction) * MathF.Sign(leftTurn);
    }

    /// <summary>A repeated point has no direction, so it makes no segment.</summary>
    void FindSegments(RoadData road)
    {
        segments.Clear();
        for (var i = 1; i < road.vertices.Length; i++)
        {
            var (from, to) = (road.vertices[i - 1], road.vertices[i]);
            if (Vector3.Distance(from, to) >= ShortestSegment)
                segments.Add(new(from, to, Vector3.Normalize(to - from), road.widths[i - 1] / 2));
        }
    }

    void AddCap(Vector3 centre, Segment segment, float startAngle, float step)
    {
        for (var i = 1; i <= CapPoints; i++)
        {
            // The start cap runs from -157.5 to -22.5 degrees, behind the line, and the end cap
            // from 157.5 to 22.5, beyond it. Both go from left to right.
            var (sin, cos) = MathF.SinCos(startAngle + i * step);
            AddVertex(centre + (segment.Right * cos + segment.Direction * sin) * segment.HalfWidth, Vector2.Zero);
        }
    }

    void AddPair(Vector3 centre, Vector3 toRightSide)
    {
        var across = segments[^1].HalfWidth * meshUVScale;
        var along = Vector3.Distance(segments[0].From, centre) * meshUVScale;
        AddVertex(centre + toRightSide, new(0.5f - across, along));
        AddVertex(centre - toRightSide, new(0.5f + across, along));
    }

    void AddTriangles(int startCap)
    {
        // With one segment and startCap 0, the start cap is 0 to 6, the pairs begin at 7 and 9,
        // and the end cap is 11 to 17.
        var firstPair = startCap + CapPoints;
        var lastPair = firstPair + 2 * segments.Count;
        for (var i = CapPoints; i >= 1; i--)
            AddTriangle(firstPair + 1, startCap + i, startCap + i - 1);
        for (var pair = firstPair; pair < lastPair; pair += 2)
        {
            AddTriangle(pair, pair + 1, pair + 2);
            AddTriangle(pair + 3, pair + 2, pair + 1);
        }
        for (var i = 1; i <= CapPoints; i++)
            AddTriangle(lastPair, lastPair + i, lastPair + i + 1);
    }

    readonly record struct Segment(Vector3 From, Vector3 To, Vector3 Direction, float HalfWidth)
    {
        public Vector3 Right => new(Direction.Z, 0, -Direction.X);
    }
}
