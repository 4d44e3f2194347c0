namespace SteadyHand.Engine;

/// <summary>Shows a label in the scene instead of on a canvas, fitted to a rectangle round the node.</summary>
public sealed class Sign(Label label, Vector2 size) : Renderer
{
    protected internal override void Draw(Batch batch) => label.Draw(batch, Rect.Around(default, size), label.Color);
}
