using System.Runtime.CompilerServices;

namespace SteadyHand.Engine;

/// <summary>Paints on a layer, at points of the world. A layer whose node is switched off takes no paint.</summary>
public abstract class Brush
{
    public PaintableTexture? Target { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; } = 1;
    public bool IgnoreMask { get; set; }

    public void Paint(Vector2 point) => Paint(point, point);

    /// <summary>Everything along the way, however far that is.</summary>
    public void Paint(Vector2 from, Vector2 to)
    {
        if (Target is { Node.IsActive: true } layer && Radius > 0)
            Paint(layer, layer.ToTexels(from), layer.ToTexels(to), Radius * layer.TexelsPerUnit);
    }

    private protected abstract void Paint(PaintableTexture layer, Vector2 from, Vector2 to, float radius);
}

/// <summary>A round brush. With a transparent colour it is an eraser.</summary>
public sealed class SphereBrush : Brush
{
    /// <summary>The soft edge is the radius divided by this.</summary>
    public float Hardness { get; set; } = 4;

    private protected override void Paint(PaintableTexture layer, Vector2 from, Vector2 to, float radius) =>
        layer.Apply(
            new Capsule(from, to - from, radius, Math.Min(Hardness / radius, 1), Color.A > 0 ? Color.Packed : 0),
            Rect.Around(from, default).Including(to).Grown(radius),
            IgnoreMask
        );

    readonly struct Capsule(Vector2 start, Vector2 span, float radius, float steepness, uint color) : IDab
    {
        readonly Vector2 projection = span / Math.Max(span.LengthSquared(), 1e-6f);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float At(Vector2 texel, out uint paint)
        {
            paint = color;
            var offset = texel - start;
            float distance = (offset - span * Math.Clamp(Vector2.Dot(offset, projection), 0, 1)).Length();
            return Math.Min(1, (radius - distance) * steepness);
        }
    }
}

/// <summary>Stamps a picture, multiplied by the colour. It is not filtered: give it one at least as fine as the layer.</summary>
public sealed class DecalBrush : Brush
{
    public Pixels? Picture { get; set; }

    /// <summary>If set, the picture gives only the shape. The colours are these, tiled over the layer, so stamps join up.</summary>
    public Pixels? Pattern { get; set; }

    private protected override void Paint(PaintableTexture layer, Vector2 from, Vector2 to, float radius)
    {
        if (Picture is null)
            return;
        int stamps = Math.Max(1, (int)MathF.Ceiling(2 * Vector2.Distance(from, to) / radius));
        for (int i = 1; i <= stamps; i++)
        {
            var frame = Rect.Around(Vector2.Lerp(from, to, (float)i / stamps), new Vector2(2 * radius));
            layer.Apply(new Stamp(Picture, Pattern, frame, Color), frame, IgnoreMask);
        }
    }

    readonly struct Stamp(Pixels picture, Pixels? pattern, Rect frame, Color tint) : IDab
    {
        readonly Vector2 scale = picture.Size / frame.Size;
        readonly bool isPlain = tint == Color.White;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float At(Vector2 texel, out uint paint)
        {
            var at = (texel - frame.Min) * scale;
            bool isInside = at.X >= 0 && at.Y >= 0 && at.X < picture.Width && at.Y < picture.Height;
            uint sample = isInside ? picture.Data[(int)at.Y * picture.Width + (int)at.X] : 0;
            if (pattern is not null)
                sample =
                    sample & 0xFF000000
                    | pattern.Row((int)texel.Y % pattern.Height)[(int)texel.X % pattern.Width] & 0xFFFFFF;
            if (!isPlain)
                sample = (Color.FromPacked(sample) * tint).Packed;
            paint = sample | 0xFF000000;
            return (sample >> 24) / 255f;
        }
    }
}
