using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>A picture recorded as calls, so that it can be played back only where it has changed.</summary>
sealed class DrawList(SceneLayer? scene, KeptLayer? kept)
{
    readonly List<DrawCall> calls = [];
    readonly List<FlatVertex> vertices = [];
    readonly List<PixelBox> pieceCovers = [];
    readonly List<Patch> deepPatches = [];
    readonly List<Patch> joinedPatches = [];
    readonly List<Patch> widerPatches = [];
    readonly List<PixelBox> lateLays = [];
    readonly List<PixelBox> drawn = [];
    float deepScale = DeepLayer.FullScale;

    public int Count => calls.Count;

    /// <summary>Where the last play drew.</summary>
    public IReadOnlyList<PixelBox> Drawn => drawn;

    /// <summary>Whether the last play drew anything at all.</summary>
    public bool WasStill { get; private set; }

    /// <summary>Whether the last play drew a model, outside the scene's picture, at less than full scale.</summary>
    public bool DrewBlurred { get; private set; }
    public ref DrawCall Last => ref CollectionsMarshal.AsSpan(calls)[^1];

    public void Add(in DrawCall call) => calls.Add(call with { FirstVertex = vertices.Count });

    /// <summary>Adds triangles to the last call.</summary>
    public void Extend(ReadOnlySpan<FlatVertex> triangles, PixelBox cover)
    {
        vertices.AddRange(triangles);
        Last.VertexCount += triangles.Length;
        Last.Cover = Last.Cover.Union(cover);
    }

    /// <summary>Where one more piece of the last call's mesh lies.</summary>
    public void AddPiece(PixelBox cover)
    {
        if (Last.PieceCount == 0)
            Last.FirstPiece = pieceCovers.Count;
        pieceCovers.Add(cover);
        Last.PieceCount++;
    }

    public void Clear()
    {
        calls.Clear();
        vertices.Clear();
        pieceCovers.Clear();
    }

    /// <param name="patches">They must not overlap.</param>
    /// <param name="scale">The scale of the layer for models outside the scene's picture.</param>
    public void Play(Viewport target, ReadOnlySpan<Patch> patches, float scale = DeepLayer.FullScale)
    {
        (deepScale, WasStill, DrewBlurred) = (scale, patches.IsEmpty, false);
        drawn.Clear();
        foreach (var patch in patches)
            drawn.Add(patch.Box);
        Gpu.LoadFlat(CollectionsMarshal.AsSpan(vertices));
        int first = 0;
        // The kept picture is brought up to date where it is stale, then copied wherever the screen is.
        if (kept is { End: > 0 })
        {
            var picture = kept.PictureOfSize(target.Whole).AsViewport();
            Play(0, kept.End, picture, kept.Damage.End(patches));
            foreach (var patch in patches)
                if (patch.FirstCall < kept.End)
                    picture.CopyTo(target, patch.Box);
            first = kept.End;
        }
        Play(first, calls.Count, target, patches);
    }

    void Play(int first, int end, Viewport target, ReadOnlySpan<Patch> patches)
    {
        lateLays.Clear();
        for (int i = first; i < end; i++)
        {
            if (calls[i].DeepRun == 0)
                Play(i, target, patches);
            else
                i = PlayDeep(i, end, target, patches);
        }
        if (lateLays.Count == 0)
            return;
        var layer = DeepLayer.OfSize(target.Whole, deepScale);
        foreach (var box in lateLays)
        {
            target.Bind(box);
            Gpu.Lay(layer);
        }
    }

    void Play(int index, Viewport target, ReadOnlySpan<Patch> patches)
    {
        ref var call = ref CollectionsMarshal.AsSpan(calls)[index];
        bool isPrepared = false;
        foreach (var patch in patches)
        {
            var box = patch.Box.Intersect(call.Cover);
            if (box.IsEmpty || index < patch.FirstCall)
                continue;
            if (call.Material is null)
            {
                target.Clear(call.Color, box, Gl.ColorBit);
                continue;
            }
            if (!isPrepared)
                Gpu.Prepare(call);
            isPrepared = true;
            target.Bind(box);
            Gpu.Draw(call, box);
        }
    }

