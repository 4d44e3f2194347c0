/*
 * Lists the salon's furniture as data: Levels has one inner array for each level, in order, and
 * Ornaments is a flat list. The first level furnishes the room with seven pieces, and each later
 * one adds a single piece, which may take the place of an earlier one. Both methods build their
 * props anew on every call, the whole list at once, so a caller should keep the result instead of
 * asking again for each piece. Positions are in the metres of FloorPlan.
 */
using static SteadyHand.Game.Salon.FloorPlan;

namespace SteadyHand.Game.Salon;

/// <summary>Which furniture comes at which level, and where it stands. Guests need the way from the door, and z = 0.</summary>
static class Furnishing
{
    /// <summary>
    /// In degrees, and shared by plainChair, recliner and throne, which also share one position, so
    /// that each successor stands exactly as the last did.
    /// </summary>
    const float ChairTurn = -38;

    // csharpier-ignore
    public static Piece[][] Levels(RoomStyle style) =>
    [
        [
            Put("plainChair",  Chairs.Plain(style),        -0.88f, 0,     1.4f,  ChairTurn),
            Put("floorLamp",   Lights.FloorLamp(style),    -1.36f, 0,     1.95f),
            Put("inkTable",    Workplace.InkTable(style),  -0.05f, 0,     2.12f),
            Put("desk",        Workplace.Desk(style),       1.14f, 0,     0.55f, 14),
            Put("smallSign",   Lights.SmallSign(style),     0,     2.56f, Back),
            Put("bench",       Chairs.Bench(style),        -3.3f,  0,     2),
            Put("boxes",       Lounge.Boxes(),             -4.35f, 0,     2),
        ],
        [Put("rug",            Workplace.Rug(style),        0,     0,     0.1f)],
        [Put("tallPlant",      Plants.Tall(style),         -1.2f,  0,     0.42f)],
        [Put("bigSign",        Lights.BigSign(style),       0.07f, 2.57f, Back,  replaces: "smallSign")],
        [Put("sofa",           Chairs.Sofa(style),         -3.3f,  0,     1.95f, replaces: "bench")],
        [Put("recliner",       Chairs.Reclining(style),    -0.88f, 0,     1.4f,  ChairTurn, "plainChair")],
        [Put("ringLamp",       Lights.RingLamp(style),     -1.5f,  0,     1.9f,  replaces: "floorLamp")],
        [Put("coffeeTable",    Lounge.CoffeeTable(style),  -3.2f,  0,     0.8f)],
        [Put("counter",        Workplace.Counter(style),    1.28f, 0,     0.55f, 14, "desk")],
        [Put("bookshelf",      Lounge.Bookshelf(style),    -4.38f, 0,     2.17f, replaces: "boxes")],
        [Put("curtains",       Workplace.Curtains(style),  Window.X - 0.03f, 2.42f, Back - 0.24f)],
        [Put("inkCabinet",     Workplace.InkCabinet(style), 0,     0,     2.12f, replaces: "inkTable")],
        [Put("beanbag",        Chairs.Beanbag(style),      -2.38f, 0,     0,     35)],
        [Put("garland",        Lights.Garland(),            0.05f, 3.22f, Back - 0.25f)],
        [Put("aquarium",       Lounge.Aquarium(style),     -4.02f, 0,     0.2f,  -20)],
        [Put("trolley",        Workplace.Trolley(style),    0.02f, 0,     1.2f,  -12)],
        [Put("jukebox",        Lounge.Jukebox(style),      -2.24f, 0,     1.8f,  12)],
        [Put("cat",            Workplace.Cat(style).Scaled(0.8f), 1, 0.83f,  0.6f,  18)],
        [Put("chandelier",     Lights.Chandelier(),        -3.2f,  2.62f, 1.2f)],
        [Put("throne",         Chairs.Throne(style),       -0.88f, 0,     1.4f,  ChairTurn, "recliner")],
    ];

    /// <summary>One for each step of the star rewards.</summary>
    // csharpier-ignore
    public static Piece[] Ornaments(RoomStyle style) =>
    [
        Put("cacti",           Plants.Cacti(style),         Window.X + 0.13f, Window.Y + 0.03f, Back - 0.14f),
        Put("doormat",         Workplace.Doormat(style),    DoorX, 0,     Back - 0.4f),
        Put("clock",           Lounge.Clock(style),         style.IsArched ? -2.48f : DoorX + 0.06f, style.IsArched ? 2.66f : 2.42f, Back),
        Put("trailingPlant",   Plants.Trailing(style),     -1.05f, 2.6f,  1.7f),
        Put("guitar",          Lounge.Guitar(style),       -4.35f, 2.25f, Back),
    ];

    /// <summary>
    /// The prop is turned about its own upright axis, and the position is kept beside it in the
    /// Piece, so a turn never shifts where it stands. The replaces argument must repeat the name of
    /// an earlier piece letter for letter, as nothing here checks it. Chains are possible: recliner
    /// names plainChair, and throne names recliner, not plainChair. Renaming a piece therefore
    /// means changing its successor too.
    /// </summary>
    static Piece Put(string name, Prop prop, float x, float y, float z, float turn = 0, string? replaces = null) =>
        new(name, prop.Turned(0, turn, 0), new Vector3(x, y, z)) { Replaces = replaces };
}
