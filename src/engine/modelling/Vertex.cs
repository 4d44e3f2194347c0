/*
 * Blends vertices field by field; bone mixes are blended by adding both into one row of pulls, one
 * per bone, and picking the four strongest again.
 */
namespace SteadyHand.Engine;

public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    BoneMix Bones = default
)
{
    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
            Color.Lerp(a.Color, b.Color, t),
            Vector2.Lerp(a.Uv, b.Uv, t),
            BoneMix.Lerp(a.Bones, b.Bones, t)
        );
}

/// <summary>Up to four bones that move a vertex, the strongest first, with weights that add up to 1.</summary>
public readonly record struct BoneMix(uint Indices, Vector4 Weights)
{
    public const int MostBones = 32;

    public bool IsEmpty => Weights.X == 0;

    public static BoneMix Only(int bone) => new((uint)bone, Vector4.UnitX);

    /// <summary>Keeps the four strongest of a pull per bone, and uses the span up.</summary>
    public static BoneMix Strongest(Span<float> pulls)
    {
        uint indices = 0;
        var weights = Vector4.Zero;
        for (int slot = 0; slot < 4; slot++)
        {
            int best = 0;
            for (int bone = 1; bone < pulls.Length; bone++)
                best = pulls[bone] > pulls[best] ? bone : best;
            // Each slot fills one byte, lowest first: bones 3 and 5 give 3 + 5 * 256 = 1283.
            // Zeroing the pull stops a second pick.
            indices |= (uint)best << 8 * slot;
            (weights[slot], pulls[best]) = (pulls[best], 0);
        }
        // Dividing brings the sum back to 1 after weaker pulls are dropped; with no pull above
        // zero there is nothing to divide by.
        return weights.X > 0 ? new(indices, weights / Vector4.Sum(weights)) : default;
    }

    public static BoneMix Lerp(BoneMix a, BoneMix b, float t)
    {
        // A bone in both mixes adds up here. An index of MostBones or more would throw.
        Span<float> pulls = stackalloc float[MostBones];
        for (int slot = 0; slot < 4; slot++)
        {
            pulls[a.Bone(slot)] += a.Weights[slot] * (1 - t);
            pulls[b.Bone(slot)] += b.Weights[slot] * t;
        }
        return Strongest(pulls);
    }

    public int Bone(int slot) => (int)(Indices >> 8 * slot & 255);
}
