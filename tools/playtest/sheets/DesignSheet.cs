/*
 * Reads each design file and gives ContactSheet a caption and a delayed Draw for it, so a design's
 * nodes are built only when its page is laid out. Draw works in the design's own units, and Cell
 * shrinks the result to the unit square that a sheet's cell expects.
 */
namespace SteadyHand.Playtest;

/// <summary>Every design as the game derives it: regions in their colours, the outline, and where each step starts.</summary>
static class DesignSheet
{
    static readonly Color Skin = Color.Hex(0xF6CDB0);

    public static void Write(Driver driver, string folder) =>
        ContactSheet.Write(driver, folder, "designs", Skin, DesignFile.Paths.Select(DesignFile.Read).Select(Cell));

    /// <summary>
    /// A design 6 units wide is scaled by 1/6. The name must have at least three characters for the
    /// caption.
    /// </summary>
    static (string, Func<Node>) Cell(DesignFile file) =>
        (
            $"{file.Name[..3]} {file.Title} ({file.Lines.Count}+{file.Colors.Count})",
            () => Draw(file).Scaled(1 / file.WorldSize)
        );

    static Node Draw(DesignFile file)
    {
        var node = new Node();
        // These are shown as their plain picture, with no regions, outline or start marks.
        if (file.Kind == DesignKind.Botched)
            return node.With(new SpriteRenderer(new Sprite(file.Picture)) { Size = new Vector2(file.WorldSize) });
        var design = new Design(0, file);
        foreach (var region in design.Regions)
            node.Add(new SpriteRenderer(region.Sprite) { Color = region.Color });
        node.Add(new SpriteRenderer(design.Outline));
        foreach (var line in design.Lines)
            Mark(line.Points[0].XY(), Palette.Leaf);
        foreach (var region in design.Regions)
            Mark(region.StartPenPoint, Palette.Paper);
        return node;

        // Sized from the design, so a mark is a sixtieth of its width however large the design is.
        void Mark(Vector2 point, Color color) =>
            node.Add(
                new Node()
                    .With(new SpriteRenderer(Sprite.Disc) { Color = color })
                    .At(point.WithZ(0))
                    .Scaled(file.WorldSize / 60)
            );
    }
}
