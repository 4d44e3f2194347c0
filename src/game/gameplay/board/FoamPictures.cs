/*
 * Paints the foam's pictures in code: a bubble tile for each scent, and the puff that the old soap
 * brush stamps. Tile scatters bubbles over a plain ground, and AddBubble blends each one in,
 * wrapping at the edges. The tiles are made when Tiles.Value is first read and shared from then
 * on.
 */
namespace SteadyHand.Game.Gameplay;

static class FoamPictures
{
    const int TileSide = 384;
    const int PuffSide = 192;

    /// <summary>Plain, mint and rose: the colour in the hollows between the bubbles.</summary>
    static readonly Color[] Scents = [Color.Hex(0xB4D4F2), Color.Hex(0xA5E2D8), Color.Hex(0xEDC0E4)];

    /// <summary>Seamless carpets of bubbles. Alpha is not opacity but height, from a half to one.</summary>
    public static Lazy<Texture[]> Tiles { get; } =
        new(() => [.. Scents.Select((scent, seed) => new Texture(Tile(scent, seed)) { Repeats = true })]);

    /// <summary>The scalloped shape of one dollop.</summary>
    public static Pixels Puff { get; } =
        Pixels.Generate(
            PuffSide,
            PuffSide,
            at =>
            {
                var offset = at * 2 - Vector2.One;
                // The sine's absolute value makes nine lobes in a full turn and meets itself
                // without a seam. The edge lies between 0.86 and 0.99, just inside the picture.
                float reach = 0.86f + 0.13f * MathF.Abs(MathF.Sin(4.5f * MathF.Atan2(offset.Y, offset.X)));
                // The limits are in falling order: opaque up to 0.06 short of the edge, clear
                // beyond it.
                return Color.White.WithAlpha(Maths.SmoothStep(reach, reach - 0.06f, offset.Length()));
            }
        );

    static Pixels Tile(Color scent, int seed)
    {
        var random = new Random(seed);
        var tile = new Pixels(TileSide, TileSide).Fill(Color.Lerp(scent, Color.White, 0.6f).WithAlpha(0.5f));
        // Lumps come first, so that the clear bubbles lie on top. The count also picks the kind,
        // under 300 being clear. The largest radius is exclusive: 13 to 24 gives 13 to 23.
        foreach (var (count, smallest, largest) in new[] { (420, 13, 24), (260, 4, 9), (26, 12, 21) })
            for (int i = 0; i < count; i++)
                AddBubble(
                    tile,
                    random.Next(TileSide),
                    random.Next(TileSide),
                    random.Next(smallest, largest),
                    scent,
                    isClear: count < 300
                );
        return tile;
    }

    /// <summary>A creamy lump, or a clear bubble with a rim and a glint.</summary>
    static void AddBubble(Pixels tile, int centreX, int centreY, int radius, Color scent, bool isClear)
    {
        for (int dy = -radius; dy <= radius; dy++)
        for (int dx = -radius; dx <= radius; dx++)
        {
            var at = new Vector2(dx, dy) / radius;
            // Softens the last texel of the rim: at radius 10, a distance of 9.5 gives 0.5.
            // Skipping zero cover also keeps the square root below from a negative number.
            float cover = Maths.Clamp01((1 - at.Length()) * radius);
            if (cover <= 0)
                continue;
            // Adding the side first keeps the remainder positive: -5 becomes 379.
            var (x, y) = ((centreX + dx + TileSide) % TileSide, (centreY + dy + TileSide) % TileSide);
            float fromGlint = Vector2.Distance(at, new Vector2(-0.35f, 0.4f));
            float shade = isClear
                ? (0.2f + 0.55f * Maths.SmoothStep(0.6f, 1, at.Length())) * Maths.SmoothStep(0.18f, 0.32f, fromGlint)
                : 0.5f * Maths.SmoothStep(0.6f, 1.6f, fromGlint);
            // A dome from 0.55 at the rim to 1 in the middle, though never below 0.9 of the height
            // already there.
            float height = Math.Max(tile[x, y].A * 0.9f, 0.55f + 0.45f * MathF.Sqrt(1 - at.LengthSquared()));
            tile[x, y] = Color.Lerp(tile[x, y], Color.Lerp(Color.White, scent, shade).WithAlpha(height), cover);
        }
    }
}
