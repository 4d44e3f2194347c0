/*
 * Both measuring and arranging first collect the children that take part, then hand that list to
 * the subclass with the padding already taken off. Measuring returns a size; arranging only writes
 * a Slot into each box, which the box occupies when Layout.Arrange goes on to the children. The
 * stack measures again while it arranges, since it places boxes by the sizes that measuring leaves
 * behind. Y points up here, so columns and grids work downwards from their top edge.
 */
namespace SteadyHand.Engine;

/// <summary>Places the boxes of its node's children, but for those that are switched off or floating.</summary>
public abstract class LayoutGroup : Component, IContent
{
    /// <summary>
    /// Refilled by each call to Members and handed out as it is, so a list from an earlier call
    /// changes with it.
    /// </summary>
    readonly List<Box> members = [];

    public float Gap { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    Vector2 IContent.Measure(Vector2 room) => Measure(Members(), room - Padding.Total) + Padding.Total;

    internal void Arrange(Rect rect) => Arrange(Members(), Padding.Shrink(rect));

    protected abstract Vector2 Measure(List<Box> boxes, Vector2 room);

    protected abstract void Arrange(List<Box> boxes, Rect area);

    List<Box> Members()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { ActiveSelf: true } child && child.Get<Box>() is { IsFloating: false } box)
                members.Add(box);
        return members;
    }
}

/// <summary>A row from the left or a column from the top. Children that stretch along it share what the others leave.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    readonly int along = (int)axis;
    readonly int across = 1 - (int)axis;
    readonly List<Vector2> sizes = [];

    protected override Vector2 Measure(List<Box> boxes, Vector2 room)
    {
        sizes.Clear();
        room = Vector2.Create(Bounded(room.X), Bounded(room.Y));
        var total = Vector2.Zero;
        total[along] = Gap * Math.Max(0, boxes.Count - 1);
        int stretchers = 0;
        foreach (var box in boxes)
        {
            stretchers += box.Stretches(along) ? 1 : 0;
            // A stretching box gets a zero for now, which keeps the indices of sizes in step with
            // boxes.
            sizes.Add(box.Stretches(along) ? default : box.Measure(room));
            total[along] += sizes[^1][along];
        }

        var share = room;
        // In a room of 500 with a gap of 28, one fixed box of 100 and two stretching ones, 156 is
        // taken and each stretcher gets 172. An overfull stack leaves them 0, not a negative
        // length.
        share[along] = Math.Max(0, room[along] - total[along]) / Math.Max(1, stretchers);
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Stretches(along))
                total[along] += (sizes[i] = boxes[i].Measure(share))[along];
            total[across] = Math.Max(total[across], sizes[i][across]);
        }
        return total;
    }

    protected override void Arrange(List<Box> boxes, Rect area)
    {
        float length = Measure(boxes, area.Size)[along];
        float start = area.Min[along] + (area.Size[along] - length) * Align[along];
        float used = 0;
        for (int i = 0; i < boxes.Count; i++)
        {
            var corner = area.Min + (area.Size - sizes[i]) * Align;
            // A column counts down from its top: with heights 40 and 60 and a gap of 28, length is
            // 128 and the corners lie 88 and 0 above start.
            corner[along] = start + (axis == Axis.Horizontal ? used : length - used - sizes[i].Y);
            boxes[i].Slot = Rect.Between(corner, corner + sizes[i]);
            used += sizes[i][along] + Gap;
        }
    }

    // Nothing can stretch to fill unbounded room.
    static float Bounded(float room) => room > Layout.Unbounded / 2 ? 0 : room;
}

/// <summary>Equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    /// <summary>With 0, as many as the width holds.</summary>
    public int Columns { get; set; }

    protected override Vector2 Measure(List<Box> boxes, Vector2 room)
    {
        int columns = ColumnsIn(room.X);
        var cells = new Vector2(Math.Min(columns, boxes.Count), (boxes.Count + columns - 1) / columns);
        // A line of cells has one gap fewer than cells. Without boxes that would come to minus one
        // gap, hence the floor at zero.
        return Vector2.Max(default, cells * (CellSize + new Vector2(Gap)) - new Vector2(Gap));
    }

    protected override void Arrange(List<Box> boxes, Rect area)
    {
        int columns = ColumnsIn(area.Width);
        var block = Measure(boxes, area.Size);
        var first = area.Min + (area.Size - block) * Align + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0; i < boxes.Count; i++)
        {
            var corner = first + new Vector2(i % columns, -(i / columns)) * (CellSize + new Vector2(Gap));
            boxes[i].Slot = Rect.Between(corner, corner + CellSize);
        }
    }

    /// <summary>
    /// The last column needs no gap after it, so one is added to the width: 356 holds three cells
    /// of 100 with gaps of 28. The half unit absorbs rounding, and at least one column keeps the
    /// divisions by it valid.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap + 0.5f) / (CellSize.X + Gap)));
}
