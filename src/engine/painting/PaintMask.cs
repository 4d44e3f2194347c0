namespace SteadyHand.Engine;

/// <summary>How much paint each texel of a layer may take, from 0 to 255. Row 0 is at the bottom.</summary>
public sealed class PaintMask(int side)
{
    public int Side => side;
    public byte[] Alpha { get; } = new byte[side * side];

    /// <summary>The alpha channel of a square picture.</summary>
    public static PaintMask Of(Pixels picture)
    {
        var mask = new PaintMask(picture.Width);
        for (int i = 0; i < mask.Alpha.Length; i++)
            mask.Alpha[i] = (byte)(picture.Data[i] >> 24);
        return mask;
    }

    /// <summary>Nothing lies outside.</summary>
    public byte this[int x, int y] => (uint)x < side && (uint)y < side ? Alpha[y * side + x] : default;

    /// <summary>At half the resolution.</summary>
    public PaintMask Halved()
    {
        var half = new PaintMask(side / 2);
        for (int y = 0, i = 0; y < side; y += 2)
        for (int x = 0, at = y * side; x < side; x += 2, at += 2)
            half.Alpha[i++] = (byte)((Alpha[at] + Alpha[at + 1] + Alpha[at + side] + Alpha[at + side + 1]) / 4);
        return half;
    }
}
