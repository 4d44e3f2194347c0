namespace SteadyHand.Engine;

// What holds for everything drawn until it is changed: the view, clips and masks.
public sealed partial class Batch
{
    // A spotlight closes in from many times the screen's size, and is too quick there to need a sharp edge.
    const float LargestMask = 512;

    readonly Stack<(PixelBox Clip, Mask? Mask)> outer = new();
    readonly Pass embedded = new();
    Matrix4x4 embeddedToScreen;
    View view;
    int viewPrint;
    Mask? mask;
    int deepRuns;
    int deepRun;

    internal ref readonly View View => ref view;
    internal PixelBox Clip { get; private set; }

    /// <summary>Limits drawing to the upright box around the rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        Push();
        var bounds = Bounds.Between(rect.Min.WithZ(0), rect.Max.WithZ(0)).Transformed(Transform * view.ToClip);
        var half = view.Size / 2;
        var pixels = Rect.Between(bounds.Min.XY() * half + half, bounds.Max.XY() * half + half);
        Clip = Clip.Intersect(PixelBox.Nearest(pixels.Intersect(Clip.Rect)));
    }

    public void PopClip()
    {
        EndCall();
        (Clip, mask) = outer.Pop();
    }

    /// <summary>
    /// Limits drawing to the sprite's shape, or to everything but it, until <see cref="PopMask"/>. Of masks inside
    /// one another only the innermost keeps its shape; the others act as clips.
    /// </summary>
    public void PushMask(Sprite sprite, Rect rect, bool inverted = false)
    {
        if (inverted || view.IsPerspective)
            Push();
        else
            PushClip(rect);
        var fromUv = Matrix4x4.CreateScale(rect.Size.WithZ(1)) with { Translation = rect.Min.WithZ(0) };
        Matrix4x4.Invert(fromUv * Transform, out var toUv);
        var size = Vector2.Min(Vector2.Abs(rect.Size), new Vector2(LargestMask) / PixelsPerUnit);
        mask = new Mask(TextureOf(sprite, size), toUv, inverted);
    }

    public void PopMask() => PopClip();

    /// <summary>
    /// Draws a scene renderer (a model, particles, a trail) at this place in the interface's order. Those embedded
    /// one after another are sorted together and hide each other as they would under a camera.
    /// </summary>
    /// <param name="worldToScreen">Takes the world space of the renderer's node to screen pixels.</param>
    public void Embed(Renderer renderer, in Matrix4x4 worldToScreen)
    {
        if (worldToScreen != embeddedToScreen)
            EndCall();
        embeddedToScreen = worldToScreen;
        embedded.Add(renderer);
    }

    /// <summary>Starts afresh, as seen in that view, over what has been recorded so far.</summary>
    internal void Begin(in View newView)
    {
        EndCall();
        Look(newView);
        (Clip, mask, deepRun) = (PixelBox.Nearest(Rect.Between(Vector2.Zero, view.Size)), null, 0);
        (Transform, Material, Additive) = (Matrix4x4.Identity, null, false);
        outer.Clear();
    }

    /// <summary>Until <see cref="EndDeep"/>, edges are smoothed and solid meshes hide what is behind them.</summary>
    internal void BeginDeep()
    {
        EndCall();
        deepRun = ++deepRuns;
        if (view.IsPerspective && scene is { Run: 0 })
        {
            scene.Begin(deepRun, Clip, viewPrint, DeepScale, IsSharp);
            // The screen shows the picture at the scale it was drawn, which nothing else in the frame tells.
            damage?.Note(Clip, scene.Scale.GetHashCode());
        }
    }

    internal void EndDeep()
    {
        EndCall();
        deepRun = 0;
    }

    void Push()
    {
        EndCall();
        outer.Push((Clip, mask));
    }

    void Look(in View newView) => (view, viewPrint) = (newView, HashCode.Combine(newView.ToClip, newView.Lighting));

    void EndCall()
    {
        open = default;
        if (!embedded.IsWaiting)
            return;
        var (viewBefore, before) = (view, (Transform, Material, Additive));
        Look(View.OfPixels(view.Size, embeddedToScreen));
        embedded.Draw(this);
        Look(viewBefore);
        (Transform, Material, Additive) = before;
        open = default;
    }
}
