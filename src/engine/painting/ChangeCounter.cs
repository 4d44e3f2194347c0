using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>
/// The share of a layer's texels that differ from a colour. The layer is scanned only when the question changes;
/// after that the brushes keep the count.
/// </summary>
public sealed class ChangeCounter
{
    // A soft brush gets near its colour long before it gets there.
    const int Tolerance = 24;

    readonly PaintableTexture layer;
    uint reference;
    PaintMask? within;
    int counted;
    int changed;

    internal ChangeCounter(PaintableTexture layer) => this.layer = layer;

    public Color Reference { get; private set; }

    /// <summary>From 0 to 1; 0 when there is nothing to count.</summary>
    public float Ratio => counted == 0 ? 0 : (float)changed / counted;

    /// <summary>Compares the whole layer with that colour. All transparent colours are the same colour.</summary>
    public void Watch(Color color) => Watch(color, null);

    /// <summary>Counts only the texels that hold paint now, so that the ratio falls from 1 to 0 as they are wiped.</summary>
    /// <param name="except">What it covers is left out.</param>
    public void WatchPaintVanish(PaintMask? except = null)
    {
        var paint = PaintMask.Of(layer.Pixels);
        for (int i = 0; except is not null && i < paint.Alpha.Length; i++)
            if (except.Alpha[i] > Tolerance)
                paint.Alpha[i] = 0;
        Watch(Color.Clear, paint);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Recount()
    {
        var texels = layer.Pixels.Data;
        if (within?.Alpha.Length != texels.Length)
            within = null;
        counted = changed = 0;
        for (int i = 0; i < texels.Length; i++)
        {
            if (!Counts(i))
                continue;
            counted++;
            changed += Differs(texels[i]);
        }
    }

    internal void Note(int index, uint before, uint after)
    {
        if (Counts(index))
            changed += Differs(after) - Differs(before);
    }

    void Watch(Color color, PaintMask? mask)
    {
        (Reference, reference, within) = (color, color.Packed, mask);
        Recount();
    }

    bool Counts(int index) => within is null || within.Alpha[index] > Tolerance;

    int Differs(uint texel) =>
        IsFar(texel, 24) || reference >> 24 > 0 && (IsFar(texel, 0) || IsFar(texel, 8) || IsFar(texel, 16)) ? 1 : 0;

    bool IsFar(uint texel, int shift) => Math.Abs((byte)(texel >> shift) - (byte)(reference >> shift)) > Tolerance;
}
