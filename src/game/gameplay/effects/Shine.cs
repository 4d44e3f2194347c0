/*
 * Lights up a design by tweening one material value, _Sweep, from one side to the other while Draw
 * lays the shapes down with that material. The field shown links the two: it is how many shapes to
 * draw, 0 at rest.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A band of light that crosses a design once.</summary>
/// <param name="shapes">The outline, then the regions.</param>
public sealed class Shine(Sprite[] shapes) : Renderer
{
    const float Reach = 1.1f;

    readonly Material material = new Material(SkinMaterials.Shine).Set("_Span", shapes[0].Bounds.Width * 0.8f);
    int shown;

    public void SweepOutline() => Sweep(1, seconds: 0.7f, delay: 0);

    public void SweepAll() => Sweep(shapes.Length, seconds: 1.1f, delay: 0.35f);

    protected override void OnCreate() => SortingOrder = SkinOrder.Shine;

    protected override void Draw(Batch batch)
    {
        batch.Material = material;
        foreach (var shape in shapes.AsSpan(0, shown))
            batch.Sprite(shape, shape.Bounds, Color.White);
    }

    /// <summary>
    /// The count goes back to 0 at the end, so nothing is drawn between sweeps.
    /// </summary>
    void Sweep(int count, float seconds, float delay) =>
        Tween
            .Value(Node, -Reach, Reach, seconds, at => material.Set("_Sweep", at))
            .Eased(Ease.InOutSine)
            .Delayed(delay)
            .OnStart(() => shown = count)
            .Then(() => shown = 0);
}
