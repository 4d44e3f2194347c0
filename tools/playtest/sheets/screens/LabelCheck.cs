namespace SteadyHand.Playtest;

/// <summary>What would keep a player from reading a label.</summary>
static class LabelCheck
{
    // In design units: a line's box is a little larger than its letters.
    const float Slack = 8;

    /// <summary>A line for each visible label that is at fault.</summary>
    public static IEnumerable<string> Faults() =>
        from node in InterfaceProbe.Visible()
        let label = node.Get<Label>()
        where label is { Enabled: true, Text: not "" }
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Text.ReplaceLineEndings(@"\n")}\" {fault} ({node.Path})";

    static string? FaultOf(Label label)
    {
        if (label.LacksGlyph)
            return "lacks a glyph";
        if (label.IsIllegible)
            return $"has shrunk to {label.ShownSize:0} units";

        var text = label.ScreenTextRect;
        if (SurfaceUnder(label.Node, text) is { } surface && !Holds(surface.ScreenRect, text))
            return $"spills out of {surface.Node.Name}";

        var clips = Ancestors(label.Node).Where(box => box.Clips).Select(box => box.ScreenRect);
        // What can be scrolled into view is not lost, but a list at rest shows no word cut at its edge.
        if (label.Node.GetInParent<Scroller>() is { } list)
            return list.Axis == Axis.Horizontal && clips.Any(clip => Overlaps(clip, text) && !Holds(clip, text))
                ? "is cut at the edge of its list"
                : null;
        if (clips.Append(new Rect(0, 0, Display.Width, Display.Height)).Any(clip => !Holds(clip, text)))
            return "is cut off";
        // The store's review sheet lies over the banner, as the services' own screens do.
        bool isTheGames =
            label.Node.GetInParent<ServiceHost>() is null && label.Node.GetInParent<ReviewPrompt>() is null;
        return isTheGames && text.Y < (AdSpace.BannerHeight - Slack) * Canvas.PixelsPerUnit
            ? "lies under the banner"
            : null;
    }

    /// <summary>None for a caption that was set beside its surface.</summary>
    static Box? SurfaceUnder(Node label, Rect text) =>
        Ancestors(label).FirstOrDefault(box => box.Node.Get<Plate>() is not null) is { } surface
        && surface.ScreenRect.Contains(text.Center)
            ? surface
            : null;

    static IEnumerable<Box> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<Box>() is { } box)
                yield return box;
    }

    static bool Overlaps(Rect outer, Rect inner) =>
        inner.Max.X > outer.Min.X + Slack * Canvas.PixelsPerUnit
        && inner.Min.X < outer.Max.X - Slack * Canvas.PixelsPerUnit
        && inner.Max.Y > outer.Min.Y + Slack * Canvas.PixelsPerUnit
        && inner.Min.Y < outer.Max.Y - Slack * Canvas.PixelsPerUnit;

    static bool Holds(Rect outer, Rect inner)
    {
        var room = outer.Grown(Slack * Canvas.PixelsPerUnit);
        return room.Contains(inner.Min) && room.Contains(inner.Max);
    }
}
