/*
 * Converts packed pixels between straight and premultiplied alpha, in whole numbers with rounding.
 * Premultiply fills a second span, several pixels at a time, while Unpremultiply works in place,
 * one by one. The way there and back loses precision, more so at low alpha.
 */
using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>
/// The game thinks in straight alpha, but anything that filters must be premultiplied, or edges get dark fringes.
/// </summary>
static class Alpha
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<uint> from, Span<uint> to)
    {
        int i = 0;
        for (; i + Vector<uint>.Count <= from.Length; i += Vector<uint>.Count)
            Premultiplied(new Vector<uint>(from[i..])).CopyTo(to[i..]);
        // The pixels left over fill every lane and lane 0 is taken, so they round just like the
        // rest.
        for (; i < from.Length; i++)
            to[i] = Premultiplied(new Vector<uint>(from[i]))[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Unpremultiply(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            uint alpha = pixel >> 24;
            // Alpha 0 would divide by zero, and 255 would change nothing.
            if (alpha is not (0 or 255))
                pixel =
                    alpha << 24
                    | Divide(pixel >> 16, alpha) << 16
                    | Divide(pixel >> 8, alpha) << 8
                    | Divide(pixel, alpha);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Premultiplied(Vector<uint> pixels)
    {
        var (redAndBlue, onlyGreen) = (new Vector<uint>(0xFF00FF), new Vector<uint>(0xFF00));
        var alpha = pixels >> 24;
        // Red and blue are scaled in one multiplication; x + (x >> 8) >> 8 divides by 255.
        var redBlue = (pixels & redAndBlue) * alpha + new Vector<uint>(0x800080);
        var green = (pixels & onlyGreen) * alpha + new Vector<uint>(0x8000);
        // For channel 200 at alpha 128: 25600 + 128 = 25728, plus its own high byte 100 is 25828,
        // and the high byte of that is 100. A sum never exceeds 65407, so blue cannot carry into
        // red.
        redBlue = (redBlue + (redBlue >> 8 & redAndBlue)) >> 8 & redAndBlue;
        green = (green + (green >> 8 & onlyGreen)) >> 8 & onlyGreen;
        return alpha << 24 | redBlue | green;
    }

    /// <summary>
    /// Half the alpha is added to round to nearest: 100 at alpha 128 gives 199. The cap holds a
    /// channel that exceeds its alpha, which would otherwise spill into the next one.
    /// </summary>
    static uint Divide(uint channel, uint alpha) => Math.Min(255, ((channel & 255) * 255 + alpha / 2) / alpha);
}
