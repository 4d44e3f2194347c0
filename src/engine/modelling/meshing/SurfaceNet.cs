/*
 * Walks a cube of cells laid over the solid, halving it and skipping blocks far from the surface.
 * In single cells, each grid edge whose ends lie on opposite sides becomes a quad joining the
 * points of the four cells round it. Samples and points are remembered by cell, so neighbouring
 * quads share corners and the resulting surface is welded.
 */
namespace SteadyHand.Engine;

/// <summary>Finds a solid's surface on a grid: a point in every cell that it crosses, a quad across every edge.</summary>
sealed class SurfaceNet
{
    // Distances are only estimates after blending and scaling, so a block must be well clear to be skipped.
    const float Caution = 1.4f;

    readonly Solid solid;
    readonly float cell;
    readonly Vector3 origin;
    readonly Dictionary<Cell, float> samples = [];
    readonly Dictionary<Cell, int> pointOfCell = [];
    readonly Surface surface;
    readonly int coating;

    SurfaceNet(Solid solid, float cell, Coating bare)
    {
        (this.solid, this.cell) = (solid, cell);
        // Off the round numbers that models are made of, so that no flat face lies exactly on the grid.
        origin = solid.Min - new Vector3(cell * 2.37f);
        surface = new Surface();
        coating = surface.IndexOf(bare);
    }

    public static Surface Over(Solid solid, float cell, Coating bare)
    {
        var extent = (solid.Max - solid.Min) / cell;
        // The spare 5 cells cover the origin's offset of 2.37 and leave room beyond Max. An extent
        // of 10 gives 15, rounded up to 16 so that halving ends exactly at 1.
        float cells = Math.Max(extent.X, Math.Max(extent.Y, extent.Z)) + 5;
        if (cells is not (> 0 and <= 1024))
            throw new ArgumentException($"A solid of {solid.Max - solid.Min} is too large for cells of {cell}.");
        var net = new SurfaceNet(solid, cell, bare);
        net.Search(default, (int)BitOperations.RoundUpToPowerOf2((uint)cells));
        return net.surface;
    }

    void Search(Cell corner, int size)
    {
        if (size == 1)
        {
            // A cell tests only the three edges leaving its lowest corner; the others belong to
            // its neighbours, so no edge gets two quads.
            for (int axis = 0; axis < 3; axis++)
                if (Sample(corner) < 0 != Sample(corner.Step(axis, 1)) < 0)
                    AddQuad(corner, axis);
            return;
        }
        var centre = Place(corner) + new Vector3(size * cell / 2);
        // 0.87 is about half the diagonal of a unit cube: a block of 8 cells is skipped when its
        // centre is over 9.7 cells from the surface.
        if (MathF.Abs(solid.Distance(centre)) > size * cell * 0.87f * Caution)
            return;
        for (int i = 0; i < 8; i++)
            Search(corner.Corner(i, size / 2), size / 2);
    }

    void AddQuad(Cell at, int axis)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var (a, b) = (PointIn(at.Step(u, -1).Step(v, -1)), PointIn(at.Step(v, -1)));
        var (c, d) = (PointIn(at), PointIn(at.Step(u, -1)));
        // Reverses the winding when the edge runs from outside to inside, so that the quad still
        // faces outwards.
        if (Sample(at) >= 0)
            (b, d) = (d, b);
        var points = surface.Points;
        // Splits the quad along its shorter diagonal; shifting the names round keeps the winding.
        if (Vector3.DistanceSquared(points[a], points[c]) > Vector3.DistanceSquared(points[b], points[d]))
            (a, b, c, d) = (b, c, d, a);
        surface.Faces.AddRange(new Face(a, b, c, coating), new Face(a, c, d, coating));
    }

    int PointIn(Cell at)
    {
        if (pointOfCell.TryGetValue(at, out int known))
            return known;
        Span<float> values = stackalloc float[8];
        for (int i = 0; i < 8; i++)
            values[i] = Sample(at.Corner(i));
        var (sum, crossings) = (Vector3.Zero, 0);
        for (int i = 0; i < 8; i++)
        for (int bit = 1; bit < 8; bit *= 2)
            if ((i & bit) == 0 && values[i] < 0 != values[i | bit] < 0)
            {
                sum += Vector3.Lerp(
                    Place(at.Corner(i)),
                    Place(at.Corner(i | bit)),
                    values[i] / (values[i] - values[i | bit])
                );
                crossings++;
            }
        // Never divides by zero, since AddQuad asks only for cells that touch a crossed edge.
        var point = sum / crossings;
        var normal = solid.Normal(point, cell * 0.6f);
        // The average lies off a curved surface, so it moves once along the normal, by half a cell
        // at most.
        point -= normal * Math.Clamp(solid.Distance(point), -cell / 2, cell / 2);
        return pointOfCell[at] = surface.AddPoint(point, normal);
    }

    float Sample(Cell at) => samples.TryGetValue(at, out float known) ? known : samples[at] = solid.Distance(Place(at));

    Vector3 Place(Cell at) => origin + new Vector3(at.X, at.Y, at.Z) * cell;

    readonly record struct Cell(int X, int Y, int Z)
    {
        /// <summary>
        /// Bits 1, 2 and 4 stand for X, Y and Z: corner 5 at size 4 adds 4 to X and Z.
        /// </summary>
        public Cell Corner(int bits, int size = 1) =>
            new(X + (bits & 1) * size, Y + (bits >> 1 & 1) * size, Z + (bits >> 2) * size);

        public Cell Step(int axis, int by) => Corner(1 << axis, by);

        /// <summary>
        /// 1062961 is 1031 squared, so coordinates from 0 to 1024 give no two cells the same hash.
        /// </summary>
        public override int GetHashCode() => X + Y * 1031 + Z * 1062961;
    }
}
