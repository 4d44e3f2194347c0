namespace SteadyHand.Engine;

/// <summary>Something drawn in the box of its node.</summary>
public abstract class Graphic : Component
{
    /// <summary>How far, in design units, a shadow or an outline may reach out of its box.</summary>
    internal const float Overhang = 40;

    const float ScaleStep = 1.5f;
    const float LargestScale = 4;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <inheritdoc cref="Box.IsHitTarget"/>
    public bool IsHitTarget
    {
        get => Node.Box().IsHitTarget;
        set => Node.Box().IsHitTarget = value;
    }

    /// <summary>The batch arrives in the node's own space; the colour has been faded by the canvas groups.</summary>
    protected internal abstract void Draw(Batch batch, Rect rect, Color color);

    /// <summary>
    /// The pixels to a unit to rasterise at. It follows the node's scale only upwards and in coarse steps, so that
    /// zooms and pulses reuse one raster.
    /// </summary>
    private protected static float RasterScale(Batch batch)
    {
        float zoom = Math.Min(LargestScale, batch.PixelsPerUnit.Y / Canvas.PixelsPerUnit);
        return Canvas.PixelsPerUnit * MathF.Pow(ScaleStep, Math.Max(0, MathF.Round(MathF.Log(zoom, ScaleStep))));
    }

    /// <summary>Puts a point on a whole pixel, so that a raster shown at its own scale is not blurred.</summary>
    private protected static void SnapToPixel(Batch batch, Vector2 point, float rasterScale)
    {
        var transform = batch.Transform;
        if (Math.Abs(transform.M11 - rasterScale) > 1e-4f)
            return;
        var pixel = Vector2.Transform(point, transform);
        transform.Translation += (Vector2.Round(pixel) - pixel).WithZ(0);
        batch.Transform = transform;
    }
}

/// <summary>Its node's tree shows only inside the shape, stretched over the box; or only outside it.</summary>
public sealed class ShapeMask(Sprite shape) : Component
{
    public Sprite Shape { get; set; } = shape;
    public bool Inverted { get; set; }
}
