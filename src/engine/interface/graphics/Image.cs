namespace SteadyHand.Engine;

public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a box. One with a border is sliced; with no sprite, nothing is drawn.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool KeepsAspect { get; set; } = true;
    public bool Additive { get; set; }
    public Material? Material { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>The share that <see cref="FillMethod"/> shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>One design unit for each of the sprite's own pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size(Sprite.Size.X, Sprite.Size.Y);
    }

    protected internal override void Draw(Batch batch, Rect rect, Color color)
    {
        if (Sprite is null)
            return;
        (batch.Material, batch.Additive) = (Material, Additive);
        if (Sprite.Border != default && FillMethod == FillMethod.None)
            batch.Sliced(Sprite, rect, color);
        else
            DrawWhole(batch, Sprite, rect, color);
        (batch.Material, batch.Additive) = (null, false);
    }

    void DrawWhole(Batch batch, Sprite sprite, Rect rect, Color color)
    {
        if (KeepsAspect && sprite != Sprite.White)
        {
            var room = rect.Size / sprite.Size;
            rect = Rect.Around(rect.Center, sprite.Size * Math.Min(room.X, room.Y));
        }

        // Asked for at no less than its resting size, so that a zoom does not rasterise it at every size on the way.
        float zoom = Math.Clamp(batch.PixelsPerUnit.Y / Canvas.PixelsPerUnit, 0.01f, 1);
        sprite.Art?.Rasters.Draft(rect.Height / zoom * batch.PixelsPerUnit.Y / sprite.Size.Y);
        var texture = batch.TextureOf(sprite, rect.Size / zoom);
        if (FillMethod == FillMethod.Radial)
        {
            DrawSector(batch, texture, rect, color);
            return;
        }
        var shown = new Vector2(
            FillMethod == FillMethod.Horizontal ? FillAmount : 1,
            FillMethod == FillMethod.Vertical ? FillAmount : 1
        );
        batch.Quad(texture, Rect.Between(rect.Min, rect.Min + rect.Size * shown), Rect.Between(default, shown), color);
    }

    void DrawSector(Batch batch, Texture texture, Rect rect, Color color)
    {
        // An eighth of a turn never passes a corner.
        const float Eighth = 1 / 8f;
        for (float turn = 0; turn < FillAmount; turn += Eighth)
            batch.Triangle(texture, At(Anchor.Center), Rim(turn), Rim(Math.Min(turn + Eighth, FillAmount)));

        Corner At(Vector2 uv) => new(rect.Min + rect.Size * uv, uv, color);

        Corner Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return At(Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
