using System.Runtime.InteropServices;

namespace Solvane.GeoJson;

/// <summary>Fills outlines with triangles by clipping ears. Reuse one per thread: it then allocates nothing.</summary>
public sealed class Triangulator
{
    readonly List<Corner> corners = [];

    /// <summary>
    /// Appends index triples, each index raised by <paramref name="baseIndex"/>. Whichever way the outline runs, the
    /// triangles run clockwise, so they look up when (x, y) is placed at (x, height, y). A simple outline is covered
    /// exactly, one that crosses itself roughly, and one with a point that is not finite not at all.
    /// </summary>
    public void Triangulate(ReadOnlySpan<Vector2> outline, int baseIndex, List<int> indices)
    {
        if (outline.Length < 3)
            return;
        var area = TwiceTheArea(outline);
        if (!double.IsFinite(area))
            return;

        CollectionsMarshal.SetCount(corners, outline.Length);
        var ring = new Ring(CollectionsMarshal.AsSpan(corners), outline, clockwise: area < 0);
        while (ring.Count > 2)
        {
            var (previous, tip, next, isTriangle) = ring.Clip(ring.NextEar());
            if (!isTriangle)
                continue;
            indices.Add(baseIndex + next);
            indices.Add(baseIndex + tip);
            indices.Add(baseIndex + previous);
        }
    }

    static double TwiceTheArea(ReadOnlySpan<Vector2> outline)
    {
        var sum = 0.0;
        for (var i = 2; i < outline.Length; i++)
            sum += Turn(outline[0], outline[i - 1], outline[i]);
        return sum;
    }

    /// <summary>Positive for a left turn. Worked in doubles, which keeps the sign right for nearly straight corners.</summary>
    static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    struct Corner
    {
        public Vector2 Point;
        public int Previous;
        public int Next;
        public double Turn;
    }

    /// <summary>The corners not yet clipped, linked counter-clockwise.</summary>
    ref struct Ring
    {
        readonly Span<Corner> corners;
        int cursor;

        public Ring(Span<Corner> corners, ReadOnlySpan<Vector2> outline, bool clockwise)
        {
            this.corners = corners;
            Count = corners.Length;
            for (var i = 0; i < Count; i++)
            {
                var (before, after) = (i == 0 ? Count - 1 : i - 1, i == Count - 1 ? 0 : i + 1);
                if (clockwise)
                    (before, after) = (after, before);
                corners[i] = new Corner
                {
                    Point = outline[i],
                    Previous = before,
                    Next = after,
                    Turn = Turn(outline[before], outline[i], outline[after]),
                };
            }
        }

        public int Count { get; private set; }

        /// <summary>Always names a corner, so that clipping ends: a tangled ring without an ear gives up its flattest.</summary>
        public readonly int NextEar()
        {
            var (candidate, flattest) = (cursor, cursor);
            do
            {
                if (IsEar(candidate))
                    return candidate;
                if (Math.Abs(corners[candidate].Turn) < Math.Abs(corners[flattest].Turn))
                    flattest = candidate;
                candidate = corners[candidate].Next;
            }
            while (candidate != cursor);
            return flattest;
        }

        public (int Previous, int Tip, int Next, bool IsTriangle) Clip(int tip)
        {
            var (previous, next) = (corners[tip].Previous, corners[tip].Next);
            corners[previous].Next = next;
            corners[next].Previous = previous;
            Measure(ref corners[previous]);
            Measure(ref corners[next]);
            Count--;

            // A spike that was just left behind goes first. Otherwise skipping a corner avoids fans of slivers.
            cursor = IsSpike(corners[previous]) ? previous : IsSpike(corners[next]) ? next : corners[next].Next;
            return (previous, tip, next, corners[tip].Turn > 0);
        }

        readonly void Measure(ref Corner corner) =>
            corner.Turn = Turn(corners[corner.Previous].Point, corner.Point, corners[corner.Next].Point);

        /// <summary>A repeated point, or one where the outline doubles back on itself.</summary>
        readonly bool IsSpike(in Corner corner) => corner.Turn == 0
            && Vector2.Dot(corner.Point - corners[corner.Previous].Point, corners[corner.Next].Point - corner.Point) <= 0;

        readonly bool IsEar(int index)
        {
            ref var tip = ref corners[index];
            if (tip.Turn <= 0)
                return IsSpike(tip);

            var (a, b, c) = (corners[tip.Previous].Point, tip.Point, corners[tip.Next].Point);
            for (var i = corners[tip.Next].Next; i != tip.Previous; i = corners[i].Next)
            {
                // If the outline reaches into the triangle at all, it does so with a corner that does not turn left.
                var point = corners[i].Point;
                if (corners[i].Turn <= 0 && Turn(c, a, point) >= 0 && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0
                    && point != a && point != c)
                    return false;
            }
            return true;
        }
    }
}
