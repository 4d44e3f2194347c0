namespace SteadyHand.Engine;

public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color)
{
    public Corner(Vector2 position, Vector2 uv, Color color)
        : this(position.WithZ(0), uv, color) { }
}

/// <summary>
/// Draws textured triangles in the order given, in as few calls as that allows. Under a camera its space is the
/// world; in <see cref="Graphics.Overlay"/> it is screen pixels from the bottom left. Uv (0, 0) is the bottom left.
/// </summary>
public sealed partial class Batch
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>Applied to everything that follows, clips and masks included. Free to change.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Null draws the texture times the colour. Its values are read when the frame ends.</summary>
    public Material? Material { get; set; }
    public bool Additive { get; set; }

    /// <summary>Real pixels to one unit along x and y, under the current <see cref="Transform"/>.</summary>
    public Vector2 PixelsPerUnit =>
        new Vector2(View.Axis(Transform, 0).Length(), View.Axis(Transform, 1).Length())
        * View.PixelsPerUnitAt(Transform.Translation);

    /// <summary>The sprite's texture, sharp enough to be drawn at that size under the current transform.</summary>
    public Texture TextureOf(Sprite sprite, Vector2 size)
    {
        var scale = Vector2.Abs(size) * PixelsPerUnit / sprite.Size;
        return sprite.TextureAt(Math.Max(scale.X, scale.Y));
    }

    public void Fill(Rect rect, Color color) => Quad(Texture.White, rect, WholeTexture, color);

    public void Sprite(Sprite sprite, Rect rect, Color color) =>
        Quad(TextureOf(sprite, rect.Size), rect, WholeTexture, color);

    /// <summary>Stretches only what lies inside the sprite's border. A border too wide for the rectangle shrinks.</summary>
    /// <param name="borderScale">Units to one pixel of the border.</param>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = rect.Size / Vector2.Max(low + high, new Vector2(1e-6f));
        float scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        if (scale <= 0)
            return;
        var texture = TextureOf(sprite, low + high == default ? rect.Size : sprite.Size * scale);
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        NineQuads(texture, at, uv, color);
    }

    /// <summary>The cells between four grid lines each way.</summary>
    internal void NineQuads(Texture texture, ReadOnlySpan<Vector2> at, ReadOnlySpan<Vector2> uv, Color color)
    {
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            if (Cell(at, x, y) is { Width: > 0, Height: > 0 } cell)
                Quad(texture, cell, Cell(uv, x, y), color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    public void Quad(Texture texture, Rect rect, Rect uv, Color color)
    {
        if (color.A <= 0)
            return;
        // Layered art, such as a face, is mostly clear margin, which costs as much to draw as the ink.
        if (texture.Inked is { } inked && uv == WholeTexture && Material is null)
        {
            var (corner, size) = (rect.Min + inked.Min * rect.Size, inked.Size * rect.Size);
            (rect, uv) = (new Rect(corner.X, corner.Y, size.X, size.Y), inked);
        }
        Quad(
            texture,
            new Corner(rect.Min, uv.Min, color),
            new Corner(new Vector2(rect.Max.X, rect.Y), new Vector2(uv.Max.X, uv.Y), color),
            new Corner(rect.Max, uv.Max, color),
            new Corner(new Vector2(rect.X, rect.Max.Y), new Vector2(uv.X, uv.Max.Y), color)
        );
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var (first, third) = (Place(a), Place(c));
        Record(texture, [first, Place(b), third, first, third, Place(d)]);
    }

    public void Triangle(Texture texture, in Corner a, in Corner b, in Corner c) =>
        Record(texture, [Place(a), Place(b), Place(c)]);

    FlatVertex Place(in Corner v) => new(Vector3.Transform(v.Position, Transform), v.Uv, v.Color.Packed);
}
