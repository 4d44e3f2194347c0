using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>A part of the picture to draw again; the calls before the first are hidden there.</summary>
readonly record struct Patch(PixelBox Box, int FirstCall = 0);

/// <summary>
/// Finds where a frame differs from the one before. Each tile keeps a fingerprint of everything drawn over it, so
/// nothing has to report its own changes. Without a graphics card this is most of our speed: usually only the guest
/// or the tool moves.
/// </summary>
/// <param name="gap">The pixels that must be left between two patches.</param>
sealed class Damage(int gap = 0)
{
    const int TileSide = 32;

    // Each patch sends the calls that cross it once more, which costs about as much as drawing a few tiles for nothing.
    const int MostPatches = 20;
    const int BearableWaste = 4 * TileSide * TileSide;

    readonly List<Patch> patches = [];
    ulong[] prints = [];
    ulong[] shown = [];
    int[] firstCalls = [];
    PixelBox whole;
    int columns;

    public void Begin(PixelBox size, bool keptLastFrame)
    {
        if (size != whole)
        {
            (whole, columns) = (size, TilesIn(size.Width));
            int count = columns * TilesIn(size.Height);
            (prints, shown, firstCalls) = (new ulong[count], new ulong[count], new int[count]);
        }
        if (!keptLastFrame)
            Array.Clear(shown);
        Array.Fill(prints, 1ul);
        Array.Clear(firstCalls);
    }

    /// <summary>Something with this fingerprint is drawn inside the box.</summary>
    public void Note(PixelBox box, int print)
    {
        if (box.IsEmpty)
            return;
        for (int row = box.Y / TileSide; row < TilesIn(box.Top); row++)
        for (int column = box.X / TileSide; column < TilesIn(box.Right); column++)
        {
            ref ulong tile = ref prints[row * columns + column];
            tile = (BitOperations.RotateLeft(tile, 23) ^ (uint)print) * 0x9E3779B97F4A7C15;
        }
    }

    /// <summary>This call is about to cover the whole box, so what lies under it no longer matters.</summary>
    public void Hide(PixelBox box, int call)
    {
        int columnEnd = box.Right >= whole.Right ? columns : box.Right / TileSide;
        int rowEnd = box.Top >= whole.Top ? TilesIn(whole.Top) : box.Top / TileSide;
        for (int row = TilesIn(box.Y); row < rowEnd; row++)
        for (int column = TilesIn(box.X); column < columnEnd; column++)
            (prints[row * columns + column], firstCalls[row * columns + column]) = (1, call);
    }

    /// <summary>
    /// Boxes, none overlapping another, around every wanted tile that differs from what was last drawn there. The caller
    /// must draw them.
    /// </summary>
    public ReadOnlySpan<Patch> End(scoped ReadOnlySpan<Patch> wanted)
    {
        patches.Clear();
        foreach (var (box, _) in wanted)
            for (int row = box.Y / TileSide; row < TilesIn(box.Top); row++)
                GatherRuns(row, box.X / TileSide, TilesIn(box.Right));
        for (int i = 0; i < patches.Count; i++)
            patches[i] = Settle(patches[i].Box);
        return CollectionsMarshal.AsSpan(patches);
    }

    public ReadOnlySpan<Patch> End() => End([new Patch(whole)]);

    static int TilesIn(int pixels) => (pixels + TileSide - 1) / TileSide;

    void GatherRuns(int row, int column, int end)
    {
        for (; column < end; column++)
        {
            int first = column;
            while (column < end && prints[row * columns + column] != shown[row * columns + column])
                column++;
            if (column > first)
                Gather(new PixelBox(first * TileSide, row * TileSide, (column - first) * TileSide, TileSide));
        }
    }

    void Gather(PixelBox box)
    {
        while (PartnerOf(box) is >= 0 and var partner)
        {
            box = box.Union(patches[partner].Box);
            patches.RemoveAt(partner);
        }
        patches.Add(new Patch(box));
    }

    /// <summary>A patch too near the box, or one that joins it with little waste; if there is no room, the least wasteful.</summary>
    int PartnerOf(PixelBox box)
    {
        var (best, leastWaste) = (-1, patches.Count < MostPatches ? BearableWaste : int.MaxValue);
        for (int i = 0; i < patches.Count; i++)
        {
            var other = patches[i].Box;
            if (!box.Grown(gap).Intersect(other).IsEmpty)
                return i;
            int waste = box.Union(other).Area - box.Area - other.Area;
            if (waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }
        return best;
    }

    Patch Settle(PixelBox box)
    {
        int firstCall = int.MaxValue;
        for (int row = box.Y / TileSide; row < box.Top / TileSide; row++)
        for (int column = box.X / TileSide; column < box.Right / TileSide; column++)
        {
            int tile = row * columns + column;
            (shown[tile], firstCall) = (prints[tile], Math.Min(firstCall, firstCalls[tile]));
        }
        return new Patch(box.Intersect(whole), firstCall);
    }
}
