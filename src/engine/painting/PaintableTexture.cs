using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>A square layer of paint, centred on the world's origin. Only the part that holds paint is drawn.</summary>
public sealed class PaintableTexture : Renderer
{
    PaintSnapshot latest;
    PixelBox changedSinceLatest;
    PixelBox painted;
    ChangeCounter? counter;

    /// <param name="side">In texels, a multiple of 64.</param>
    /// <param name="worldSize">The length of a side in world units.</param>
    public PaintableTexture(int side, float worldSize) =>
        (Texture, latest, WorldSize) = (new Texture(side, side), new PaintSnapshot(side), worldSize);

    public Texture Texture { get; }
    public Pixels Pixels => Texture.Pixels;
    public float WorldSize { get; private set; }
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }

    /// <summary>Limits the brushes; it has the layer's resolution.</summary>
    public PaintMask? LocalMask { get; set; }

    public ChangeCounter Counter => counter ??= new ChangeCounter(this);

    internal float TexelsPerUnit => Texture.Width / WorldSize;

    public void Clear() => Replace(new PaintSnapshot(Texture.Width));

    /// <summary>The paint is not kept.</summary>
    public void Resize(int side, float worldSize)
    {
        (WorldSize, LocalMask) = (worldSize, null);
        if (side != Texture.Width)
            (Texture.Pixels, painted) = (new Pixels(side, side), default);
        Clear();
    }

    public PaintSnapshot Snapshot()
    {
        if (!changedSinceLatest.IsEmpty)
            latest = new PaintSnapshot(latest, Pixels, changedSinceLatest);
        changedSinceLatest = default;
        return latest;
    }

    /// <summary>Puts the layer back as it was. One taken at another size, or none, changes nothing.</summary>
    public void Replace(PaintSnapshot? snapshot)
    {
        if (snapshot?.Side != Texture.Width)
            return;
        for (int y = painted.Y; y < painted.Top; y++)
            Pixels.Row(y).Slice(painted.X, painted.Width).Clear();
        MarkDirty(painted);
        MarkDirty(painted = snapshot.WriteTo(Pixels));
        (latest, changedSinceLatest) = (snapshot, default);
        counter?.Recount();
    }

    internal Vector2 ToTexels(Vector2 world) => world * TexelsPerUnit + Texture.Size / 2;

    /// <param name="reach">In texels: everything that the dab can touch.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Apply<TDab>(TDab dab, Rect reach, bool ignoreMask)
        where TDab : struct, IDab
    {
        int side = Texture.Width;
        var box = PixelBox.Nearest(reach.Grown(1).Intersect(new Rect(0, 0, side, side)));
        var (texels, mask) = (Pixels.Data, ignoreMask ? null : LocalMask?.Alpha);
        PixelBox touched = default;
        for (int y = box.Y; y < box.Top; y++)
        {
            var (first, last) = (int.MaxValue, -1);
            for (int x = box.X, i = y * side + x; x < box.Right; x++, i++)
            {
                byte limit = mask is null ? byte.MaxValue : mask[i];
                if (limit == 0)
                    continue;
                uint before = texels[i];
                float strength = dab.At(new Vector2(x + 0.5f, y + 0.5f), out uint paint);
                uint after = strength <= 0 || before == paint ? before : Blend(before, paint, strength, limit);
                if (after == before)
                    continue;
                texels[i] = after;
                counter?.Note(i, before, after);
                (first, last) = (Math.Min(first, x), x);
            }
            if (last >= 0)
                touched = touched.Union(new PixelBox(first, y, last - first + 1, 1));
        }
        MarkDirty(touched);
        painted = painted.Union(touched);
        changedSinceLatest = changedSinceLatest.Union(touched);
    }

    protected internal override void Draw(Batch batch)
    {
        if (painted.IsEmpty)
            return;

        // A material may draw a little beyond the paint: a shadow, say.
        var part = painted
            .Rect.Grown(Material is null ? 1 : 16)
            .Intersect(new Rect(0, 0, Texture.Width, Texture.Height));
        var uv = Rect.Between(part.Min / Texture.Size, part.Max / Texture.Size);
        var half = new Vector2(0.5f);
        batch.Material = Material;
        batch.Quad(Texture, Rect.Between((uv.Min - half) * WorldSize, (uv.Max - half) * WorldSize), uv, Color);
    }

    protected override void OnStart() => Texture.Preload();

    protected override void OnDestroy() => Texture.Dispose();

    /// <summary>
    /// Moves a texel towards the paint. The mask caps the alpha rather than weakening the stroke, or rubbing along a
    /// soft edge would wear it into a jagged one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Blend(uint texel, uint paint, float strength, byte limit)
    {
        float had = texel >> 24;
        float goal = Math.Min(paint >> 24, Math.Max(limit, had));
        float alpha = had + (goal - had) * strength;
        if (alpha < 1)
            return 0;
        float share = goal * strength / alpha;
        return (uint)(alpha + 0.5f) << 24 | Mix(16) | Mix(8) | Mix(0);

        uint Mix(int shift)
        {
            int from = (byte)(texel >> shift);
            return (uint)(from + ((byte)(paint >> shift) - from) * share + 0.5f) << shift;
        }
    }

    void MarkDirty(PixelBox box)
    {
        if (!box.IsEmpty)
            Texture.MarkDirty(box.X, box.Y, box.Width, box.Height);
    }
}

/// <summary>One touch of a brush.</summary>
interface IDab
{
    /// <summary>How strongly, from 0 to 1, the texel is drawn towards the paint.</summary>
    float At(Vector2 texel, out uint paint);
}
