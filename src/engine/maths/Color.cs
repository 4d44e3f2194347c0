/*
 * Keeps a colour as four floats and converts it to and from a Vector4, a packed uint and hex text.
 * Blending and tinting go through the vector, so alpha is mixed like the other channels.
 * Construction checks nothing; values outside 0 to 1 survive until a channel is turned into a
 * byte.
 */
using System.Globalization;

namespace SteadyHand.Engine;

/// <summary>sRGB with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest: the order of a pixel in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color FromPacked(uint p) =>
        new((p & 255) / 255f, (p >> 8 & 255) / 255f, (p >> 16 & 255) / 255f, (p >> 24) / 255f);

    /// <summary>An opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour like #FF6B6B.");

    /// <summary>Reads #RGB, #RRGGBB and #RRGGBBAA.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = White;
        if (text?.Trim() is not ['#', .. var digits])
            return false;
        // Short digits are doubled, so #F80 is read as #FF8800.
        if (digits is [var r, var g, var b])
            digits = $"{r}{r}{g}{g}{b}{b}";
        // The length is tested as well because the hex parser alone would accept shorter text,
        // such as five digits.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint n))
            return false;
        // Eight digits hold alpha in the lowest byte: #FF6B6B80 shifts down to FF6B6B and takes
        // alpha 128 / 255.
        color = digits.Length == 6 ? Hex(n) : Hex(n >> 8).WithAlpha((n & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.Vector, to.Vector, t));

    public static Color operator *(Color a, Color b) => FromVector(a.Vector * b.Vector);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>#RRGGBB, without the alpha.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public override string ToString() => $"{ToHex()}{Byte(A):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest byte: 0.5 becomes 127.5 + 0.5 =
    /// 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
