namespace SteadyHand.Engine;

/// <summary>A box painted with a skin, rasterised at its real pixel size with the plain middle left out.</summary>
public sealed class Plate(Skin skin) : Graphic
{
    // The stretched middle must start clear of the edge, or filtering smears the edge across it.
    const float FilterReach = 2;

    // Pixels kept between the corners. Upright there are more, because a gradient runs through them.
    static readonly Vector2 KeptMiddle = new(4, 160);
    static readonly Dictionary<(Skin, Vector2, float), Raster> rasters = [];

    public Skin Skin { get; set; } = skin;

    protected internal override void Draw(Batch batch, Rect rect, Color color)
    {
        float scale = RasterScale(batch);
        var size = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * scale));
        float corner = MathF.Ceiling(Math.Min(Skin.Corner * scale, Math.Min(size.X, size.Y) / 2)) + FilterReach;
        var kept = Vector2.Min(size, new Vector2(2 * corner) + KeptMiddle);
        float margin = MathF.Ceiling(Skin.Overhang * scale) + 1;
        var texture = Rasterised(kept, margin, scale);

        // Laid out in the raster's pixels, with the box's corner at the origin.
        SnapToPixel(batch, rect.Min, scale);
        batch.Transform = Matrix4x4.CreateScale(1 / scale) with { Translation = rect.Min.WithZ(0) } * batch.Transform;
        var (rim, border) = (new Vector2(margin), Vector2.Min(new Vector2(corner), size / 2));
        var uvBorder = (rim + border) / texture.Size;
        ReadOnlySpan<Vector2> at = [-rim, border, size - border, size + rim];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        batch.NineQuads(texture, at, uv, color);
    }

    Texture Rasterised(Vector2 size, float margin, float scale)
    {
        var key = (Skin, size, scale);
        if (!rasters.TryGetValue(key, out var raster))
            rasters[key] = raster = new Raster(key, new Texture(Paint(size, margin, scale)));
        raster.Touch();
        return raster.Texture;
    }

    Pixels Paint(Vector2 size, float margin, float scale) =>
        Pixels.Paint(
            (int)(size.X + 2 * margin),
            (int)(size.Y + 2 * margin),
            canvas =>
            {
                canvas.Translate(margin, margin);
                canvas.Scale(scale);
                Skin.Paint(canvas, size / scale);
            }
        );

    sealed class Raster((Skin, Vector2, float) key, Texture texture) : Resident
    {
        public Texture Texture => texture;

        protected override void Free()
        {
            rasters.Remove(key);
            texture.Dispose();
        }
    }
}
