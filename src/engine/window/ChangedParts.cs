namespace SteadyHand.Engine;

/// <summary>
/// Where a frame changed the window, so that only those parts are handed to the desktop. A whole window is 2 MB at
/// 540x960 and four times that at full size, and a software renderer copies it to the desktop on every frame, though
/// the guest or the tool is usually all that moved.
/// </summary>
sealed class ChangedParts
{
    // Each part is a round trip to the desktop; beyond this many, nearby parts are joined.
    public const int MostParts = 4;

    // A copy of most of the window costs about what the whole does.
    const float MostShare = 0.6f;

    readonly List<PixelBox> parts = [];

    /// <summary>The whole window must be handed over: it was cleared, resized, uncovered, or is new.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>At most <see cref="MostParts"/> boxes, none overlapping another; none if nothing changed.</summary>
    public IReadOnlyList<PixelBox> Parts => parts;

    public void Whole()
    {
        IsWhole = true;
        parts.Clear();
    }

    /// <summary>A new frame starts, which has changed nothing so far.</summary>
    public void Clear()
    {
        IsWhole = false;
        parts.Clear();
    }

    /// <summary>The frame drew in this box of the window, which measures that much.</summary>
    public void Add(PixelBox box, PixelBox window)
    {
        box = box.Intersect(window);
        if (IsWhole || box.IsEmpty)
            return;
        parts.Add(box);
        // Boxes that overlap are joined too, so that no pixel is sent twice.
        while (true)
        {
            var (a, b) = Overlap();
            if (a < 0 && parts.Count <= MostParts)
                break;
            if (a < 0)
                (a, b) = LeastWasteful();
            parts[a] = parts[a].Union(parts[b]);
            parts.RemoveAt(b);
        }
        long area = 0;
        foreach (var part in parts)
            area += part.Area;
        if (area > window.Area * MostShare)
            Whole();
    }

    (int, int) Overlap()
    {
        for (int a = 0; a < parts.Count; a++)
        for (int b = a + 1; b < parts.Count; b++)
            if (!parts[a].Intersect(parts[b]).IsEmpty)
                return (a, b);
        return (-1, -1);
    }

    (int, int) LeastWasteful()
    {
        var (best, leastWaste) = ((0, 1), long.MaxValue);
        for (int a = 0; a < parts.Count; a++)
        for (int b = a + 1; b < parts.Count; b++)
        {
            long waste = (long)parts[a].Union(parts[b]).Area - parts[a].Area - parts[b].Area;
            if (waste < leastWaste)
                (best, leastWaste) = ((a, b), waste);
        }
        return best;
    }
}
