/*
 * Holds colours as 0xRRGGBB and lays them on shapes with a finish. The finish travels in the
 * vertex alpha, which the shader in ToolMaterials reads: below 0.25 gives light, below 0.75 is
 * metal, and the rest is paint.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The tools' paint box, meant for <c>using static</c>.</summary>
static class ToolPaints
{
    // csharpier-ignore
    public const uint
        Ink = 0x2B2140,   Night = 0x4A3D73, White = 0xFFFFFF,  Cream = 0xFFF6E9,
        Coral = 0xFF6B6B, Red = 0xF0384E,   Rose = 0xFF8FB8,   Blush = 0xFFC9DC,
        Teal = 0x22B8B0,  Mint = 0x8BEBD2,  Sky = 0x6EC6FF,    Blue = 0x3F7FE8,
        Sun = 0xFFDD4A,   Gold = 0xFFC53D,  Orange = 0xFF8F2E, Copper = 0xF0935A,
        Leaf = 0x5CC95C,  Pine = 0x2E9E5B,  Lime = 0xB8F04F,   Wood = 0xF2C894,
        Plum = 0x8E5BD9,  Lilac = 0xC9A8FF, Steel = 0xCDD6E8,  Brown = 0xA5643C;

    /// <summary>
    /// A half lies midway between the shader's two limits.
    /// </summary>
    public static Shape Metal(this Shape shape, uint rgb) => shape.Paint(Color.Hex(rgb).WithAlpha(0.5f));

    public static Shape Glow(this Shape shape, uint rgb) => shape.Paint(Color.Hex(rgb).WithAlpha(0));

    public static Shape Fade(this Shape shape, uint bottom, uint top) => shape.Paint(Color.Hex(bottom), Color.Hex(top));
}
