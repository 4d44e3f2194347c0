namespace SteadyHand.Playtest;

/// <summary>Pages of labelled pictures, drawn off screen so that the window's size does not matter.</summary>
static class ContactSheet
{
    const int Columns = 6;
    const int Rows = 4;
    const int CellPixels = 320;
    const int Layer = 20;

    /// <param name="cells">Each builds a loose node that fits a square of one unit around its origin.</param>
    /// <param name="seconds">How long the cells run before the picture is taken.</param>
    public static void Write(
        Driver driver,
        string folder,
        string subject,
        Color paper,
        IEnumerable<(string Caption, Func<Node> Build)> cells,
        float seconds = Driver.FrameSeconds
    )
    {
        Directory.CreateDirectory(folder);
        foreach (var (number, cellsOfPage) in cells.Chunk(Columns * Rows).Index())
        {
            var picture = new RenderTexture(Columns * CellPixels, Rows * CellPixels);
            var camera = new Camera
            {
                Orthographic = true,
                OrthographicSize = Rows / 2f,
                LayerMask = 1 << Layer,
                Background = paper,
                Target = picture,
            };
            var page = Stage.Persistent.Add(new Node("Sheet") { Layer = Layer });
            page.Add(new Node().With(camera).At((Columns - 1) / 2f, (1 - Rows) / 2f, -10));
            foreach (var (place, (caption, build)) in cellsOfPage.Index())
                page.Add(Cell(caption, build()).At(place % Columns, -place / Columns));
            driver.Wait(seconds);
            File.WriteAllBytes(Path.Combine(folder, $"{subject}-{number + 1}.png"), picture.ReadPixels().EncodePng());
            page.Destroy();
        }
    }

    static Node Cell(string caption, Node content)
    {
        var label = new Label
        {
            Text = caption,
            FontSize = 20,
            Color = Palette.Ink,
        };
        return new Node().With(
            new Node().With(content).At(0, 0.04f).Scaled(0.88f),
            new Node().With(new Sign(label, new Vector2(CellPixels, 30))).At(0, -0.44f).Scaled(1f / CellPixels)
        );
    }
}
