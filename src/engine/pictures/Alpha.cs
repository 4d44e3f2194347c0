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
        for (int i = 0; i < from.Length; i++)
        {
            uint pixel = from[i];
            uint alpha = pixel >> 24;
            // Red and blue are scaled in one multiplication; x + (x >> 8) >> 8 divides by 255.
            uint redBlue = (pixel & 0xFF00FF) * alpha + 0x800080;
            uint green = (pixel & 0xFF00) * alpha + 0x8000;
            redBlue = (redBlue + (redBlue >> 8 & 0xFF00FF)) >> 8 & 0xFF00FF;
            green = (green + (green >> 8 & 0xFF00)) >> 8 & 0xFF00;
            to[i] = alpha << 24 | redBlue | green;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Unpremultiply(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            uint alpha = pixel >> 24;
            if (alpha is not (0 or 255))
                pixel =
                    alpha << 24
                    | Divide(pixel >> 16, alpha) << 16
                    | Divide(pixel >> 8, alpha) << 8
                    | Divide(pixel, alpha);
        }
    }

    static uint Divide(uint channel, uint alpha) => Math.Min(255, ((channel & 255) * 255 + alpha / 2) / alpha);
}
