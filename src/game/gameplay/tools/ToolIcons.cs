namespace SteadyHand.Game.Gameplay;

/// <summary>Icons taken from the models themselves, with the bold ink edge that all the game's icons have.</summary>
static class ToolIcons
{
    const int Side = 256;
    const float EdgeWidth = 3.5f;
    const float HaloWidth = 11;

    /// <param name="lean">Degrees to the right; a long tool fills a square best along its diagonal.</param>
    public static Sprite Of(Func<ToolMeshes> model, float lean, bool isHighlighted = false) =>
        ModelPicture.Sprite(
            model,
            meshes => new Node().Turned(0, 0, -lean).With(meshes.ToNode("icon").Turned(-8, 10, 0)),
            Side,
            picture => Finish(picture, isHighlighted)
        );

    public static Sprite Of(Func<Trail> trail) =>
        ModelPicture.Sprite(
            trail,
            effect => effect.ToPicture(),
            Side,
            picture => Finish(picture, isHighlighted: false)
        );

    static Pixels Finish(Pixels picture, bool isHighlighted)
    {
        // Both icons of a gun leave room for the halo, so that one can be laid exactly over the other.
        var icon = picture.Inset((int)HaloWidth).Edged(EdgeWidth, Palette.Ink);
        return isHighlighted ? icon.Edged(HaloWidth - EdgeWidth, Color.White) : icon;
    }

    static Pixels Inset(this Pixels picture, int margin)
    {
        var small = picture.Resized(Side - 2 * margin, Side - 2 * margin);
        var framed = new Pixels(Side, Side);
        for (int y = 0; y < small.Height; y++)
            small.Row(y).CopyTo(framed.Row(y + margin)[margin..]);
        return framed;
    }

    /// <summary>The picture over a copy of its own shape that is wider all round.</summary>
    static Pixels Edged(this Pixels picture, float width, Color color)
    {
        var cover = new float[Side, Side];
        int reach = (int)width + 1;
        for (int y = 1; y < Side - 1; y++)
        for (int x = 1; x < Side - 1; x++)
        {
            if (!IsSolid(x, y))
                continue;
            cover[x, y] = 1;
            if (IsInside(x, y))
                continue;
            float radius = width + picture[x, y].A;
            for (int v = Math.Max(0, y - reach); v <= Math.Min(Side - 1, y + reach); v++)
            for (int u = Math.Max(0, x - reach); u <= Math.Min(Side - 1, x + reach); u++)
                cover[u, v] = Math.Max(cover[u, v], Math.Min(1, radius - float.Hypot(u - x, v - y)));
        }

        var edged = new Pixels(Side, Side);
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
            edged[x, y] = IsInside(x, y)
                ? picture[x, y].WithAlpha(1)
                : Color.Lerp(color, picture[x, y], picture[x, y].A).WithAlpha(cover[x, y]);
        return edged;

        bool IsSolid(int x, int y) => picture[x, y].A > 0.3f;

        bool IsInside(int x, int y) =>
            IsSolid(x, y) && IsSolid(x - 1, y) && IsSolid(x + 1, y) && IsSolid(x, y - 1) && IsSolid(x, y + 1);
    }
}
