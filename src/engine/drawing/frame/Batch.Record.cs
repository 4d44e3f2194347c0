using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

// Writes the calls down, and tells the damage map what lands where.
public sealed partial class Batch
{
    // How far from its own uv a shader may read the main texture, in texels.
    const int ShaderReach = 16;

    static readonly Material plain = Engine.Material.Unlit();

    readonly DrawList list;
    readonly Damage? damage;
    readonly SceneLayer? scene;
    readonly KeptLayer? kept;

    /// <summary>What the last call draws with, while triangles can still join it.</summary>
    (Texture? Texture, Material? Material, bool Additive) open;
    int openPrint;

    /// <param name="damage">Without it, everything is drawn every time.</param>
    internal Batch(Damage? damage = null)
    {
        this.damage = damage;
        (scene, kept) = damage is null ? (null, null) : (new SceneLayer(), new KeptLayer());
        list = new DrawList(scene, kept);
    }

    /// <summary>What is recorded now will be part of the kept picture, if this frame keeps one.</summary>
    internal bool IsKeeping => kept is { IsOpen: true };

    /// <summary>The layer's scale for this frame's meshes: smaller on a machine that cannot keep up.</summary>
    internal float DeepScale { get; private set; } = DeepLayer.FullScale;

    /// <summary>This frame draws everything at full scale, as a screenshot does.</summary>
    internal bool IsSharp { get; private set; } = true;

    /// <summary>The last frame drew nothing: nothing had changed.</summary>
    internal bool WasStill => list.WasStill;

    /// <summary>Where the last frame drew.</summary>
    internal IReadOnlyList<PixelBox> Drawn => list.Drawn;

    /// <summary>The last frame drew a model outside the scene's picture at less than full scale.</summary>
    internal bool DrewBlurred => list.DrewBlurred;

    /// <summary>A new frame of this size starts.</summary>
    internal void BeginFrame(PixelBox size, float deepScale = DeepLayer.FullScale, bool isSharp = true)
    {
        kept?.Begin(size);
        (DeepScale, IsSharp) = (isSharp ? DeepLayer.FullScale : deepScale, isSharp);
    }

    /// <summary>
    /// What has been recorded so far this frame is kept as one picture, and drawn again only where it changes. Only
    /// the first call in a frame counts, and none inside a deep run.
    /// </summary>
    internal void Keep()
    {
        EndCall();
        if (deepRun == 0)
            kept?.Close(list.Count);
    }

    internal void Clear(Color color)
    {
        EndCall();
        list.Add(new DrawCall { Color = color, Cover = Clip });
        Hide(Clip, list.Count - 1);
        damage?.Note(Clip, color.GetHashCode());
        if (kept is { IsOpen: true })
            kept.Damage.Note(Clip, color.GetHashCode());
    }

    internal void Mesh(Mesh mesh, Material material, Blend blend, Color color)
    {
        EndCall();
        var cover = view.Cover(mesh.Bounds.Transformed(Transform)).Intersect(Clip);
        int print = AddCall(material, material.Texture, blend, mesh.Upload(), color);
        list.Last.Cover = cover;
        var (shape, version) = mesh.PosedFrom is { } rest ? (rest, rest.Version) : (mesh, mesh.Version);
        print = HashCode.Combine(print, shape, version, Transform, color, material.Texture?.Version ?? 0);
        Note(cover, print);
        // A guest breathes with the chest, and the legs can be left as they are.
        if (mesh.PosedFrom is not null && damage is not null)
            foreach (var piece in mesh.Pieces)
            {
                var pieceCover = view.Cover(piece.Bounds.Transformed(Transform)).Intersect(Clip);
                Note(pieceCover, print ^ piece.Print);
                if (!pieceCover.IsEmpty)
                    list.AddPiece(pieceCover);
            }
    }

    /// <summary>Draws what has been recorded, and forgets it.</summary>
    internal void Play(Viewport target)
    {
        EndCall();
        try
        {
            list.Play(target, damage is null ? [new Patch(target.Whole)] : damage.End(), DeepScale);
        }
        finally
        {
            list.Clear();
            scene?.End();
            kept?.Finish();
        }
    }

