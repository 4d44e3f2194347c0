namespace SteadyHand.Game.Gameplay;

/// <summary>Everything that a level needs of one design, worked out from its file. Slow to make: use a worker.</summary>
public sealed class Design
{
    // Twice as fine as the colour layer, so that the finished picture is still crisp in a large window.
    const int PictureSide = 1024;
    const int BigOutlineSide = 1536;

    public Design(int id, DesignFile file)
    {
        (Id, Title, Kind) = (id, file.Title, file.Kind);
        Lines = [.. Enumerable.Range(0, file.Lines.Count).Select(file.RouteOf)];
        var canvas = new Pixels(PictureSide, PictureSide);
        Regions = CutRegions(file, canvas);
        if (Regions.Count == 0)
            throw file.Invalid("it has nothing to colour.");
        int side = Kind == DesignKind.Big ? BigOutlineSide : PictureSide;
        var outline = new Texture(file.Outline.Rasterise(side, side, canvas)) { Mipmaps = Kind == DesignKind.Big };
        Outline = new Sprite(outline) { PixelsPerUnit = side / file.WorldSize };
    }

    public int Id { get; }
    public string Title { get; }
    public DesignKind Kind { get; }
    public IReadOnlyList<Route> Lines { get; }
    public IReadOnlyList<ColorRegion> Regions { get; }
    public Sprite Outline { get; }

    /// <summary>From the top down, each region less those above it.</summary>
    static ColorRegion[] CutRegions(DesignFile file, Pixels canvas)
    {
        var regions = new ColorRegion[file.Colors.Count];
        var covered = new byte[PictureSide * PictureSide];
        for (int i = regions.Length - 1; i >= 0; i--)
        {
            var shape = PaintMask.Of(file.ShapeOf(i).Rasterise(PictureSide, PictureSide, canvas));
            CutOut(shape.Alpha, covered);
            var mask = file.Kind == DesignKind.Big ? shape : shape.Halved();
            regions[i] =
                ColorRegion.From(file.ColorOf(i), shape, mask, file.WorldSize)
                ?? throw file.Invalid($"nothing of colour {i + 1} can be seen.");
        }
        return regions;
    }

    static void CutOut(byte[] shape, byte[] covered)
    {
        for (int i = 0; i < shape.Length; i++)
        {
            int alpha = shape[i];
            if (alpha == 0)
                continue;
            shape[i] = (byte)(alpha * (255 - covered[i]) / 255);

            // A soft edge cuts less than it covers; two half-clear edges would leave a seam.
            covered[i] = Math.Max(covered[i], (byte)(alpha * alpha * alpha / (255 * 255)));
        }
    }
}
