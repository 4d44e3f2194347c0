/*
 * Describes a room as a joinery flag, five colours and two functions that make its wall and floor
 * finishes. RoomModel calls Walls and Floors while it is being constructed and turns each entry
 * into a piece, so an entry's index is its decoration level and the order of a table is the order
 * of the upgrades. The tables are functions rather than arrays, so initialising Parlour and Studio
 * builds no pattern geometry. Within a finish, a shape added later covers the earlier ones, and
 * Surfaces relies on that order when it reverses the triangles.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.Patterns;
using static SteadyHand.Game.Salon.Surfaces;

namespace SteadyHand.Game.Salon;

/// <summary>What tells the two rooms apart: their colours, square or arched joinery, and their walls and floors by level.</summary>
/// <param name="Main">The door and the chair.</param>
/// <param name="Second">The sofa and the cabinets.</param>
sealed record RoomStyle(
    bool IsArched,
    uint Main,
    uint Second,
    uint Accent,
    uint Wood,
    uint Metal,
    Func<WallFinish[]> Walls,
    Func<Shape[]> Floors
)
{
    /// <summary>
    /// Colours are 0xRRGGBB values for Color.Hex. Being constants, they are ready before Parlour
    /// and Studio are initialised, whatever the order of the fields. StudioWalls also spells out
    /// the values of Cream, Pink and Ink as literals, so changing a constant here leaves those
    /// patterns as they were.
    /// </summary>
    public const uint Cream = 0xFFF6E9;
    public const uint Gold = 0xFFC53D;
    public const uint Ink = 0x3A2D57;
    public const uint Coral = 0xFF6B6B;
    public const uint Teal = 0x22B8B0;
    public const uint Plum = 0x8E5BD9;
    public const uint Sky = 0x6EC6FF;
    public const uint Pink = 0xFF8FB8;
    public const uint Leaf = 0x5CC95C;

    /// <summary>A seaside parlour in wood and coral.</summary>
    public static readonly RoomStyle Parlour = new(
        false,
        Coral,
        Teal,
        Gold,
        0xD4935A,
        0xDDE3F0,
        ParlourWalls,
        ParlourFloors
    );

    /// <summary>A city studio with arches and brass.</summary>
    public static readonly RoomStyle Studio = new(true, Teal, Pink, Plum, 0xF3D3A6, Gold, StudioWalls, StudioFloors);

    // csharpier-ignore
    static WallFinish[] ParlourWalls() =>
    [
        new(Plain(0xA9E6DA), 0xDDF6EC, Cream, Plain(0x62C7BD)),
        new(Stripes(0.2f, 0xFFE08A, 0xFFF3CF), 0xFFE9AE, Cream, Stripes(0.14f, 0x5BBFD9, 0x6FCBE2)),
        new(Plain(0x8FD3FF) + Staggered(0.52f, 0.36f, (_, _) => Dot(0.055f, 10).Paint(Cream)), 0xCDEBFF, Cream, Panels(0xFFF1DC, 0xE9CBA4)),
        new(Courses(0.46f, 0.19f, 0.5f, 0.025f, 0xD9A99C, 0xB04F55, 0xA24654, 0xBC5C5B, 0xAA5360), 0x51426F, Ink),
        new(Diamonds(0.42f, 0.66f, 0x2FB5AE, 0x63D2C4), 0x1F8F95, Cream, Panels(0xB9744A, 0xE3AC74)),
        new(Sunburst(0, 1, 0xFFB86B, 0xFFD98C) + Waves(0.5f, 0.24f, 0x2A8FC4, 0x3DB6DB, 0x9BE6EE), 0xFF8F6B, Cream),
        new(Plain(0x5B43A6) + Staggered(0.6f, 0.4f, Star), 0x3F2F7D, Gold, Panels(0x3F2F7D, Gold)),
    ];

    // csharpier-ignore
    static Shape[] ParlourFloors() =>
    [
        Boards(0.42f, 0xD2A673, 0xEFCB98, 0xEBC48F),
        Diamonds(0.8f, 0.8f, 0xFFF3DF, 0x7FD4C6),
        Boards(0.22f, 0x7E4A36, 0xC17F50, 0xB47246, 0xCC8C5A),
        Honeycomb(0.3f, Cream, 0x8FCFF5, 0x77BEEE, 0xB4E1FA),
        Zigzag(0.5f, 0.24f, 0xE8B470, 0xD49655, 0xF2C88A),
        Diamonds(0.7f, 0.7f, Cream, 0x463768),
        Plain(Gold) + Diamonds(0.7f, 0.7f, 0xFFF8F0, 0xD9C8F5, 0.95f) + Staggered(0.7f, 0.7f, (_, row) => Flat(Outline.Star(0.17f, 0.07f, 4)).Paint(0xF0A92E).At(row % 2 * 0.35f, 0)),
    ];

    // csharpier-ignore
    static WallFinish[] StudioWalls() =>
    [
        new(Plain(0xDCC8FA), 0xF0E6FF, Cream, Plain(0xB499EC)),
        new(Courses(0.44f, 0.22f, 0.5f, 0.02f, 0xFFFFFF, 0xB6EBDD, 0xA6E4D4, 0xC4F1E5), 0xFFD3DF, Cream, Plain(0xFFB0C6)),
        new(Plain(0xFFE9D2) + Waves(0.75f, 0.42f, 0xA57BE8, 0xFF8FB8, 0xFFB38A, 0xFFD98C), 0xFFF3E4, Cream),
        new(Zigzag(0.4f, 0.26f, 0x9AD8FF, 0xEAF7FF), 0x7CC4F5, Cream, Stripes(0.1f, 0x4F7FD6, 0x6090E2)),
        new(Plain(0xFFBBD0) + Staggered(0.62f, 0.42f, Heart), 0xFFDCE7, Cream, Panels(0xFFF6F0, 0xF3B9CB)),
        new(Sunburst(0, 1, 0x7A55D0, 0x9470E4), 0x4B3591, Pink, Courses(0.23f, 0.23f, 0, 0.018f, 0x8E78C9, 0x3A2D57, 0x45366B)),
        new(Plain(0xF5C451) + Diamonds(0.5f, 0.8f, 0x11787C, 0x16908C, 0.93f), 0x0E6068, Gold, Panels(0xFFF6E9, Gold)),
    ];

    // csharpier-ignore
    static Shape[] StudioFloors() =>
    [
        Courses(0.9f, 0.9f, 0, 0.02f, 0xE2CDBE, 0xF8E9DA, 0xF4E2D1),
        Boards(0.26f, 0xC49562, 0xEDC48C, 0xE5B77D, 0xF3CF9C),
        Terrazzo(0xFFF1E6, Pink, 0x6FD3C7, 0xFFC978, 0xB79AEF),
        Diamonds(0.75f, 0.75f, 0xFFF6F0, 0xFF9FBF),
        Honeycomb(0.28f, Cream, 0x5CCBC3, 0x7FDBD0, 0x43B8B6, 0xA9E9DF),
        Zigzag(0.55f, 0.3f, 0x9A72E0, 0xF3E9FF),
        Plain(Gold) + Diamonds(0.62f, 0.62f, 0x4B3A7A, 0xFFF8F0, 0.94f),
    ];

    /// <summary>
    /// Even rows get five-pointed stars at full size; odd rows get four-pointed ones scaled by 0.6,
    /// so their outer radius drops from 0.1 to 0.06. The column has no effect, but Staggered passes
    /// both numbers to its callback.
    /// </summary>
    static Shape Star(int column, int row) =>
        Flat(Outline.Star(0.1f, 0.042f, row % 2 == 0 ? 5 : 4)).Scaled(row % 2 == 0 ? 1 : 0.6f).Paint(0xFFD766);

    /// <summary>
    /// The outline gives the left half, from the notch at (0, 0.04) round to the tip at (0, -0.08).
    /// Both ends lie on x = 0, so the mirrored half joins without a gap. After scaling, the heart
    /// is 2 * 0.085 * 1.4 = 0.238 wide.
    /// </summary>
    static Shape Heart(int column, int row) =>
        Flat(Outline.Of((0, 0.04f), (-0.035f, 0.075f), (-0.075f, 0.065f), (-0.085f, 0.015f), (0, -0.08f)).Mirrored())
            .Scaled(1.4f)
            .Paint(row % 2 == 0 ? Cream : 0xF9628F);
}
