/*
 * Draws one tinted sprite in its node's local XY plane, upright to the node or turned to the
 * camera. Rect supplies the shape for both Bounds and Draw, so what is measured and what is
 * painted start from the same rectangle.
 */
namespace SteadyHand.Engine;

public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public bool Additive { get; set; }

    /// <summary>In world units, in place of the sprite's own size; a sprite with a border is then sliced.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Turns to face the camera, whatever the node's rotation.</summary>
    public bool Billboard { get; set; }

    public override Bounds Bounds => Bounds.Between(Rect.Min.WithZ(0), Rect.Max.WithZ(0)).Transformed(Node.WorldMatrix);

    /// <summary>
    /// Pivot is a fraction of the size and stays on the node's origin: a pivot of (0.5, 0) with a
    /// size of (4, 2) spans x from -2 to 2 and y from 0 to 2.
    /// </summary>
    Rect Rect =>
        Sprite is null ? default
        : Size is { } size ? Rect.Between(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size)
        : Sprite.Bounds;

    protected internal override void Draw(Batch batch)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        (batch.Material, batch.Additive) = (Material, Additive);
        if (Billboard)
        {
            // The axis lengths keep the node's scale while its rotation is dropped, so they must
            // be read before the transform is replaced.
            var scale = new Vector3(View.Axis(batch.Transform, 0).Length(), View.Axis(batch.Transform, 1).Length(), 1);
            batch.Transform =
                Matrix4x4.CreateScale(scale) * Matrix4x4.CreateWorld(Node.Position, -batch.View.Forward, batch.View.Up);
        }
        if (Size is null || Sprite.Border == default)
            batch.Sprite(Sprite, Rect, Color);
        else
            batch.Sliced(Sprite, Rect, Color, 1 / Sprite.PixelsPerUnit);
    }
}
