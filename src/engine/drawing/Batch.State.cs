namespace SteadyHand.Engine;

// What has to be the same for all the triangles of one call, and when they are sent.
public sealed partial class Batch
{
    const int Capacity = 6 * 1024;

    static readonly Material plain = Engine.Material.Unlit();

    readonly FlatVertex[] vertices = new FlatVertex[Capacity];
    readonly Stack<(PixelBox Clip, Mask? Mask)> outer = new();
    readonly Pass embedded = new();
    (Texture? Texture, Material Material, int MaterialVersion, bool Additive) pending;
    int count;
    Matrix4x4 embeddedToScreen;

    internal View View { get; private set; }
    internal Viewport Viewport { get; private set; }
    internal PixelBox Clip { get; private set; }
    internal Mask? Mask { get; private set; }

    /// <summary>Flat things are hidden by the solid meshes in front of them.</summary>
    internal bool TestsDepth { get; set; }

    /// <summary>Limits drawing to the upright box around the rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        Flush();
        outer.Push((Clip, Mask));
        var bounds = Bounds.Between(rect.Min.WithZ(0), rect.Max.WithZ(0)).Transformed(Transform * View.ToClip);
        var half = View.Size / 2;
        var pixels = Rect.Between(bounds.Min.XY() * half + half, bounds.Max.XY() * half + half);
        Clip = Clip.Intersect(PixelBox.Nearest(pixels.Intersect(Clip.Rect)));
    }

    public void PopClip()
    {
        Flush();
        (Clip, Mask) = outer.Pop();
    }

    /// <summary>
    /// Limits drawing to the sprite's shape, or to everything but it, until <see cref="PopMask"/>. Of masks inside
    /// one another only the innermost keeps its shape; the others act as clips.
    /// </summary>
    public void PushMask(Sprite sprite, Rect rect, bool inverted = false)
    {
        if (inverted || View.IsPerspective)
        {
            Flush();
            outer.Push((Clip, Mask));
        }
        else
            PushClip(rect);
        var fromUv = Matrix4x4.CreateScale(rect.Size.WithZ(1)) with { Translation = rect.Min.WithZ(0) };
        Matrix4x4.Invert(fromUv * Transform, out var toUv);
        Mask = new Mask(TextureOf(sprite, rect.Size), toUv, inverted);
    }

    public void PopMask() => PopClip();

    /// <summary>
    /// Draws a scene renderer (a model, particles, a trail) at this place in the interface's order. Those embedded
    /// one after another are sorted together and hide each other as they would under a camera.
    /// </summary>
    /// <param name="worldToScreen">Takes the world space of the renderer's node to screen pixels.</param>
    public void Embed(Renderer renderer, in Matrix4x4 worldToScreen)
    {
        if (count > 0 || worldToScreen != embeddedToScreen)
            Flush();
        embeddedToScreen = worldToScreen;
        embedded.Add(renderer);
    }

    internal void Begin(Viewport viewport, in View view)
    {
        (count, Viewport, View, Clip, Mask) = (
            0,
            viewport,
            view,
            new PixelBox(0, 0, viewport.Width, viewport.Height),
            null
        );
        (Transform, Material, Additive, TestsDepth) = (Matrix4x4.Identity, null, false, false);
        outer.Clear();
    }

    /// <summary>Carries on, with the same view, on another viewport.</summary>
    internal void Redirect(Viewport viewport, PixelBox clip)
    {
        Flush();
        (Viewport, Clip) = (viewport, clip);
    }

    /// <summary>Lays a picture of the viewport's size over it, pixel for pixel.</summary>
    internal void Lay(Texture picture)
    {
        var before = (View, Mask);
        (Transform, Material, Additive) = (Matrix4x4.Identity, null, false);
        (View, Mask) = (View.OfPixels(View.Size, Transform), null);
        Quad(picture, Viewport.Whole.Rect, WholeTexture, Color.White);
        Flush();
        (View, Mask) = before;
    }

    internal void Flush()
    {
        if (embedded.IsWaiting)
            DrawEmbedded();
        int drawn = count;
        count = 0;
        if (drawn == 0 || Clip.IsEmpty)
            return;
        var blend = pending.Additive || pending.Material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha;
        Gpu.Prepare(this, pending.Material, pending.Texture, blend, TestsDepth);
        Gpu.DrawFlat(vertices.AsSpan(0, drawn));
    }

    void DrawEmbedded()
    {
        var before = (View, Transform, Material, Additive);
        View = View.OfPixels(View.Size, embeddedToScreen);
        embedded.Draw(this);
        (View, Transform, Material, Additive) = before;
    }

    Span<FlatVertex> Reserve(Texture texture, int vertexCount)
    {
        var material = Material ?? plain;
        var state = (texture, material, material.Version, Additive);
        if (state != pending || count + vertexCount > Capacity || embedded.IsWaiting)
            Flush();
        pending = state;
        count += vertexCount;
        return vertices.AsSpan(count - vertexCount, vertexCount);
    }
}

readonly record struct Mask(Texture Texture, Matrix4x4 WorldToUv, bool Inverted);
