/*
 * Lays out rows and columns with the same code by indexing vectors with the axis, 0 for across and
 * 1 for down. Plan gives each active child a slot with a weight and a measured size, margins
 * included. MeasureContent adds the slots up to a wanted size, and ArrangeContent plans again for
 * the actual room and places the children.
 */
namespace Solvane.Engine.UI;

/// <summary>Children side by side, centred vertically unless told otherwise.</summary>
public class Row(float gap = 0, Align align = Align.Center, Align justify = Align.Start) : Stack(axis: 0, gap, align, justify);

/// <summary>Children from the top down, at its full width unless told otherwise.</summary>
public class Column(float gap = 0, Align align = Align.Stretch, Align justify = Align.Start)
    : Stack(axis: 1, gap, align, justify);

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Flex = 1;
}

/// <summary>Lines up its active children along one axis. When they do not fit, the largest give way first.</summary>
public abstract class Stack : Container
{
    readonly int axis;

    private protected Stack(int axis, float gap, Align align, Align justify) =>
        (this.axis, Gap, Align, Justify) = (axis, gap, align, justify);

    /// <summary>Across the line.</summary>
    public Align Align { get; set => Change(ref field, value); }

    /// <summary>Along the line.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    int Across => 1 - axis;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        var slots = Plan(room);
        var perWeight = 0f;
        foreach (var slot in slots)
        {
            size[Across] = Math.Max(size[Across], slot.Size[Across]);
            // Finds the length per weight at which no weighted child gets less than it measured.
            // Weights 1 and 2 measuring 100 and 120 need 100 per weight, so 300 in all, shared as
            // 100 and 200.
            if (slot.Weight > 0)
                perWeight = Math.Max(perWeight, slot.Size[axis] / slot.Weight);
        }
        size[axis] = FixedLength(slots) + perWeight * slots.Sum(slot => slot.Weight);
        return size;
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var slots = Plan(room);
        var spare = Math.Max(room[axis] - FixedLength(slots), 0);
        var weights = slots.Sum(slot => slot.Weight);
        // Weighted children use up the spare room, so Justify only counts without them. Centred
        // slots of 300 in a room of 500 start at 100.
        var along = weights > 0 ? 0 : spare * Justify.Share();
        foreach (var slot in slots)
        {
            var (child, size) = (slot.Child, slot.Size);
            var align = child.AlignSelf ?? Align;
            if (slot.Weight > 0)
                size[axis] = spare * slot.Weight / weights;
            // A child with a length of its own keeps it, and Share then centres it.
            if (align == Align.Stretch && child.OwnLength(Across) == null)
                size[Across] = room[Across];

            var offset = Vector2.Zero;
            offset[axis] = along;
            offset[Across] = (room[Across] - size[Across]) * align.Share();
            // The slot's size includes the margin, which is taken off again here.
            child.Arrange(corner + offset + child.Margin.TopLeft, child.Margin.Shrink(size));
            along += size[axis] + Gap;
        }
    }

    float Gaps(List<Slot> slots) => Gap * Math.Max(slots.Count - 1, 0);

    /// <summary>
    /// Weighted slots count as zero, since they live on what this leaves over.
    /// </summary>
    float FixedLength(List<Slot> slots) => Gaps(slots) + slots.Sum(slot => slot.Weight > 0 ? 0 : slot.Size[axis]);

    List<Slot> Plan(Vector2 room)
    {
        var children = ActiveChildren();
        var shareEvenly = axis == 0 && Justify == Align.Start && children.TrueForAll(child => child.SharesRowEvenly);
        // A child's own length rules out any weight. In an evenly shared row, a child without Flex
        // counts as 1.
        var slots = children.ConvertAll(child =>
            new Slot(child, child.OwnLength(axis) != null ? 0 : shareEvenly && child.Flex == 0 ? 1 : child.Flex));

        var rigid = slots.FindAll(slot => slot.Weight == 0);
        // Slots without weight are measured first, each as if it had the whole line, because the
        // weighted ones divide what remains.
        foreach (var slot in rigid)
            Measure(slot, room, room[axis]);
        if (FixedLength(slots) > room[axis] + LineBreaker.Tolerance)
            Squeeze(rigid, room, room[axis] - Gaps(slots));

        var spare = Math.Max(room[axis] - FixedLength(slots), 0);
        var weights = slots.Sum(slot => slot.Weight);
        foreach (var slot in slots.Where(slot => slot.Weight > 0))
            Measure(slot, room, spare * slot.Weight / weights);
        return slots;
    }

    void Squeeze(List<Slot> slots, Vector2 room, float length)
    {
        var waiting = slots.Count;
        // Children with their own length come first, then the smaller ones, so that what they
        // leave unused passes to the larger. Sizes 50, 120 and 200 in a length of 300 meet shares
        // of 100, 125 and 130; only the last is measured again, at 130.
        foreach (var slot in slots.OrderBy(slot => slot.Child.OwnLength(axis) == null).ThenBy(slot => slot.Size[axis]))
        {
            var share = Math.Max(length, 0) / waiting--;
            if (slot.Size[axis] > share)
                Measure(slot, room, share);
            length -= slot.Size[axis];
        }
    }

    void Measure(Slot slot, Vector2 room, float length)
    {
        // Changes only this method's copy of the room.
        room[axis] = length;
        slot.Size = slot.Child.MeasureWithMargin(room);
    }

    sealed record Slot(Widget Child, float Weight)
    {
        public Vector2 Size { get; set; }
    }
}
