/*
 * Builds five of the tattoo guns as shapes stacked up the y axis, with the front towards negative
 * z. A method here returns a ToolModel made of a painted still body, moving parts and an Inked
 * shape. A moving part is modelled around its own origin and carries the point where it sits on
 * the gun, so its motion turns or throbs about that point. Inked is left without a colour because
 * Model, which calls these methods through the table of guns, paints it with the trim for the
 * outline skin and otherwise keeps it apart with a nib added.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.Motions;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

static partial class Guns
{
    static ToolModel MoonRocket()
    {
        var porthole = Hoop(0.32f, 0.08f).Metal(Gold) + Ellipsoid(0.3f, 0.3f, 0.12f, 12).Glow(0x45B5FF);
        var body = Group(
            Vase((0.5f, 1.45f), (0.7f, 2.2f), (0.66f, 2.95f), (0.46f, 3.5f)).Paint(White),
            Collar(1.47f, 0.51f).Metal(Gold),
            porthole.At(0, 2.3f, -0.66f).FrontAndBack(),
            Barrel(3.42f, 3.75f, 0.36f, 0.5f).Metal(Night),
            Star(0.17f, 0.06f).Paint(Blue).At(0, 3, -0.66f).FrontAndBack()
        );
        var flame = Group(
            Vase((0.36f, 0), (0.44f, 0.3f), (0.22f, 0.75f), (0, 1.15f)).Glow(Orange),
            Petal(0.75f, 0.42f).Glow(0xFFF07A).At(0, 0, -0.38f).FrontAndBack()
        );
        // The tube follows an open arc and its radius goes from 0.02 at the ends to 0.15 halfway,
        // which gives a crescent with pointed horns.
        var moon = Tube(
                [.. Outline.Arc(0.26f, 60, 300).Points.Select(p => p.WithZ(0))],
                t => 0.02f + 0.13f * float.SinPi(t),
                6
            )
            .Glow(Sun);
        var fin = Plate(0.16f, 0.12f, (0.6f, 2.55f), (1.2f, 3.15f), (1.25f, 4.1f), (0.45f, 3.4f));
        // The moon and the star are placed off their shared pivot, so the spin about y carries
        // them around the hull, whose radius is at most 0.7. The moon reaches no higher than about
        // 2.41 (1.8 + 0.2 + 0.41), below the lowest corner of the fins at 2.55.
        return new(
            body,
            new MovingPart(flame, new(0, 3.7f, 0), Throb(0.08f, 0.25f, 9)),
            new MovingPart(
                moon.At(1.25f, 0.2f) + Star(0.2f, 0.1f).Glow(Sun).At(-1.1f, -0.25f),
                new(0, 1.8f, 0),
                Spin(0, 1, 0)
            )
        )
        {
            Inked = Vase((0.18f, 0.8f), (0.36f, 1.1f), (0.51f, 1.47f)) + fin.Mirrored(),
        };
    }

    static ToolModel UnicornHorn()
    {
        // The mane uses the five colours in order, while the three strands of the horn take
        // indices 0, 2 and 4, so a shorter list would fail in both.
        uint[] rainbow = [Rose, Sun, Mint, Sky, Lilac];
        // The phase of 2.1 is close to a third of a turn in radians, which spaces the strands
        // evenly. A strand's radius (0.12 to 0.22) stays above its distance from the axis (0.08 to
        // 0.21), so the three merge without a hole down the middle.
        var twist = Repeat(
            3,
            i =>
                Tube(
                        Spline.Of(
                            18,
                            t =>
                                new(
                                    MathF.Cos(9 * t + 2.1f * i) * (0.08f + 0.13f * t),
                                    0.9f + 1.7f * t,
                                    MathF.Sin(9 * t + 2.1f * i) * (0.08f + 0.13f * t)
                                )
                        ),
                        t => 0.12f + 0.1f * t,
                        6
                    )
                    .Paint(rainbow[i * 2])
        );
        var cheek = Eye(0.13f).At(-0.22f, 3.6f, -0.53f) + Dot(0.12f, 0.08f).Paint(Rose).At(-0.08f, 3.34f, -0.58f);
        var head = Group(
            Horn(0.4f, 0.4f, (0.05f, 2.8f, 0), (0.14f, 3.1f, 0), (0.05f, 3.5f, 0)).Paint(White),
            Ellipsoid(0.64f, 0.56f, 0.56f).Paint(White).At(-0.1f, 3.55f),
            Ellipsoid(0.44f, 0.36f, 0.4f, 12).Paint(Blush).At(-0.68f, 3.32f),
            Dot(0.04f).Paint(Night).At(-0.86f, 3.38f, -0.38f),
            cheek + cheek.Scaled(1, 1, -1),
            Petal(0.55f, 0.32f, -18).Paint(White).At(0.1f, 3.9f, -0.3f).Row(2, 0, 0, 0.6f),
            (Cone(0.17f, 0, 0.95f, sides: 10).At(0, 0.45f) + Collar(0.2f, 0.12f, 0.035f) + Collar(0.45f, 0.08f, 0.03f))
                .Metal(Gold)
                .Turned(0, 0, 24)
                .At(-0.35f, 3.98f)
        );
        // The locks start 0.55 from the pivot, near the surface of the head, and are turned from
        // 12 down to -112 degrees, which fans them over the crown and down the back.
        var mane = Repeat(
            5,
            i =>
                Horn(0.24f, 0.07f, (0, 0.55f, 0), (0.3f, 0.74f, 0), (0.62f, 0.62f, 0))
                    .Turned(0, 0, 12 - 31 * i)
                    .Paint(rainbow[i])
        );
        var wing = Wing(1.15f).Fade(Lilac, White);
        // The second wing is a mirror image only while its shape, the x of its pivot and the sign
        // of its swing are all reversed together; otherwise the wings would flap out of step.
        return new(
            twist + head,
            new MovingPart(mane, new(0, 3.5f, 0), Swing(0, 0, 6, 3)),
            new MovingPart(wing.Turned(0, 0, -22), new(0.3f, 2.35f, 0), Swing(0, 0, 16, 3)),
            new MovingPart(wing.Turned(0, 0, -22).Scaled(-1, 1, 1), new(-0.3f, 2.35f, 0), Swing(0, 0, -16, 3))
        )
        {
            Inked = Collar(2.58f, 0.4f, 0.13f) + Extrude(Outline.Heart(0.55f), 0.2f, 0.06f).At(0, 2.45f, -0.52f),
        };
    }

    static ToolModel StarWand()
    {
        var body = Group(
            Barrel(0.8f, 2.7f, 0.17f, 0.21f).Fade(Night, Plum),
            Tube(Spline.Helix(0.19f, 1.4f, 3), 0.04f, 4).Metal(Gold).At(0, 1.65f),
            Collar(0.92f, 0.2f).Metal(Gold),
            Hoop(0.92f, 0.1f).Metal(Lilac).At(0, 3.6f),
            Wing(1).Fade(Blush, White).At(0.75f, 3.05f, 0.1f).Mirrored(),
            Gem(0.18f, Mint).At(0, 2.66f, -0.3f)
        );
        // Smile comes curved to fit a round face, so the warp squeezes its depth to 15 percent and
        // lays it near the flat front of the star: a z of -0.42 becomes -0.23 and -0.5 becomes
        // about -0.24.
        var star =
            Star(0.88f, 0.42f).Glow(0xFFC933)
            + Smile(0.5f, 1.25f).Warped(p => p with { Z = -0.23f + (p.Z + 0.42f) * 0.15f });
        // A spark is moved out to 1.02 first and turned afterwards, which spreads the three along
        // an arc at -50, 0 and 50 degrees around the star.
        var sparks = Repeat(
            3,
            i =>
                Star(0.2f, 0.1f)
                    .Glow(
                        i == 0 ? Mint
                        : i == 1 ? Rose
                        : Sky
                    )
                    .At(0, 1.02f, -0.2f)
                    .Turned(0, 0, 50 * i - 50)
        );
        return new(
            body,
            new MovingPart(star, new(0, 3.6f, -0.05f), Swing(0, 0, 14, 2)),
            new MovingPart(sparks, new(0, 3.6f, 0), Spin(0, 0, 1))
        )
        {
            Inked = Ribbon(1.05f).At(0, 2.62f, -0.12f),
        };
    }

    static ToolModel JadeDragon()
    {
        const uint Jade = 0x2FCB96;
        // The coil widens as it climbs from 1 to 3.5. It makes just over two turns and, thanks to
        // the -0.4, ends on the positive x side, inside the back of the head. With the tube radius
        // used below, its inner edge is at 0.12 + 0.04t, never beyond the staff's 0.16, so it
        // keeps touching the staff.
        var coils = Spline.Of(
            26,
            t =>
                new Vector3(MathF.Cos(13 * t - 0.4f), 0, MathF.Sin(13 * t - 0.4f)) * (0.2f + 0.26f * t)
                + Vector3.UnitY * (1 + 2.5f * t)
        );
        // The spikes follow every second point of the coil from index 3 to 25, so the 26 here and
        // in the coil must change together. The yaw repeats the coil's angle, negated and in
        // degrees: for i = 0 it is -(1.5 - 0.4) radians, about -63. Scaling x and z by 1.7 moves
        // the foot out to the skin: at the last spike 0.315 from the tube's centre, against a tube
        // radius of 0.29.
        var crest = Repeat(
            12,
            i =>
                Cone(0.11f, 0, 0.3f, sides: 5)
                    .Turned(0, 0, -70)
                    .Turned(0, -(13 * (2 * i + 3) / 26f - 0.4f) * 180 / MathF.PI, 0)
                    .At(coils[2 * i + 3] * new Vector3(1.7f, 1, 1.7f))
        );
        // Only the side at negative z is modelled; the body adds a copy with z reversed. Parts on
        // the middle line stay out of this group, or they would be doubled.
        var side = Group(
            Bead(0.17f).Paint(White).At(-0.08f, 4, -0.36f),
            Eye(0.11f).At(-0.12f, 4, -0.49f),
            Horn(0.1f, 0.03f, (0.25f, 4.15f, -0.2f), (0.5f, 4.5f, -0.25f), (0.95f, 4.72f, -0.3f)).Metal(Gold),
            Horn(0.06f, 0.03f, (0.48f, 4.48f, -0.25f), (0.45f, 4.8f, -0.25f)).Metal(Gold),
            Horn(
                    0.035f,
                    0.015f,
                    (-0.8f, 3.88f, -0.25f),
                    (-0.6f, 3.6f, -0.5f),
                    (-0.2f, 3.55f, -0.6f),
                    (0.05f, 3.3f, -0.6f)
                )
                .Metal(Gold),
            Cone(0, 0.06f, 0.17f, sides: 5).Paint(White).At(-0.8f, 3.62f, -0.16f).Row(2, 0.22f, 0, -0.04f)
        );
        var body = Group(
            Barrel(0.8f, 3.5f, 0.16f).Metal(Gold),
            Tube(coils, t => 0.08f + 0.22f * t).Fade(0x149C78, Jade),
            crest.Metal(Gold),
            Ellipsoid(0.55f, 0.46f, 0.44f, 12).Paint(Jade).At(0.12f, 3.85f),
            Ellipsoid(0.55f, 0.22f, 0.3f, 12).Paint(Jade).At(-0.48f, 3.86f),
            Bead(0.13f).Paint(Jade).At(-0.85f, 4.02f, -0.1f).Row(2, 0, 0, 0.2f),
            side + side.Scaled(1, 1, -1)
        );
        // The jaw is shifted along negative x before it is tilted, so it hinges at its back end
        // under the head and opens at the snout.
        return new(
            body,
            new MovingPart(
                Ellipsoid(0.48f, 0.12f, 0.24f, 10).Paint(Cream).At(-0.4f, 0).Turned(0, 0, 20),
                new(0, 3.58f, 0),
                Swing(0, 0, 9, 3)
            ),
            new MovingPart(
                Bead(0.27f).Glow(0xFFB02E) + Petal(0.6f, 0.34f, 20).Glow(Coral),
                new(-1.25f, 3.4f, 0),
                Throb(0.14f, 0.14f, 3)
            )
        )
        {
            Inked = Repeat(4, i => Petal(0.95f, 0.46f, -45 - 27 * i)).At(0.35f, 3.85f),
        };
    }

    static ToolModel RoyalSceptre()
    {
        var arch = Horn(0.07f, 0.06f, (0.56f, 3.15f, 0), (0.86f, 3.65f, 0), (0.55f, 4, 0), (0.05f, 3.88f, 0));
        // These parts carry no colour of their own, since the whole group is made gold in one call
        // below.
        var gilt = Group(
            Vase(
                (0.18f, 0.8f),
                (0.28f, 1),
                (0.16f, 1.25f),
                (0.16f, 2.1f),
                (0.34f, 2.4f),
                (0.2f, 2.65f),
                (0.55f, 2.95f)
            ),
            Barrel(2.92f, 3.28f, 0.6f, 0.66f),
            arch.Turned(0, 30, 0).Around(6).Turned(0, 30, 0),
            Barrel(3.85f, 4.1f, 0.1f, 0.2f, 8),
            Wing(0.85f).Turned(0, 0, -12).At(0.22f, 2.3f).Mirrored()
        );
        // The gems are set at the front and then turned about y in steps of 60 degrees, which
        // carries them around the band. An even count is needed for the two colours to alternate
        // all the way round.
        var body = Group(
            gilt.Metal(Gold),
            Collar(2.92f, 0.6f, 0.12f).Paint(White),
            Repeat(6, i => Gem(0.15f, i % 2 == 0 ? Red : Mint, 6).At(0, 3.16f, -0.66f).Turned(0, 60 * i, 0)),
            Bead(0.1f).Paint(Cream).At(0.9f, 3.72f).Around(6),
            Gem(0.2f, Red).At(0, 2.38f, -0.32f).FrontAndBack()
        );
        // Gems on the body face along z, so the quarter turn about x stands this one upright and
        // it spins about its own axis.
        return new(body, new MovingPart(Gem(0.48f, 0x7FE3FF).Turned(90, 0, 0), new(0, 4.5f, 0), Spin(0, 1, 0)))
        {
            Inked = Ellipsoid(0.72f, 0.45f, 0.72f).At(0, 3.52f) + Barrel(1.25f, 2.08f, 0.23f),
        };
    }
}
