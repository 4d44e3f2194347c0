/*
 * Grows a disc of ink frame by frame until it reaches its target radius, then has the pen paint it
 * for good and switches the node off. Circles come from a pool, so ActivePaint must give each use
 * its radii and colour.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A drop of ink that spreads under the skin for a moment, and is then painted in.</summary>
public sealed class ColorCircle(SpriteRenderer spriteRenderer) : Component
{
    /// <summary>
    /// World units of radius per second: from 0.1 to 0.4 takes about 0.9 s.
    /// </summary>
    const float GrowthPerSecond = 1 / 3f;

    float radius;
    float targetRadius;

    public static ColorCircle Build()
    {
        // A size of 2 is a radius of 1, so the node's scale is the radius itself.
        var disc = new SpriteRenderer(Sprite.Disc)
        {
            Size = new Vector2(2),
            Masking = Masking.Inside,
            SortingOrder = SkinOrder.ColorLayer,
        };
        return new Node("Circle").With(disc).Add(new ColorCircle(disc));
    }

    public void ActivePaint(float startRadius, float endRadius, Color c)
    {
        (radius, targetRadius, spriteRenderer.Color) = (startRadius, endRadius, c);
        Node.Scaled(radius);
    }

    protected override void OnLateUpdate()
    {
        Node.Scaled(radius += GrowthPerSecond * Clock.Delta);
        if (radius < targetRadius)
            return;
        // Paints the radius reached, which may pass the target by part of a frame's growth, so the
        // dab matches the disc just shown.
        Pen.instance.DrawSubPen(Node.Position.X, Node.Position.Y, radius);
        Node.SetActive(false);
    }
}

public sealed class PoolManager : SingletonMonoBehavior<PoolManager>
{
    public readonly Pool<ColorCircle> spreadPool = new(ColorCircle.Build);

    public static PoolManager Build()
    {
        var manager = new PoolManager();
        return new Node("spreadPool").With(manager.spreadPool).Add(manager);
    }

    public void DespawnAllSpeardColor() => spreadPool.DespawnAll();
}
