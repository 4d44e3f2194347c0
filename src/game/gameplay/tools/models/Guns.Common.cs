/*
 * Models guns from simple shapes, one method to a gun. Each returns a new ToolModel with a still
 * body, one or two moving parts, and an Inked shape that is handed over apart from the body and
 * gets no paint here. The guns stand upright along y, and their bodies start at 0.8, which leaves
 * the space down to the origin free. A moving part is modelled round its own origin, which becomes
 * the joint at the position given with it, so moving the shape also changes how it swings.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.Motions;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

static partial class Guns
{
    static ToolModel TrustyCoil()
    {
        // The flanges start at 2.78 and 3.63 and close the winding at both ends. The first height
        // is also the top of the frame's lower bar, so the coil stands on it.
        var coil =
            Barrel(2.85f, 3.7f, 0.29f, sides: 12).Metal(Copper)
            + Barrel(2.78f, 2.9f, 0.36f, sides: 12).Paint(Cream).Row(2, 0, 0.85f);
        // An L in outline: a bar from 2.42 to 2.78, with an upright at its right end that carries
        // the armature's joint.
        var frame = Plate(
            0.44f,
            0.16f,
            (-0.36f, 2.42f),
            (1.85f, 2.42f),
            (1.85f, 4.05f),
            (1.5f, 4.05f),
            (1.5f, 2.78f),
            (-0.36f, 2.78f)
        );
        var body = Group(
            Barrel(0.8f, 2.5f, 0.17f, sides: 10).Metal(Steel),
            Barrel(2.5f, 3.95f, 0.04f, sides: 6).Metal(Steel).At(-0.18f, 0),
            frame.Paint(Coral),
            coil.At(0.32f, 0).Row(2, 0.74f, 0),
            Horn(0.13f, 0.11f, (1.68f, 3.9f, 0), (1.5f, 4.36f, 0), (0.75f, 4.48f, 0)).Paint(Coral),
            Barrel(4.1f, 4.62f, 0.06f, sides: 6).Metal(Gold).At(0.7f, 0),
            Barrel(4.6f, 4.76f, 0.2f, sides: 8).Metal(Gold).At(0.7f, 0),
            Coin(0.13f, 0.56f, 8).Metal(Gold).At(0, 2.6f).Row(2, 1.66f, 0)
        );
        // The bar is 1.85 long and centred at -0.9, so its right end lies on the joint. Its left
        // end comes to 1.5 - 1.825 = -0.325, just past the thin rod at -0.18, and so moves up and
        // down above that rod.
        var armature = new MovingPart(
            Box(1.85f, 0.19f, 0.3f, 0.06f).Metal(Steel).At(-0.9f, 0),
            new(1.5f, 3.92f, 0),
            Swing(0, 0, 4, 12)
        );
        return new(body, armature)
        {
            Inked =
                Vase((0.16f, 0.88f), (0.36f, 1.08f), (0.37f, 1.5f), (0.42f, 2), (0.16f, 2.22f))
                + Collar(1.25f, 0.35f, 0.05f).Row(3, 0, 0.2f),
        };
    }

    static ToolModel TapHammer()
    {
        var cane = Barrel(0.8f, 3.1f, 0.27f, 0.31f).Fade(Leaf, Lime) + Collar(0.9f, 0.26f).Paint(Wood).Row(3, 0, 1.08f);
        var head =
            Cylinder(0.52f, 0.85f, 0.06f, 14).Paint(Sun)
            + Cylinder(0.6f, 0.26f, 0.1f, 14).Paint(Coral).At(0, -0.48f).Row(2, 0, 0.96f);
        // The handle ends at the origin, which becomes the joint. Turning by -16 takes the head
        // from (-1.9, 0) to about (-1.83, 0.52), and the joint at (1.85, 3.45) then brings it to
        // (0.02, 3.97), straight above the cane.
        var mallet = Group(
            (head + Star(0.26f, 0.1f).Paint(White).At(0, 0, -0.52f).FrontAndBack()).At(-1.9f, 0),
            Rod(new(-1.5f, 0, 0), Vector3.Zero, 0.13f).Paint(Wood),
            Rod(new(-0.6f, 0, 0), Vector3.Zero, 0.19f).Paint(Teal)
        );
        var leaves = Petal(0.95f, 0.34f, 50) + Petal(0.7f, 0.28f, 88);
        return new(
            cane + leaves.Paint(Pine).At(-0.2f, 2),
            new MovingPart(mallet.Turned(0, 0, -16), new(1.85f, 3.45f, 0), Swing(0, 0, 9, 6))
        )
        {
            Inked = Collar(1.22f, 0.29f, 0.08f).Row(4, 0, 0.15f),
        };
    }

    static ToolModel PencilPal()
    {
        // The six-sided shaft is 2 high and centred at 2.58, so it runs from 1.58 to 3.58 and
        // overlaps both the wood below and the steel band above.
        var body = Group(
            Barrel(0.8f, 1.6f, 0.2f, 0.5f).Paint(Wood),
            Cylinder(0.58f, 2, sides: 6).Turned(0, 30, 0).Faceted().Fade(Gold, Sun).At(0, 2.58f),
            Barrel(3.5f, 3.95f, 0.57f).Metal(Steel),
            Collar(3.62f, 0.56f, 0.04f).Metal(Steel).Row(2, 0, 0.2f),
            Smile(0.57f, 1.4f).At(0, 2.9f),
            Ribbon(0.6f).Paint(Teal).At(0, 2.15f, -0.55f)
        );
        var arm =
            Horn(0.06f, 0.06f, (0, 0, 0), (0.35f, 0.08f, 0), (0.55f, 0.45f, 0)).Paint(Night)
            + Bead(0.17f).At(0.58f, 0.55f);
        // One arm shape serves both sides. The left one is turned by 170, not mirrored, which
        // takes its hand from (0.58, 0.55) to about (-0.67, -0.44): one arm points up while the
        // other hangs down.
        return new(
            body,
            new MovingPart(arm, new(0.5f, 2.5f, 0), Swing(0, 0, 18, 4)),
            new MovingPart(arm.Turned(0, 0, 170), new(-0.5f, 2.5f, 0), Swing(0, 0, 18, 4))
        )
        {
            Inked = Cylinder(0.52f, 0.75f, 0.26f).At(0, 4.2f),
        };
    }

    static ToolModel CarrotTop()
    {
        var root = Vase((0.18f, 0.8f), (0.36f, 1.4f), (0.56f, 2.2f), (0.66f, 2.9f), (0.48f, 3.3f), (0, 3.42f))
            .Fade(0xFF7420, 0xFFA53A);
        var tops = Group(
            Petal(1.45f, 0.62f).Fade(Pine, Lime),
            Petal(1.25f, 0.56f, 33).Fade(Pine, Leaf).At(0, 0, -0.08f).Mirrored(),
            Petal(1.1f, 0.5f, 35).Fade(Pine, Leaf).Turned(0, 90, 0).FrontAndBack(),
            Petal(0.9f, 0.42f, 66).Paint(Pine).Mirrored()
        );
        var body = Group(
            root,
            Smile(0.63f, 1.5f).At(0, 2.65f),
            Crease(1.25f, 0.3f, 30),
            Crease(1.6f, 0.4f, -40),
            Crease(2, 0.5f, 35)
        );
        // The leaves start at 3.3, just under the root's closed top at 3.42, so their lower ends
        // stay hidden as they swing.
        return new(body, new MovingPart(tops, new(0, 3.3f, 0), Swing(0, 0, 9, 4)))
        {
            Inked = Ribbon(0.75f).Turned(0, 0, -14).At(0.15f, 3.42f, -0.4f) + Collar(3.42f, 0.26f, 0.09f),
        };

        // The radius has to follow the root. At 1.25 the root's profile is about 0.315 wide, so an
        // arc of 0.3 with a thickness of 0.025 just shows through; a crease at another height
        // needs its own radius.
        static Shape Crease(float y, float radius, float turn) =>
            Bow(radius, 230, 310, 0.025f, 4).Turned(90, turn, 0).Paint(0xD9560F).At(0, y);
    }

    static ToolModel WaterPistol()
    {
        // The bolt is 0.8 deep and the box behind it 0.72, so it stands out on both the front and
        // the back.
        var body = Group(
            Barrel(0.8f, 1.25f, 0.27f, 0.34f).Paint(Orange),
            Barrel(1.2f, 2.6f, 0.24f).Paint(Cream),
            Box(0.85f, 2.1f, 0.72f, 0.3f, 2).Fade(Leaf, Lime).At(0.02f, 3.35f),
            Box(1.45f, 0.66f, 0.56f, 0.24f, 2).Paint(Plum).Turned(0, 0, 16).At(0.95f, 4.02f),
            Bow(0.48f, -100, 40, 0.07f).Paint(Plum).At(0.52f, 3.4f),
            Horn(0.1f, 0.06f, (0.4f, 3.55f, 0), (0.62f, 3.5f, 0), (0.76f, 3.32f, 0)).Paint(Orange),
            Barrel(2.4f, 2.7f, 0.24f).Paint(Orange).At(-0.75f, 0),
            Horn(0.08f, 0.08f, (-0.75f, 2.45f, 0), (-0.6f, 2.15f, 0), (-0.2f, 2.2f, 0)).Paint(Sun),
            Plate(0.8f, 0.03f, (0.14f, 3.95f), (-0.2f, 3.3f), (0, 3.3f), (-0.1f, 2.75f), (0.26f, 3.48f), (0.05f, 3.48f))
                .Paint(Sun)
        );
        var pump = new MovingPart(
            Collar(-0.18f, 0.28f, 0.12f).Row(3, 0, 0.18f).Paint(Sun),
            new(0, 1.75f, 0),
            Slide(0, 0.16f, 4)
        );
        // The tank, the orange neck and the start of the hose share x = -0.75 and have to be moved
        // together.
        return new(body, pump) { Inked = Capsule(0.47f, 1.65f).At(-0.75f, 3.42f) };
    }

    static ToolModel CandySwirl()
    {
        var stick =
            Barrel(0.8f, 3, 0.2f).Paint(White) + Tube(Spline.Helix(0.14f, 1.7f, 3.5f), 0.1f, 6).Paint(Red).At(0, 1.75f);
        uint[] flavours = [Rose, Cream, Mint, Sun];
        // Each flavour is one arm of a spiral, 90 degrees from the last, so a fifth would cover
        // the first unless the step changed. An arm sweeps 400 degrees while its radius grows from
        // 0.1 to 0.9 near t = 0.83, then drops to 0.86, which curls its end inwards.
        var sweet = Repeat(
            flavours.Length,
            i =>
                Tube(
                        Spline.Of(
                            16,
                            t =>
                                (
                                    Vector2.UnitY.Rotated(90 * i + 400 * t)
                                    * (0.1f + 0.8f * MathF.Sin(t * 1.9f) * Math.Min(1, 0.45f + 0.7f * t))
                                ).WithZ(0)
                        ),
                        0.14f,
                        6
                    )
                    .Scaled(1, 1, 1.8f)
                    .Paint(flavours[i])
        );
        // The coin fills the gaps between the arms. It reaches 0.15 to each side and the stretched
        // arms 0.14 * 1.8 = 0.25, so they stand out from it.
        return new(stick, new MovingPart(sweet + Coin(0.9f, 0.3f).Paint(Rose), new(0, 3.6f, 0), Spin(0, 0, 1)))
        {
            Inked = Ribbon(1.1f).At(0, 2.4f, -0.25f),
        };
    }
}