    /// <summary>Plays the run that starts here, and returns the index of its last call.</summary>
    int PlayDeep(int first, int end, Viewport target, ReadOnlySpan<Patch> patches)
    {
        var all = CollectionsMarshal.AsSpan(calls);
        int last = first;
        var cover = all[first].Cover;
        while (last + 1 < all.Length && all[last + 1].DeepRun == all[first].DeepRun)
            cover = cover.Union(all[++last].Cover);

        bool isScene = all[first].DeepRun == scene?.Run;
        deepPatches.Clear();
        foreach (var patch in patches)
            if (first >= patch.FirstCall && patch.Box.Intersect(cover) is { IsEmpty: false })
                if (Reach(first, last, patch.Box) is { IsEmpty: false } box)
                    deepPatches.Add(new Patch(box));
        // A slice of the sharp picture is drawn even where the screen shows nothing of it.
        if (deepPatches.Count == 0 && !(isScene && scene!.HasSlice))
            return last;

        var wanted = CollectionsMarshal.AsSpan(deepPatches);
        var layer = isScene ? null : DeepLayer.OfSize(target.Whole, deepScale);
        if (isScene)
            DrawScene(first, last, target.Whole, wanted);
        else
        {
            DrewBlurred |= deepScale < DeepLayer.FullScale;
            Render(first, last, layer!, Joined(wanted));
            // The software renderer lets nothing more be sent until the layer that is read has been drawn, so a layer
            // with nothing over it is laid last, and the calls in between are sent while it is drawn.
            if (lateLays.Count == 0 && !IsTouchedAfter(last, end, wanted))
            {
                foreach (var patch in wanted)
                    lateLays.Add(patch.Box);
                return last;
            }
        }
        foreach (var patch in wanted)
        {
            target.Bind(patch.Box);
            if (isScene)
                scene!.Lay(isShrunk: target.Scale < 1);
            else
                Gpu.Lay(layer!);
        }
        return last;
    }

    /// <summary>Brings the scene's pictures up to date where they are stale, and draws this frame's slice of the sharp one.</summary>
    void DrawScene(int first, int last, PixelBox screen, ReadOnlySpan<Patch> wanted)
    {
        var stale = scene!.Damage.End(wanted);
        scene.Redraw(stale);
        if (!scene.IsFullScale)
            Render(first, last, scene.Small, stale);
        if (!scene.IsFullScale && !scene.IsSharpening)
            return;
        var sharp = scene.HasSlice ? Joined(scene.SharpPatches(stale)) : stale;
        var full = DeepLayer.OfSize(screen);
        Render(first, last, full, sharp);
        foreach (var patch in sharp)
            full.Viewport.CopyTo(scene.Picture.AsViewport(), patch.Box);
    }

    /// <summary>Whether a call after this one draws in or beside the boxes, where a later run would clear its layer.</summary>
    bool IsTouchedAfter(int call, int end, ReadOnlySpan<Patch> boxes)
    {
        var all = CollectionsMarshal.AsSpan(calls);
        for (int i = call + 1; i < end; i++)
            foreach (var patch in boxes)
                if (!all[i].Cover.Intersect(patch.Box.Grown(2)).IsEmpty)
                    return true;
        return false;
    }

    /// <summary>
    /// The part of the box that the run's calls can touch. A posed figure's box is mostly air, around a raised arm or
    /// beside the head, where a bubble or a button over it would otherwise have the figure drawn again.
    /// </summary>
    PixelBox Reach(int first, int last, PixelBox box)
    {
        var all = CollectionsMarshal.AsSpan(calls);
        var pieces = CollectionsMarshal.AsSpan(pieceCovers);
        PixelBox reach = default;
        for (int i = first; i <= last; i++)
        {
            if (all[i].PieceCount == 0)
            {
                reach = reach.Union(box.Intersect(all[i].Cover));
                continue;
            }
            foreach (var piece in pieces.Slice(all[i].FirstPiece, all[i].PieceCount))
                reach = reach.Union(box.Intersect(piece));
        }
        return reach;
    }

    /// <summary>A model is sent once for each patch, so those that touch become one.</summary>
    ReadOnlySpan<Patch> Joined(ReadOnlySpan<Patch> patches)
    {
        joinedPatches.Clear();
        foreach (var patch in patches)
        {
            var box = patch.Box;
            for (int i = joinedPatches.Count - 1; i >= 0; i--)
                if (!box.Grown(2).Intersect(joinedPatches[i].Box).IsEmpty)
                {
                    box = box.Union(joinedPatches[i].Box);
                    joinedPatches.RemoveAt(i);
                    i = joinedPatches.Count;
                }
            joinedPatches.Add(new Patch(box));
        }
        return CollectionsMarshal.AsSpan(joinedPatches);
    }

    /// <param name="patches">They must not touch.</param>
    void Render(int first, int last, DeepLayer layer, ReadOnlySpan<Patch> patches)
    {
        // A layer's pixels along a scissor's edge are averaged with those beyond it.
        widerPatches.Clear();
        foreach (var patch in patches)
        {
            widerPatches.Add(new Patch(patch.Box.Grown(1).Intersect(layer.Viewport.Whole)));
            layer.Viewport.Clear(Color.Clear, widerPatches[^1].Box, Gl.ColorBit | Gl.DepthBit);
        }
        for (int i = first; i <= last; i++)
            Play(i, layer.Viewport, CollectionsMarshal.AsSpan(widerPatches));
    }
}
