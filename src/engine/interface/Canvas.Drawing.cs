/*
 * Paints the active canvases from back to front whenever Graphics.Overlay is raised. DrawAll sets
 * the matrix for the whole pass, then Draw walks each canvas's tree depth first, handing alpha and
 * the visible rectangle down, and DrawOwn paints a single node's components. Masks and clips nest
 * around the children, so each push needs its pop, in reverse order.
 */
namespace SteadyHand.Engine;

// A tree is drawn in its own order, parents first. Models and particles in it take their turn like any picture.
public sealed partial class Canvas
{
    // A model cannot be faded, so it comes and goes half way through its group's fade.
    const float RendererAlpha = 0.5f;

    static Matrix4x4 worldToScreen;

    static void DrawAll(Batch batch)
    {
        // In a 540 by 960 view a unit is half a pixel, so interface point (100, 0) lands on (320,
        // 480).
        worldToScreen = Matrix4x4.CreateScale(PixelsPerUnit) with { Translation = (Display.Size / 2).WithZ(0) };
        var view = new Rect(0, 0, Display.Width, Display.Height);
        foreach (var canvas in BackToFront())
        {
            var shown = InterfaceProbe.ClipOf(canvas.Node);
            // The clip is already in screen points, so it must not be moved by a transform left
            // from the last canvas.
            batch.Transform = Matrix4x4.Identity;
            if (shown != view)
                batch.PushClip(shown);
            // Starts from the parent because Draw multiplies in the node's own group; otherwise an
            // alpha of 0.5 would count as 0.25.
            Draw(batch, canvas.Node, CanvasGroup.AlphaOf(canvas.Node.Parent), shown);
            if (shown != view)
                batch.PopClip();
        }
    }

    static void Draw(Batch batch, Node node, float alpha, Rect shown)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        var box = node.Get<Box>();
        var mask = box is not null && node.Get<ShapeMask>() is { Enabled: true } found ? found : null;
        batch.Transform = node.WorldMatrix * worldToScreen;
        if (mask is not null)
            batch.PushMask(mask.Shape, box!.Rect, mask.Inverted);
        DrawOwn(batch, node, box, alpha, shown);

        bool clips = box is { Clips: true };
        if (clips)
        {
            // Set again because drawing the node's components may have changed it.
            batch.Transform = node.WorldMatrix * worldToScreen;
            batch.PushClip(box!.Rect);
            shown = shown.Intersect(box.ScreenRect);
        }
        // A nested canvas is skipped here, as DrawAll reaches it through the active list in its
        // own order.
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null)
                Draw(batch, child, alpha, shown);
        if (clips)
            batch.PopClip();
        if (mask is not null)
            batch.PopMask();
    }

    static void DrawOwn(Batch batch, Node node, Box? box, float alpha, Rect shown)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is Renderer { IsActive: true } renderer && alpha >= RendererAlpha)
                batch.Embed(renderer, worldToScreen);
            else if (component is Graphic { IsActive: true, Alpha: > 0 } graphic && IsWorthDrawing(box, shown))
            {
                batch.Transform = node.WorldMatrix * worldToScreen;
                graphic.Draw(batch, box!.Rect, graphic.Color.WithAlpha(graphic.Alpha * alpha));
            }
        }
    }

    /// <summary>
    /// A null box fails the pattern, which is why DrawOwn can use the box without a check.
    /// </summary>
    static bool IsWorthDrawing(Box? box, Rect shown) =>
        box?.ScreenRect is { Width: > 0.5f, Height: > 0.5f } rect
        && rect.Overlaps(shown.Grown(Graphic.Overhang * PixelsPerUnit));
}
