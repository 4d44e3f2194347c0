using System.Runtime.CompilerServices;

namespace SteadyHand.Game.Gameplay;

/// <summary>
/// A forearm on the bench, with the skin itself left clear: only its light, shade and pores are painted. The sleeve,
/// which takes the colour of the guest's top, lies over it.
/// </summary>
static class LimbPicture
{
    const int PixelsPerUnit = 56;

    /// <summary>Enough for the widest and the tallest view. The SVG files have this frame, at 10 units to 1.</summary>
    public static readonly Vector2 Size = new(18, 32);

    /// <summary>The sleeve's picture is only the top of that frame, from 3 units above it to 11 below its top.</summary>
    public static readonly Vector2 SleeveSize = new(18, 14);

    public static readonly Vector2 SleeveCentre = new(0, Size.Y / 2 + 3 - SleeveSize.Y / 2);

    static readonly Color Shade = Color.Hex(0x450D12);
    static readonly Color Light = Color.Hex(0xFFE6D2);
    static readonly Color CastShadow = Color.Hex(0x1B2A4A);

    public static Lazy<Sprite> Resting { get; } = new(() => Paint(lift: 0.35f));

    /// <summary>Held clear of the bench, on which it drops a long shadow.</summary>
    public static Lazy<Sprite> Raised { get; } = new(() => Paint(lift: 1.3f));

    /// <summary>Opaque where the bare skin is, for what must not spill onto the bench or a sleeve.</summary>
    public static Lazy<Sprite> Bare { get; } = new(PaintBare);

    // It stays on the card for the whole run, so the pixels need not stay as well.
    static Sprite Paint(float lift) =>
        new(Texture.Remakable(PaintPixels(lift), () => PaintPixels(lift))) { PixelsPerUnit = PixelsPerUnit };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Pixels PaintPixels(float lift)
    {
        var (width, height) = ((int)Size.X * PixelsPerUnit, (int)Size.Y * PixelsPerUnit);
        var picture = Sprite.Load("skin/bench").Rasterise(width, height);
        var clothes = Sprite.Load("skin/beads").Rasterise(width, height);
        for (int y = 0; y < height; y++)
        {
            float along = (float)y / PixelsPerUnit - Size.Y / 2;
            var (centre, halfWidth) = (along * 0.07f, HalfWidthAt(along));
            for (int x = 0, i = y * width; x < width; x++, i++)
            {
                float across = (x + 0.5f) / PixelsPerUnit - Size.X / 2 - centre;
                float inside = Maths.Clamp01((halfWidth - Math.Abs(across)) * PixelsPerUnit / 1.5f + 0.5f);
                var skin = inside > 0 ? Skin(across / halfWidth, along, x, y) : default;
                var bench = inside < 1 ? Bench(picture.Data[i], across - lift, halfWidth) : default;
                var front = Premultiplied(Color.FromPacked(clothes.Data[i]));
                var sum = front + Vector4.Lerp(bench, skin, inside) * (1 - front.W);
                picture.Data[i] = Color.FromVector(sum / Math.Max(sum.W, 1e-4f)).WithAlpha(sum.W).Packed;
            }
        }
        return picture;
    }

    /// <summary>A soft mask wants little detail: a quarter of the picture's resolution does.</summary>
    static Sprite PaintBare()
    {
        const int perUnit = PixelsPerUnit / 4;
        var (width, height) = ((int)Size.X * perUnit, (int)Size.Y * perUnit);
        var sleeve = Sprite.Load("skin/sleeve").Rasterise(width, (int)SleeveSize.Y * perUnit);
        int sleeveBottom = (int)((SleeveCentre.Y - SleeveSize.Y / 2 + Size.Y / 2) * perUnit);
        var mask = new Pixels(width, height);
        for (int y = 0; y < height; y++)
        {
            float along = (float)y / perUnit - Size.Y / 2;
            var (centre, halfWidth) = (along * 0.07f, HalfWidthAt(along));
            for (int x = 0, i = y * width; x < width; x++, i++)
            {
                float across = (x + 0.5f) / perUnit - Size.X / 2 - centre;
                float inside = Maths.Clamp01((halfWidth - Math.Abs(across)) * perUnit / 1.5f + 0.5f);
                int row = y - sleeveBottom;
                float covered = row >= 0 && row < sleeve.Height ? sleeve[x, row].A : 0;
                float bare = inside * (1 - covered);
                mask.Data[i] = Color.White.WithAlpha(bare).Packed;
            }
        }
        return new Sprite(new Texture(mask)) { PixelsPerUnit = perUnit };
    }

    /// <summary>From the hand, through the wrist and the swell of the muscle, to the elbow.</summary>
    static float HalfWidthAt(float y) =>
        3.15f
        + 0.9f * Maths.SmoothStep(-12.5f, -18, y)
        + 1.85f * Maths.SmoothStep(-12.5f, -1.5f, y)
        - 0.6f * Maths.SmoothStep(1, 10, y);

    static Vector4 Bench(uint pixel, float across, float halfWidth)
    {
        float beyond = Math.Abs(across) - halfWidth;
        float shadow = 0.42f * Maths.SmoothStep(0.75f, -0.5f, beyond);
        return Color.Lerp(Color.FromPacked(pixel), CastShadow, shadow).Vector;
    }

    /// <param name="side">From -1 at the left edge to 1 at the right.</param>
    static Vector4 Skin(float side, float along, int x, int y)
    {
        float facing = MathF.Sqrt(Math.Max(0, 1 - side * side));
        float sheen = Maths.SmoothStep(0.75f, 0, Math.Abs(side + 0.3f)) * Maths.SmoothStep(13, 0, Math.Abs(along - 1));
        float rim = Maths.SmoothStep(0.93f, 1, side);
        float light = 0.11f * sheen - (1 - facing) * (0.36f + 0.1f * side) + 0.16f * rim - 0.04f * Math.Max(0, side);
        float pores = Math.Max(0, Noise(x / 2.3f, y / 2.3f) - 0.72f);
        light += 0.04f * (Noise(x / 1.4f, y / 1.9f) - 0.5f) + 0.022f * (Noise(x / 38f, y / 52f) - 0.5f) - 0.22f * pores;
        return Premultiplied(light > 0 ? Light.WithAlpha(light) : Shade.WithAlpha(-light));
    }

    static Vector4 Premultiplied(Color color) => color.WithAlpha(1).Vector * color.A;

    static float Noise(float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), x - column),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), x - column),
            y - row
        );
    }

    static float Hash(int x, int y)
    {
        uint mixed = (uint)(x * 374761393 + y * 668265263);
        mixed = (mixed ^ mixed >> 13) * 1274126177;
        return (mixed >> 16) / 65535f;
    }
}
