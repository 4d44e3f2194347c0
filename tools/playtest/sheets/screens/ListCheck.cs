namespace SteadyHand.Playtest;

/// <summary>
/// What would keep a player from reading a list. One that scrolls may cut its last row at its edge, but at rest it
/// shows at least one row whole: squeezed below that by an ad or a short screen, no row can ever be read entire.
/// </summary>
static class ListCheck
{
    // In design units, as the labels' check allows.
    const float Slack = 8;

    /// <summary>A line for each visible list at rest that is at fault.</summary>
    public static IEnumerable<string> Faults() =>
        from node in InterfaceProbe.Visible()
        let list = node.Get<Scroller>()
        where list is { Enabled: true, IsDragging: false }
        let fault = FaultOf(list)
        where fault is not null
        select $"{node.Name} {fault} ({node.Path})";

    static string? FaultOf(Scroller list)
    {
        int axis = (int)list.Axis;
        float slack = Slack * Canvas.PixelsPerUnit;
        var view = InterfaceProbe.ShownRect(list.Node);
        var rows = Rows(list, axis);
        if (rows.Count < 2 || view.Size[axis] < 1)
            return null;
        // All of it in view: there is nothing to scroll to, and the labels' check reads every word.
        if (rows[^1].Max - rows[0].Min <= view.Size[axis] + slack)
            return null;
        return rows.Any(row => row.Min >= view.Min[axis] - slack && row.Max <= view.Max[axis] + slack)
            ? null
            : $"shows no whole row of the {rows.Count} it holds: {view.Size[axis] / Canvas.PixelsPerUnit:0} units for rows of {(rows[0].Max - rows[0].Min) / Canvas.PixelsPerUnit:0}";
    }

    /// <summary>The cells of whatever the list holds, in bands across its axis: a grid's rows, a column's items.</summary>
    static List<(float Min, float Max)> Rows(Scroller list, int axis) =>
        [
            .. list
                .Node.Children.Where(content => content.IsActive)
                .SelectMany(content => content.Children)
                .Where(cell => cell.IsActive && cell.Get<Box>() is not null)
                .Select(cell => cell.Get<Box>()!.ScreenRect)
                .Where(cell => cell.Size[axis] >= 1)
                .GroupBy(cell => MathF.Round(cell.Min[axis]))
                .Select(band => (Min: band.Min(cell => cell.Min[axis]), Max: band.Max(cell => cell.Max[axis])))
                .OrderBy(band => band.Min),
        ];
}
