namespace SteadyHand.Playtest;

/// <summary>Pages of labelled pictures, drawn off screen so that the window's size does not matter.</summary>
static class ContactSheet
{
    const int Columns = 6;
    const int PageHeight = 4;
    const int CellPixels = 320;
    const int Layer = 20;

    /// <param name="cells">Each builds a loose node that fits a square of one unit around its origin.</param>
    /// <param name="seconds">How long the cells run before the picture is taken; a frame if none.</param>
    /// <param name="height">Of a cell, for pictures that are taller than they are wide.</param>
    public static void Write(
        Driver driver,
        string folder,
        string subject,
        Color paper,
        IEnumerable<(string Caption, Func<Node> Build)> cells,
        float? seconds = null,
        float height = 1
    )
    {
        int rows = Math.Max(1, (int)MathF.Round(PageHeight / height));
        Directory.CreateDirectory(folder);
        foreach (var (number, cellsOfPage) in cells.Chunk(Columns * rows).Index())
        {
            var picture = new RenderTexture(Columns * CellPixels, (int)(rows * height * CellPixels));
            var camera = new Camera
            {
                Orthographic = true,
                OrthographicSize = rows * height / 2,
                LayerMask = 1 << Layer,
                Background = paper,
                Target = picture,
            };
            var page = Stage.Persistent.Add(new Node("Sheet") { Layer = Layer });
            page.Add(new Node().With(camera).At((Columns - 1) / 2f, (1 - rows) * height / 2, -10));
            foreach (var (place, (caption, build)) in cellsOfPage.Index())
                page.Add(Cell(caption, build(), height).At(place % Columns, -place / Columns * height));
            driver.Wait(seconds ?? Driver.FrameSeconds);
            File.WriteAllBytes(Path.Combine(folder, $"{subject}-{number + 1}.png"), picture.ReadPixels().EncodePng());
            page.Destroy();
        }
    }

    static Node Cell(string caption, Node content, float height)
    {
        var label = new Label
        {
            Text = caption,
            FontSize = 20,
            Color = Palette.Ink,
        };
        return new Node().With(
            new Node().With(content).At(0, 0.04f).Scaled(0.88f),
            new Node()
                .With(new Sign(label, new Vector2(CellPixels, 30)))
                .At(0, 0.06f - height / 2)
                .Scaled(1f / CellPixels)
        );
    }
}
