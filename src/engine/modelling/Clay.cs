namespace SteadyHand.Engine;

/// <summary>
/// Solids pressed together into one smooth surface, then coloured and meshed. Steps apply in the order given.
/// Meshing takes tens of milliseconds, so it belongs on a worker.
/// </summary>
public sealed class Clay(Color color)
{
    readonly List<Lump> lumps = [];
    readonly List<(Solid Region, Func<Coating, Coating> Recoat)> coats = [];

    /// <summary>How far from the nearest lump another still pulls a vertex along with its bone.</summary>
    public float JointSoftness { get; init; } = 0.04f;

    /// <summary>The clay as it is now; what is added later is no part of it.</summary>
    public Solid Solid
    {
        get
        {
            var added = lumps.Where(lump => !lump.IsCut).ToList();
            int count = lumps.Count;
            var margin = new Vector3(added.Max(lump => lump.Blend) / 2);
            return new(
                p => Distance(p, count),
                added.Select(lump => lump.Solid.Min).Aggregate(Vector3.Min) - margin,
                added.Select(lump => lump.Solid.Max).Aggregate(Vector3.Max) + margin
            );
        }
    }

    /// <summary>Presses a solid on; <paramref name="blend"/> is how wide the seam is smoothed.</summary>
    public Clay Add(Solid solid, float blend = 0, Color? paint = null, int? bone = null)
    {
        lumps.Add(new(solid, blend, paint ?? color, bone, IsCut: false));
        return this;
    }

    /// <summary>Scoops a solid out, and colours the hollow if a paint is given.</summary>
    public Clay Cut(Solid solid, float blend = 0, Color? paint = null)
    {
        lumps.Add(new(solid, blend, paint, null, IsCut: true));
        return this;
    }

    /// <summary>Colours the finished surface inside a region. With a lift it stands proud, like cloth on skin.</summary>
    public Clay Paint(Solid region, Color paint, float lift = 0)
    {
        coats.Add((region, _ => new(paint, lift)));
        return this;
    }

    /// <summary>Inside a region, turns one colour into another and leaves the rest alone: a pattern on cloth.</summary>
    public Clay Print(Solid region, Color paint, Color onto)
    {
        coats.Add((region, old => old.Color == onto ? old with { Color = paint } : old));
        return this;
    }

    /// <param name="cell">The size of the smallest detail. Halving it makes meshing four times slower.</param>
    /// <param name="triangles">What to reduce the surface to. The rims of lifted paint come on top.</param>
    public Shape ToShape(float cell, int triangles)
    {
        var surface = SurfaceNet.Over(Solid, cell, new Coating(color, 0));
        for (int i = 0; i < lumps.Count; i++)
            if (lumps[i].Paint is { } paint && (paint != color || lumps[i].IsCut))
                PaintLump(surface, i, paint);
        foreach (var (region, recoat) in coats)
            surface.Coat(region.Distance, recoat);
        new Simplifier(surface).ReduceTo(triangles);
        return surface.ToShape(BonesAt);
    }

    /// <summary>Makes a separate shape, such as a belt, bend with the clay beneath it.</summary>
    public Shape Bind(Shape shape) => shape.With(v => v with { Bones = BonesAt(v.Position) });

    BoneMix BonesAt(Vector3 p)
    {
        Span<float> pulls = stackalloc float[BoneMix.MostBones];
        pulls.Fill(float.MaxValue);
        float nearest = float.MaxValue;
        foreach (var lump in lumps)
            if (lump.Bone is int bone)
                nearest = Math.Min(nearest, pulls[bone] = Math.Min(pulls[bone], lump.Solid.Distance(p)));
        if (nearest == float.MaxValue)
            return default;
        foreach (ref float pull in pulls)
            pull = MathF.Pow(Maths.InverseLerp(nearest + JointSoftness, nearest, pull), 3);
        return BoneMix.Strongest(pulls);
    }

    // A lump shows its colour where it makes the surface: neither what was there before, nor plain clay added later.
    void PaintLump(Surface surface, int index, Color paint)
    {
        var lump = lumps[index];
        var later = lumps.Skip(index + 1).Where(other => !other.IsCut && other.Paint == color).ToArray();
        surface.Coat(Showing, _ => new(paint, 0));

        float Showing(Vector3 p)
        {
            float own = lump.Solid.Distance(p);
            float hidden = own + Distance(p, index) * (lump.IsCut ? 1 : -1);
            for (int i = 0; i < later.Length; i++)
                hidden = Math.Max(hidden, (lump.IsCut ? -own : own) - later[i].Solid.Distance(p));
            return hidden;
        }
    }

    float Distance(Vector3 p, int lumpCount)
    {
        float distance = 1000;
        for (int i = 0; i < lumpCount; i++)
        {
            var (solid, blend, _, _, isCut) = lumps[i];
            distance = isCut ? -solid.JoinedTo(-distance, p, blend) : solid.JoinedTo(distance, p, blend);
        }
        return distance;
    }

    sealed record Lump(Solid Solid, float Blend, Color? Paint, int? Bone, bool IsCut);
}
