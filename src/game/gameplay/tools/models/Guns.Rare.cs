/*
 * Builds six more of the tattoo guns for the same table, again as a still body, moving parts set
 * on pivots and an uncoloured Inked shape that Model paints or keeps apart. Bodies are drawn from
 * about 0.8 upwards, because Model fits the needle or the nib below and overlaps it up to 0.92.
 * Where a motif needs bands or two tones, one shape is clipped several times and the pieces are
 * painted separately.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.Motions;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

static partial class Guns
{
    static ToolModel PricklyCactus()
    {
        // Odd spines go to the opposite side, and i % 3 varies the yaw, so the first six stand at
        // 25, 170, -45, 205, -10 and 135 degrees before the pattern repeats higher up. No spine
        // falls between 25 and 135 or between 205 and 315, which keeps the front clear for the
        // face.
        var spines = Repeat(
            12,
            i =>
                Cone(0.025f, 0, 0.24f, sides: 4)
                    .Turned(0, 0, -75)
                    .At(0.6f, 2.3f + 0.125f * i)
                    .Turned(0, i % 2 * 180 - 25 - i % 3 * 35 + 50, 0)
        );
        var body = Group(
            Barrel(0.8f, 1.15f, 0.2f, 0.4f).Paint(Brown),
            Barrel(1.1f, 1.85f, 0.42f, 0.6f).Paint(0xEE8455),
            Barrel(1.78f, 2.06f, 0.7f).Paint(0xF79C6B),
            Flat(Outline.Star(0.15f, 0.1f, 2)).Paint(Cream).At(0, 1.47f, -0.55f).Around(7),
            Capsule(0.54f, 2.4f, 14).Fade(Pine, 0x7ADB68).At(0, 2.9f),
            Horn(0.22f, 0.25f, (0.3f, 2.65f, 0), (0.95f, 2.75f, 0), (1.1f, 3.45f, 0)).Fade(Pine, Leaf),
            Horn(0.2f, 0.23f, (-0.3f, 2.4f, 0), (-0.9f, 2.45f, 0), (-1.05f, 2.95f, 0)).Fade(Pine, Leaf),
            spines.Paint(Cream),
            Smile(0.54f, 1.35f).At(0, 3.2f),
            Bead(0.17f).Paint(Sun).At(0.12f, 4.2f, -0.34f)
        );
        // The petals are fanned around the pivot at the tip of the longer arm, so the flower turns
        // in place.
        var bud = new MovingPart(Petal(0.32f, 0.26f).Fanned(5).Paint(Sun), new(1.14f, 3.72f, -0.2f), Spin(0, 0, 1));
        return new(body, bud) { Inked = Petal(0.6f, 0.42f).Fanned(6).Turned(25, 0, 0).At(0.12f, 4.16f, -0.26f) };
    }

    static ToolModel Bumblebee()
    {
        var belly = Vase((0.18f, 0.8f), (0.52f, 1.3f), (0.78f, 2), (0.68f, 2.7f), (0, 3.1f));
        // Clipped keeps the part where the function is negative, so the two cuts leave the band
        // from 0.8 + 0.46i to 1.26 + 0.46i. Five bands cover the belly from 0.8 to 3.1 exactly; a
        // change to its height, the step or the count must keep that sum, or a gap opens.
        var stripes = Repeat(
            5,
            i =>
                belly
                    .Clipped(v => 0.8f + 0.46f * i - v.Position.Y)
                    .Clipped(v => v.Position.Y - 1.26f - 0.46f * i)
                    .Paint(i % 2 == 0 ? Sun : Night)
        );
        var feeler = Horn(0.035f, 0.035f, (0.2f, 3.9f, 0), (0.3f, 4.3f, 0), (0.55f, 4.5f, 0)).Paint(Night);
        var body = Group(
            stripes,
            Sphere(0.66f).Paint(Sun).At(0, 3.45f),
            Smile(0.65f, 1.6f).At(0, 3.45f),
            feeler.Mirrored(),
            Collar(2.88f, 0.5f, 0.17f).Paint(Cream)
        );
        var wing = (
            Ellipsoid(0.4f, 0.72f, 0.07f, 12).At(0, 0.7f).Turned(0, 0, -52)
            + Ellipsoid(0.27f, 0.5f, 0.06f, 12).At(0, 0.55f, 0.08f).Turned(0, 0, -105)
        ).Fade(Sky, White);
        // The left wing reverses the x of the shape and of the pivot as well as both swing angles,
        // so the pair beats symmetrically.
        return new(
            body,
            new MovingPart(wing, new(0.45f, 2.65f, 0.25f), Swing(0, 30, 8, 11)),
            new MovingPart(wing.Scaled(-1, 1, 1), new(-0.45f, 2.65f, 0.25f), Swing(0, -30, -8, 11))
        )
        {
            Inked = Bead(0.17f).At(0.6f, 4.52f).Mirrored() + Ribbon(0.7f).At(0, 2.78f, -0.68f),
        };
    }

    static ToolModel Sharky()
    {
        const uint Hide = 0x4F9BE8;
        var fish = Vase((0, 0.72f), (0.42f, 1.05f), (0.72f, 1.8f), (0.66f, 2.7f), (0.36f, 3.5f), (0.16f, 4));
        var tooth = Flat(Outline.Of((0, -0.075f), (0.15f, 0), (0, 0.075f))).Glow(White);
        // Mouth and teeth are drawn flat here, at a z near 0, and are bent onto the body
        // afterwards.
        var grin =
            Flat(Outline.Of((0.16f, 1.25f), (0.5f, 1.4f), (0.55f, 1.85f), (0.2f, 2.05f)).Rounded(0.2f)).Paint(0x8A2447)
            + tooth.At(0.18f, 1.42f, -0.02f).Row(4, 0.008f, 0.15f);
        // The warp pushes the grin out to the flank, further as y grows and less towards the
        // belly: a flat point at (0.2, 1.25) lands at a z of -0.6, and one at (0.55, 1.85) at
        // about -0.62. The group is one flank, which the body repeats with z reversed.
        var side = Group(
            grin.Warped(p => p with { Z = p.Z - 0.6f - (p.Y - 1.25f) * 0.32f + (p.X - 0.2f) * 0.5f }),
            Bead(0.21f).At(-0.2f, 1.6f, -0.52f),
            Eye(0.13f).At(-0.19f, 1.56f, -0.69f),
            Petal(1, 0.55f, -50).Turned(-30, 0, 0).Paint(Hide).At(0.2f, 2.35f, -0.5f)
        );
        // The same hull is cut twice at a normal x of 0.3, once from each side, so the blue back
        // and the cream belly meet without overlap. Both cuts need the same limit.
        var body = Group(
            fish.Clipped(v => v.Normal.X - 0.3f).Paint(Hide),
            fish.Clipped(v => 0.3f - v.Normal.X).Paint(Cream),
            side + side.Scaled(1, 1, -1),
            Plate(0.2f, 0.12f, (-0.55f, 1.9f), (-1.1f, 2.35f), (-1.45f, 3.05f), (-0.5f, 2.85f)).Paint(Hide)
        );
        // The root of the tail lies around its own origin, and its pivot at 3.85 is just inside
        // the hull's end at 4, which hides the joint while it swings.
        var tail = Plate(
                0.2f,
                0.14f,
                (0, -0.25f),
                (0.5f, 0.15f),
                (0.75f, 0.8f),
                (0, 0.42f),
                (-0.95f, 0.95f),
                (-0.55f, 0.1f)
            )
            .Paint(Hide);
        return new(body, new MovingPart(tail, new(0, 3.85f, 0), Swing(0, 20, 14, 4)))
        {
            Inked = Collar(3.3f, 0.52f, 0.19f),
        };
    }

    static ToolModel RayBlaster()
    {
        var body = Group(
            Barrel(0.8f, 2.4f, 0.14f, 0.2f).Metal(Steel),
            Vase((0.15f, 2.2f), (0.55f, 2.55f), (0.72f, 3.2f), (0.52f, 3.9f), (0, 4.25f)).Metal(Red),
            Collar(2.55f, 0.54f).Metal(Gold),
            Plate(0.16f, 0.1f, (-0.5f, 2.7f), (-1.1f, 3.4f), (-1.25f, 4.4f), (-0.35f, 3.9f)).Metal(Gold),
            Box(1.35f, 0.56f, 0.5f, 0.22f, 2).Paint(Night).Turned(0, 0, 18).At(1.05f, 3.75f),
            Bow(0.4f, -90, 30, 0.06f).Metal(Gold).At(0.7f, 3.25f),
            Barrel(4.2f, 4.55f, 0.04f, sides: 6).Metal(Steel),
            Bead(0.16f).Glow(Mint).At(0, 4.62f),
            Hoop(0.33f, 0.07f).Metal(Steel).At(0, 3.25f, -0.66f).FrontAndBack()
        );
        // The rings are built at height 0 and lifted by their pivots, so they throb about their
        // own centres. They grow from 0.3 to 0.54 in radius and sit at 1.2, 1.58 and 1.96; the
        // middle one has the opposite sign and shrinks while its neighbours swell.
        var rings = Enumerable
            .Range(0, 3)
            .Select(i => new MovingPart(
                Collar(0, 0.3f + 0.12f * i, 0.1f).Glow(0x3DF0E0),
                new(0, 1.2f + 0.38f * i, 0),
                Throb(i % 2 == 0 ? 0.16f : -0.16f, 0, 5)
            ));
        return new(body, [.. rings]) { Inked = Ellipsoid(0.32f, 0.32f, 0.2f, 12).At(0, 3.25f, -0.66f).FrontAndBack() };
    }

    static ToolModel PhoenixQuill()
    {
        var holder = Vase((0.18f, 0.8f), (0.3f, 1.1f), (0.17f, 1.5f), (0.26f, 1.8f), (0, 2)).Metal(Gold);
        // The layers step towards the front, from a z of 0.08 to -0.22, so the smaller ones stay
        // visible. The bend is applied to the whole group to keep them together, and it grows with
        // the square of the height: nothing at the root, about 0.27 at a height of 2.2.
        var plume = Group(
                Vanes(1.35f, 0.08f, Red, Coral),
                Vanes(0.98f, 0, Orange, Gold),
                Petal(2.2f, 0.5f).Fade(Gold, 0xFFF3A0).At(0, 0, -0.1f),
                Petal(0.6f, 0.34f).Glow(Teal).At(0, 1.25f, -0.22f)
            )
            .Warped(p => p with { X = p.X + 0.055f * p.Y * p.Y, Z = p.Z * 0.9f });
        return new(
            holder + Hoop(0.27f, 0.07f).Metal(Gold).At(0, 1.85f, -0.2f),
            new MovingPart(plume, new(0, 1.8f, 0), Swing(0, 14, 3, 3))
        )
        {
            Inked = Ellipsoid(0.25f, 0.25f, 0.36f, 10).At(0, 1.85f, -0.04f) + Collar(1.1f, 0.29f),
        };

        // Makes one layer of the plume from four mirrored pairs and a single top petal, which is
        // added after the mirroring so that it isn't doubled. The pairs are 0.85, 1.01, 1.04 and
        // 0.94 times the given length from the bottom up, and lean out less and less, from 58 to
        // 28 degrees. Dividing by 3.5 keeps the division in floating point and the last pair
        // longer than the first.
        static Shape Vanes(float length, float z, uint root, uint tip) =>
            (
                Repeat(
                        4,
                        i =>
                            Petal(length * (0.85f + 0.2f * float.SinPi(i / 3.5f)), 0.2f + 0.13f * length, 58 - 10 * i)
                                .At(0, 0.48f * i)
                    )
                    .Mirrored() + Petal(length * 1.1f, 0.55f).At(0, 1.5f)
            )
                .Fade(root, tip)
                .At(0, 0, z);
    }

    static ToolModel Clockwork()
    {
        var dial =
            Dot(0.62f).Paint(Cream) + Flat(Outline.Rectangle(0.05f, 0.12f)).Paint(Ink).At(0, 0.48f, -0.01f).Fanned(12);
        // The case is 0.5 thick, so the dial at -0.27 lies just in front of its face at -0.25.
        var body = Group(
            Barrel(0.8f, 2.6f, 0.2f).Metal(Copper),
            Collar(1.05f, 0.3f).Metal(Gold).Row(2, 0, 0.95f),
            Coin(0.74f, 0.5f).Metal(Copper).At(0, 3.1f),
            (Hoop(0.68f, 0.1f).Metal(Gold) + dial).At(0, 3.1f, -0.27f).FrontAndBack(),
            Horn(0.07f, 0.07f, (-0.2f, 2.2f, 0), (-0.85f, 2.3f, 0), (-0.98f, 2.9f, 0), (-0.98f, 3.4f, 0)).Metal(Copper),
            Barrel(3.35f, 3.65f, 0.1f, 0.2f, 8).Metal(Gold).At(-0.98f, 0)
        );
        var key = Barrel(0, 0.5f, 0.08f, sides: 8) + Hoop(0.21f, 0.08f).At(0.25f, 0.62f).Mirrored();
        var hands = Petal(0.5f, 0.1f, -50) + Petal(0.34f, 0.12f, 55) + Bead(0.06f);
        // The gears' centres are about 1.03 apart and their radii add up to 1.04, so the rims
        // meet, and they spin in opposite directions. The hands share the dial's centre and sit in
        // front of it at -0.33; as one moving part they turn together.
        return new(
            body,
            new MovingPart(Gear(0.62f, 9, Gold), new(0.85f, 3.65f, 0.08f), Spin(0, 0, 1)),
            new MovingPart(Gear(0.42f, 6, Steel), new(0.82f, 2.62f, 0.08f), Spin(0, 0, -2)),
            new MovingPart(key.Metal(Gold), new(0, 3.8f, 0), Spin(0, 1, 0)),
            new MovingPart(hands.Paint(Red), new(0, 3.1f, -0.33f), Spin(0, 0, -1))
        )
        {
            // The grip fills the space between the two gold collars at 1.05 and 2.
            Inked = Barrel(1.08f, 1.98f, 0.3f),
        };
    }
}