    /// <summary>Returns a fingerprint of how the call draws, leaving out what it draws.</summary>
    int AddCall(Material material, Texture? texture, Blend blend, GpuMesh? mesh = null, Color color = default)
    {
        texture?.Upload();
        list.Add(
            new DrawCall
            {
                View = view,
                Material = material,
                Texture = texture,
                Mask = mask,
                Blend = blend,
                DeepRun = deepRun,
                Mesh = mesh,
                Pose = Transform,
                Color = color,
            }
        );
        float time = list.Last.Program.ReadsTime ? Clock.UnscaledTime : 0;
        int maskPrint = HashCode.Combine(mask?.GetHashCode() ?? 0, mask?.Texture.Version ?? 0);
        return HashCode.Combine(viewPrint, material.Fingerprint(), texture, maskPrint, blend, Clip, deepRun > 0, time);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Record(Texture texture, ReadOnlySpan<FlatVertex> triangles)
    {
        var area = AreaOf(triangles);
        var cover = PixelBox.Around(area.Grown(deepRun > 0 ? 1 : 0).Intersect(Clip.Rect)).Intersect(Clip);
        if (cover.IsEmpty)
            return;
        if (open != (texture, Material, Additive) || embedded.IsWaiting)
        {
            EndCall();
            open = (texture, Material, Additive);
            var blend = Additive || Material?.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha;
            // A hidden part of the kept scene is not drawn, and would miss the one frame in which a change is noted.
            openPrint = HashCode.Combine(AddCall(Material ?? plain, texture, blend), deepRun > 0 ? texture.Version : 0);
        }
        list.Extend(triangles, cover);
        if (damage is null)
            return;

        if (texture.IsOpaque && HidesAllBehind(triangles))
            Hide(PixelBox.Nearest(area.Intersect(Clip.Rect)), list.Count - 1);
        var print = new HashCode();
        print.Add(openPrint);
        print.AddBytes(MemoryMarshal.AsBytes(triangles));
        Note(cover, print.ToHashCode());
        if (texture.ChangeInFrame(Graphics.FramesDrawn) is { IsEmpty: false } change)
            for (int i = 0; i < triangles.Length; i += 3)
                Note(WhereShown(texture, change, triangles[i..], cover), texture.Version);
    }

    void Note(PixelBox box, int print)
    {
        damage?.Note(box, print);
        if (deepRun > 0 && deepRun == scene?.Run)
            scene.Damage.Note(box, print);
        if (kept is { IsOpen: true })
            kept.Damage.Note(box, print);
    }

    void Hide(PixelBox box, int call)
    {
        damage?.Hide(box, call);
        if (kept is { IsOpen: true })
            kept.Damage.Hide(box, call);
    }

    Rect AreaOf(ReadOnlySpan<FlatVertex> triangles)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in triangles)
        {
            if (!view.TryProject(vertex.Position, out var pixel))
                return Clip.Rect;
            (min, max) = (Vector2.MinNative(min, pixel), Vector2.MaxNative(max, pixel));
        }
        return Rect.Between(min, max);
    }

    /// <summary>True of an upright rectangle in solid colour.</summary>
    bool HidesAllBehind(ReadOnlySpan<FlatVertex> quad)
    {
        if (
            quad.Length != 6
            || Material is not null
            || Additive
            || mask is not null
            || deepRun > 0
            || view.IsPerspective
        )
            return false;
        view.TryProject(quad[0].Position, out var a);
        view.TryProject(quad[1].Position, out var b);
        view.TryProject(quad[2].Position, out var c);
        view.TryProject(quad[5].Position, out var d);
        uint alpha = (quad[0].Color & quad[1].Color & quad[2].Color & quad[5].Color) >> 24;
        return alpha == 255 && a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X;
    }

    /// <summary>The pixels of a triangle that show those texels: a brush stroke redraws only its own surroundings.</summary>
    PixelBox WhereShown(Texture texture, PixelBox texels, ReadOnlySpan<FlatVertex> triangle, PixelBox cover)
    {
        var (u, v, w) = (triangle[0].Uv * texture.Size, triangle[1].Uv * texture.Size, triangle[2].Uv * texture.Size);
        if (
            view.IsPerspective
            || texture.Repeats
            || texture.Mipmaps
            || !Matrix3x2.Invert(Span(u, v, w), out var toShare)
        )
            return cover;
        view.TryProject(triangle[0].Position, out var a);
        view.TryProject(triangle[1].Position, out var b);
        view.TryProject(triangle[2].Position, out var c);
        var reach = texels.Rect.Grown(Material is null ? 1 : ShaderReach);
        var shown = new Bounds(reach.Center.WithZ(0), reach.Size.WithZ(0)).Transformed(
            new Matrix4x4(toShare * Span(a, b, c))
        );
        return PixelBox.Around(shown.Rect.Intersect(cover.Rect)).Intersect(cover);

        static Matrix3x2 Span(Vector2 origin, Vector2 x, Vector2 y) => Matrix3x2.Create(x - origin, y - origin, origin);
    }
}
