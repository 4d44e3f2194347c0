using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>A square layer of paint, centred on the world's origin. Only the part that holds paint is drawn.</summary>
public sealed class PaintableTexture : Renderer
{
    PaintSnapshot latest;
    PixelBox changedSinceLatest;
    PixelBox painted;
    ChangeCounter? counter;
    int edits;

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
        edits++;
        for (int y = painted.Y; y < painted.Top; y++)
            Pixels.Row(y).Slice(painted.X, painted.Width).Clear();
        MarkDirty(painted);
        MarkDirty(painted = snapshot.WriteTo(Pixels));
        (latest, changedSinceLatest) = (snapshot, default);
        counter?.Recount();
    }

    internal Vector2 ToTexels(Vector2 world) => world * TexelsPerUnit + Texture.Size / 2;

    /// <summary>
    /// Lays a picture over the layer, texel for texel and centred on a point of the world, as a decal stamp would; a
    /// worker does the blending, which across a large layer takes longer than a frame. The picture's pixels become the
    /// result, and <see cref="WorkedStamp.Lay"/> puts it on.
    /// </summary>
    public Task<WorkedStamp> StampOnWorker(Pixels picture, Vector2 centre, Color tint)
    {
        var corner = Vector2.Round(ToTexels(centre) - picture.Size / 2);
        var place = new PixelBox((int)corner.X, (int)corner.Y, picture.Width, picture.Height);
        var (texels, side, startedAt) = (Pixels.Data, Texture.Width, edits);
        return Workers.Run(() =>
            new WorkedStamp(this, startedAt, picture, place, Blend(texels, side, picture, place, tint))
        );
    }

    /// <returns>False, leaving the layer as it is, when something painted it after the stamp was begun.</returns>
    internal bool Lay(WorkedStamp stamp)
    {
        if (stamp.StartedAt != edits)
            return false;
        if (!Node.IsActive)
            return true;
        var (box, place) = (stamp.Touched, stamp.Place);
        for (int y = box.Y; y < box.Top; y++)
            stamp.Result.Row(y - place.Y).Slice(box.X - place.X, box.Width).CopyTo(Pixels.Row(y)[box.X..]);
        Changed(box);
        counter?.Recount();
        return true;
    }

    /// <summary>
    /// Leaves in the picture what each texel under it becomes; returns the part of the layer that changes. The layer
    /// is only read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static PixelBox Blend(uint[] texels, int side, Pixels picture, PixelBox place, Color tint)
    {
        bool isPlain = tint == Color.White;
        var within = place.Intersect(new PixelBox(0, 0, side, side));
        PixelBox touched = default;
        for (int y = within.Y; y < within.Top; y++)
        {
            var (first, last) = (int.MaxValue, -1);
            var row = picture.Row(y - place.Y);
            for (int x = within.X, i = y * side + x; x < within.Right; x++, i++)
            {
                ref uint sample = ref row[x - place.X];
                uint shade = isPlain ? sample : (Color.FromPacked(sample) * tint).Packed;
                var (before, paint) = (texels[i], shade | 0xFF000000);
                float strength = (shade >> 24) / 255f;
                uint after = strength <= 0 || before == paint ? before : Blend(before, paint, strength, byte.MaxValue);
                sample = after;
                if (after != before)
                    (first, last) = (Math.Min(first, x), x);
            }
            if (last >= 0)
                touched = touched.Union(new PixelBox(first, y, last - first + 1, 1));
        }
        return touched;
    }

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
        Changed(touched);
    }

    void Changed(PixelBox touched)
    {
        edits++;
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

/// <summary>A stamp whose blending a worker has done; see <see cref="PaintableTexture.StampOnWorker"/>.</summary>
public sealed class WorkedStamp
{
    readonly PaintableTexture layer;

    internal WorkedStamp(PaintableTexture layer, int startedAt, Pixels result, PixelBox place, PixelBox touched) =>
        (this.layer, StartedAt, Result, Place, Touched) = (layer, startedAt, result, place, touched);

    internal int StartedAt { get; }

    /// <summary>The texels under the picture as they become, laid where <see cref="Place"/> says.</summary>
    internal Pixels Result { get; }

    internal PixelBox Place { get; }
    internal PixelBox Touched { get; }

    /// <summary>Puts the stamp on the layer; false, changing nothing, if the layer was painted since it was begun.</summary>
    public bool Lay() => layer.Lay(this);
}
