namespace SteadyHand.Engine;

/// <summary>
/// A layer as it once was, kept in tiles. A blank tile takes no room and one that has not changed is shared with the
/// snapshot before, so a snapshot costs only what was painted since.
/// </summary>
public sealed class PaintSnapshot
{
    internal const int TileSide = 64;

    readonly uint[]?[] tiles;

    internal PaintSnapshot(int side) => (Side, tiles) = (side, new uint[]?[side / TileSide * (side / TileSide)]);

    /// <param name="changed">All that differs between the pixels and the earlier snapshot.</param>
    internal PaintSnapshot(PaintSnapshot earlier, Pixels pixels, PixelBox changed)
    {
        (Side, tiles) = (earlier.Side, [.. earlier.tiles]);
        for (int i = 0; i < tiles.Length; i++)
            if (!Tile(i).Intersect(changed).IsEmpty)
                tiles[i] = Copy(pixels, Tile(i));
    }

    internal int Side { get; }

    /// <summary>Writes itself onto blank pixels; returns the part that holds paint.</summary>
    internal PixelBox WriteTo(Pixels pixels)
    {
        PixelBox painted = default;
        for (int i = 0; i < tiles.Length; i++)
        {
            if (tiles[i] is not { } tile)
                continue;
            var box = Tile(i);
            painted = painted.Union(box);
            for (int y = 0; y < TileSide; y++)
                tile.AsSpan(y * TileSide, TileSide).CopyTo(pixels.Row(box.Y + y)[box.X..]);
        }
        return painted;
    }

    static uint[]? Copy(Pixels pixels, PixelBox box)
    {
        uint[]? tile = null;
        for (int y = 0; y < TileSide; y++)
        {
            var row = pixels.Row(box.Y + y).Slice(box.X, TileSide);
            if (row.ContainsAnyExcept(0u))
                row.CopyTo((tile ??= new uint[TileSide * TileSide]).AsSpan(y * TileSide));
        }
        return tile;
    }

    PixelBox Tile(int index)
    {
        var (row, column) = Math.DivRem(index, Side / TileSide);
        return new PixelBox(column * TileSide, row * TileSide, TileSide, TileSide);
    }
}
