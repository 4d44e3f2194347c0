namespace SteadyHand.Engine;

/// <summary>
/// A driver compiles each way of drawing when it first meets it, which in software stalls a frame by tens of
/// milliseconds. Rehearsing them unseen, one a frame behind the loading screen, keeps that out of play.
/// </summary>
public static class Rehearsal
{
    static readonly Queue<Action<Batch>> waiting = new();
    static readonly Batch batch = new();
    static readonly Rect speck = new(0, 0, 4, 4);
    static readonly Mesh triangle = new([Vector3.Zero, 4 * Vector3.UnitY, 4 * Vector3.UnitX], [0, 1, 2]);

    /// <summary>The engine's own shaders, in the ways that a game commonly uses them.</summary>
    internal static void AddUsual()
    {
        var picture = Sprite.Glow.Texture;
        foreach (var texture in new[] { null, picture })
        {
            foreach (var shader in new[] { Shader.Toon, Shader.Unlit })
            foreach (var blend in new[] { Blend.Opaque, Blend.Alpha })
                AddMesh(new Material(shader) { Blend = blend, Texture = texture });
            foreach (var blend in new[] { Blend.Alpha, Blend.Additive })
            {
                var material = new Material(Shader.Unlit) { Blend = blend, Texture = texture };
                waiting.Enqueue(batch => Flat(batch, material));
                waiting.Enqueue(batch => Deep(batch, () => Flat(batch, material)));
            }
        }
        AddMesh(Material.Toon(gloss: 1));
        waiting.Enqueue(batch =>
        {
            batch.PushMask(Sprite.Glow, speck);
            batch.Sprite(Sprite.Glow, speck, Color.White);
            batch.PopMask();
        });
        // A texture's pixels are laid out unlike the window's, so taking an icon is another way of drawing.
        foreach (
            var model in (Renderer[])[new SpriteRenderer(Sprite.Glow), new MeshRenderer(triangle, Material.Toon())]
        )
            waiting.Enqueue(_ => ModelPicture.Take(new Node().With(model), side: 256));
    }

    /// <summary>A material that will be used on sprites, paint layers or the interface.</summary>
    public static void AddFlat(Material material) =>
        waiting.Enqueue(batch => Flat(batch, material, Sprite.Glow.Texture));

    public static void AddMesh(Material material) =>
        waiting.Enqueue(batch => Deep(batch, () => batch.Mesh(triangle, material, material.Blend, Color.White)));

    internal static bool IsWaiting => waiting.Count > 0;

    /// <summary>Returns whether it drew on the screen, which must then be drawn over.</summary>
    internal static bool PlayNext(Viewport screen)
    {
        if (!waiting.TryDequeue(out var record))
            return false;
        batch.Begin(View.OfPixels(screen.Whole.Size, Matrix4x4.Identity));
        record(batch);
        batch.Play(screen);
        return true;
    }

    static void Flat(Batch batch, Material material, Texture? otherwise = null)
    {
        batch.Material = material;
        batch.Quad(material.Texture ?? otherwise ?? Texture.White, speck, Batch.WholeTexture, Color.White);
    }

    static void Deep(Batch batch, Action record)
    {
        batch.BeginDeep();
        record();
        batch.EndDeep();
    }
}
