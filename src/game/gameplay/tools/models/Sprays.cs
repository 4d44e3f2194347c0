/*
 * Builds four foam sprays from simple solids, with the foot at y 0 and the front towards negative
 * z. Each public method groups a still body, models one moving part around its own pivot, and
 * hands both to Spray, which adds the shared scale and sway. ToolMeshes then turns the model into
 * nodes and plays the sway and the part's motion in the same loop.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.Motions;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

/// <summary>The foam sprays. Each stands on the origin and sprays to the left from the same point.</summary>
static class Sprays
{
    /// <summary>The shop shows sprays at under half their size, so the templates are this much larger than in play.</summary>
    public const float DisplayScale = 2;

    /// <summary>
    /// Given in model units, before the scale: at a DisplayScale of 2 the drawn point lies at
    /// (-1.2, 7.1, 0) from the foot.
    /// </summary>
    public static readonly Vector3 Nozzle = new(-0.6f, 3.55f, 0);

    public static ToolModel FreshFoam()
    {
        var suds =
            Dot(0.3f).At(-0.1f, 0)
            + Dot(0.2f).At(0.24f, -0.1f)
            + Dot(0.17f).At(0.16f, 0.27f)
            + Dot(0.07f).At(-0.28f, 0.42f);
        // The radii grow outwards, 0.75 for the can, 0.77 for the band and 0.81 for the label, so
        // that no layer shares a surface with the one beneath.
        var body = Group(
            Barrel(0.05f, 2.75f, 0.75f, sides: 18).Fade(Teal, Mint),
            Barrel(0.75f, 2.1f, 0.77f, sides: 18).Paint(White),
            Label(suds.Paint(Sky), 0.81f).At(0, 1.38f).FrontAndBack(),
            Collar(0.08f, 0.73f).Metal(Steel).Row(2, 0, 2.66f),
            Vase((0.72f, 2.75f), (0.55f, 3.08f), (0.25f, 3.25f), (0, 3.28f)).Metal(Steel)
        );
        // Modelled around y 0 for its pivot at 3.55, so the button's foot rests at 3.25, just
        // inside the dome that ends at 3.28. The slide lifts it by 0.03 at most, which brings the
        // foot level with the dome's top and opens no gap.
        var button = Barrel(-0.3f, 0.22f, 0.28f).Paint(Coral) + Spout(0.11f).Paint(Cream);
        return Spray(body, new MovingPart(button, new(0, Nozzle.Y, 0), Slide(0, 0.03f, 10)));
    }

    public static ToolModel WhippedCream()
    {
        var berry =
            Flat(Outline.Heart(0.8f)).Paint(Red) + Flat(Outline.Star(0.24f, 0.1f)).Paint(Leaf).At(0, 0.3f, -0.02f);
        var body = Group(
            Vase((0, 0), (0.6f, 0.04f), (0.7f, 0.4f), (0.7f, 1.9f), (0.6f, 2.4f), (0.4f, 2.7f)).Fade(Rose, Blush),
            Label(Dot(0.56f).Paint(Cream) + berry.At(0, 0, -0.05f), 0.8f).At(0, 1.25f).FrontAndBack(),
            Collar(2.35f, 0.6f, 0.1f).Metal(Gold),
            Barrel(2.6f, 2.95f, 0.5f, 0.72f).Paint(Wood),
            Spout(0.13f).Metal(Gold).At(0, Nozzle.Y)
        );
        // A coil that climbs from 0 to 1 while its radius shrinks from 0.48 to nothing; 17 radians
        // make about 2.7 turns. The tube thins from 0.3 to 0.17 on the way.
        var whip = Tube(
                Spline.Of(
                    28,
                    t => new Vector3(MathF.Cos(17 * t), 0, MathF.Sin(17 * t)) * 0.48f * (1 - t) + Vector3.UnitY * t
                ),
                t => 0.3f - 0.13f * t
            )
            .Paint(White);
        var cherry =
            Bead(0.24f).Paint(Red).At(0, 1.25f)
            + Horn(0.02f, 0.02f, (0, 1.4f, 0), (0.05f, 1.6f, 0), (0.2f, 1.72f, 0)).Paint(Pine);
        // Cream and cherry are one part, so the cherry rides on the tip. The throb scales from the
        // pivot at the coil's foot, and the opposite signs make it thinner as it grows taller:
        // 0.96 wide at 1.07 high.
        return Spray(body, new MovingPart(whip + cherry, new(0, 3, 0), Throb(-0.04f, 0.07f, 6)));
    }

    public static ToolModel FireExtinguisher()
    {
        var flame = Flat(
            Outline
                .Of(
                    (0, -0.4f),
                    (0.3f, -0.2f),
                    (0.26f, 0.12f),
                    (0.02f, 0.48f),
                    (-0.08f, 0.12f),
                    (-0.22f, 0.2f),
                    (-0.3f, -0.2f)
                )
                .Rounded(0.14f)
        );
        // The black horn is centred at x -0.5 and 0.65 long, so it runs from -0.175 to -0.825 and
        // surrounds Nozzle instead of ending there as a Spout does.
        var body = Group(
            Vase((0.7f, 0.1f), (0.8f, 0.5f), (0.8f, 2.1f), (0.62f, 2.7f), (0.2f, 3)).Metal(Red),
            Barrel(0, 0.35f, 0.85f, sides: 18).Paint(Night),
            Barrel(0.9f, 2, 0.85f, sides: 18).Paint(Cream),
            Label(flame.Paint(Orange) + flame.Scaled(0.5f).Paint(Sun).At(0, -0.15f, -0.03f), 0.89f)
                .At(0, 1.42f)
                .FrontAndBack(),
            Barrel(2.9f, 3.75f, 0.2f).Metal(Gold),
            Cone(0.12f, 0.36f, 0.65f, 0.04f).Turned(0, 0, 90).Paint(Night).At(-0.5f, Nozzle.Y),
            (
                Coin(0.27f, 0.16f).Metal(Steel)
                + Dot(0.19f).Paint(White).At(0, 0, -0.09f)
                + Petal(0.2f, 0.05f, -40).Paint(Red).At(0, -0.03f, -0.1f)
            ).At(0, 3.25f, -0.28f),
            Horn(0.1f, 0.09f, (0.1f, 3.45f, 0), (0.6f, 3.42f, 0), (1.05f, 3.15f, 0)).Paint(Night)
        );
        // The path starts at the origin, which is the hinge, so the swing of 8 degrees moves the
        // far end and leaves the near one in place.
        var lever = Horn(0.11f, 0.1f, (0, 0, 0), (0.5f, 0.14f, 0), (1.1f, 0.16f, 0)).Paint(Sun);
        return Spray(body, new MovingPart(lever, new(0, 3.78f, 0), Swing(0, 0, 8, 6)));
    }

    public static ToolModel GenieBottle()
    {
        var gilt = Group(
            Vase((0, 0), (0.62f, 0.04f), (0.5f, 0.22f), (0.26f, 0.45f)),
            Collar(1.25f, 1, 0.08f),
            Collar(2.2f, 0.36f),
            Vase((0.24f, 3.15f), (0.42f, 3.4f), (0.34f, 3.75f), (0.08f, 4), (0, 4.2f)),
            Spout(0.1f).At(0, Nozzle.Y),
            Horn(0.07f, 0.09f, (0.25f, 3.1f, 0), (0.95f, 3.1f, 0), (1.15f, 2.5f, 0), (0.75f, 1.85f, 0))
        );
        // Each gem is set out in front first and turned about the axis afterwards, which carries
        // it round the belly in steps of 60 degrees. An even count lets the two colours alternate
        // all the way round.
        var body = Group(
            gilt.Metal(Gold),
            Vase((0.2f, 0.38f), (0.82f, 0.72f), (1, 1.25f), (0.72f, 1.85f), (0.33f, 2.25f), (0.22f, 3.2f))
                .Fade(Plum, 0xE86FD8),
            Repeat(6, i => Gem(0.2f, i % 2 == 0 ? Mint : Coral, 6).At(0, 1.25f, -1.08f).Turned(0, 60 * i, 0)),
            Gem(0.16f, Sky, 6).At(0, 3.52f, -0.42f).FrontAndBack()
        );
        // Three stars wind upwards, each 0.35 higher and 110 degrees further round. Two whole
        // turns in each loop bring them back to where they began.
        var magic = Repeat(3, i => Star(0.2f, 0.1f).Glow(Sun).At(-1.05f, 0.35f * i).Turned(0, 110 * i, 0));
        return Spray(body, new MovingPart(magic, new(0, 2.3f, 0), Spin(0, 2, 0)));
    }

    /// <summary>
    /// The sway turns about the foot, and the part's own motion comes on top of it because the part
    /// hangs below the whole model.
    /// </summary>
    static ToolModel Spray(Shape body, MovingPart part) =>
        new(body, part) { Scale = DisplayScale, Motion = Swing(0, 3, 0.4f, 12) };

    /// <summary>
    /// The barrel is as long as Nozzle is far from the axis, and a quarter turn lays it to the
    /// left. Set at Nozzle.Y, its narrow end therefore meets Nozzle.
    /// </summary>
    static Shape Spout(float radius) => Barrel(0, -Nozzle.X, radius * 1.3f, radius, 8).Turned(0, 0, 90);

    /// <summary>Wraps flat art round the front of a can.</summary>
    static Shape Label(Shape art, float radius) =>
        art.Clipped(v => v.Position.X).Warped(Wrap(radius)) + art.Clipped(v => -v.Position.X).Warped(Wrap(radius));

    /// <summary>
    /// Treats x as a distance round the can and negative z as height above its surface, so art at z
    /// -0.05 on a radius of 0.8 stands at 0.85. Only vertices move, which is why Label cuts the art
    /// at x 0 first: a triangle across a dot of 0.56 would otherwise pass 0.61 from the axis,
    /// inside a can of 0.7.
    /// </summary>
    static Func<Vector3, Vector3> Wrap(float radius) =>
        p => new((radius - p.Z) * MathF.Sin(p.X / radius), p.Y, (p.Z - radius) * MathF.Cos(p.X / radius));
}
