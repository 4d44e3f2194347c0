/*
 * Builds the sponges from painted parts laid out around the point that rubs, not around the
 * ground. The public methods hand their parts to Sponge, which joins them into one moving part,
 * lifts it by Middle and gives it the scrubbing motion. A height of -1.4 in the parts is therefore
 * the origin of the finished tool, and nothing should reach below it. Faces and foam come from
 * shared helpers.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.Motions;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

/// <summary>The sponges. Each stands on the origin, about 3 across.</summary>
static class Sponges
{
    /// <summary>The templates are this much larger than they are modelled, to suit the shop.</summary>
    public const float DisplayScale = 2;

    /// <summary>The height of the point that rubs.</summary>
    public const float Middle = 1.4f;

    public static ToolModel SunnySponge()
    {
        (float X, float Y, float Size)[] pores =
        [
            (-1, 0.55f, 0.15f),
            (-0.6f, 0.7f, 0.08f),
            (0.95f, -0.5f, 0.17f),
            (0.55f, -0.68f, 0.08f),
            (-0.95f, -0.55f, 0.11f),
            (1.05f, 0.2f, 0.09f),
            (0.2f, 0.66f, 0.1f),
            (-0.3f, -0.65f, 0.07f),
        ];
        // The front of the yellow box is at -0.45, so the pores and the face sit at -0.46 to show
        // on top of it. The teal layer starts at 0.275, inside the back of that box.
        return Sponge(
            Box(2.9f, 2.1f, 0.9f, 0.38f, 2).Fade(Gold, Sun),
            Box(3, 2.2f, 0.45f, 0.22f, 2).Paint(Teal).At(0.06f, -0.08f, 0.5f),
            Group(pores.Select(pore => Dot(pore.Size).Paint(0xEBA31E).At(pore.X, pore.Y, -0.46f))),
            FlatSmile(2.2f).At(0, 0, -0.46f),
            Suds().At(1.05f, 0.95f, -0.2f)
        );
    }

    public static ToolModel KittyPaw()
    {
        var toe =
            Ellipsoid(0.45f, 0.55f, 0.42f, 12).Paint(White)
            + Ellipsoid(0.25f, 0.32f, 0.16f, 10).Paint(Rose).At(0, 0.02f, -0.34f);
        // The toes are moved out before they are turned, which spreads them evenly at 60, 20, -20
        // and -60 degrees above the pad.
        return Sponge(
            Ellipsoid(1.22f, 1.05f, 0.58f, 18).Fade(0xFFE2C2, White).At(0, -0.25f),
            Repeat(4, i => toe.At(0, 1.12f).Turned(0, 0, 60 - 40 * i).At(0, -0.2f, -0.05f)),
            Extrude(Outline.Heart(1.25f), 0.4f, 0.14f).Paint(Rose).Turned(0, 0, 180).At(0, -0.25f, -0.48f),
            Ribbon(0.9f).Paint(Plum).At(0, -1.12f, -0.42f),
            Bead(0.19f).Metal(Gold).At(0, -1.2f, -0.66f)
        );
    }

    /// <summary>
    /// The three slices get smaller but deeper, so each inner one comes through the faces of the
    /// one around it and leaves a rim of about 0.25 at the curved edge. The seeds are turned about
    /// the slice's tip at 1.4, from -24 to 24 degrees, within its 34 to either side.
    /// </summary>
    public static ToolModel MelonSlice() =>
        Sponge(
            Slice(2.7f, 0.7f, 0).Paint(Pine),
            Slice(2.48f, 0.76f, 0.03f).Paint(0xE6F9C8),
            Slice(2.26f, 0.84f, 0.06f).Fade(0xFF7A85, Red),
            Repeat(
                5,
                i => Petal(0.28f, 0.16f, 180).Paint(Ink).At(0, -1.72f, -0.42f).Turned(0, 0, 12 * i - 24).At(0, 1.4f)
            ),
            FlatSmile(1.7f).At(0, 0.15f, -0.43f),
            Suds().Scaled(0.8f).At(0.62f, 0.72f, -0.2f)
        );

    public static ToolModel RubberDuck()
    {
        // The feathers shorten from 1.05 to 0.77 as they turn further down. This is one flank,
        // copied below with z reversed.
        var side = Group(
            Eye(0.14f).At(-0.72f, 0.78f, -0.62f),
            Dot(0.14f, 0.1f).Paint(Coral).At(-0.45f, 0.52f, -0.69f),
            Repeat(3, i => Petal(1.05f - 0.14f * i, 0.5f, -68 - 20 * i)).Paint(Gold).At(-0.1f, -0.5f, -0.86f)
        );
        // Modelled upright around its own axis, because Around needs that axis; the tilt follows
        // when it is placed on the head.
        var crown = Barrel(0, 0.2f, 0.3f, 0.33f) + Cone(0.12f, 0, 0.3f, sides: 6).At(0.25f, 0.32f).Around(5);
        return Sponge(
            Ellipsoid(1.25f, 0.82f, 0.88f, 18).Fade(Gold, Sun).At(0.1f, -0.52f),
            Horn(0.5f, 0.14f, (0.8f, -0.45f, 0), (1.22f, -0.15f, 0), (1.42f, 0.3f, 0)).Paint(Sun),
            Sphere(0.69f, 16).Paint(Sun).At(-0.5f, 0.62f),
            Ellipsoid(0.42f, 0.14f, 0.36f, 10).Paint(Orange).At(-1.2f, 0.54f).Row(2, 0.07f, -0.16f),
            side + side.Scaled(1, 1, -1),
            crown.Metal(Gold).Turned(0, 0, -14).At(-0.35f, 1.22f),
            Suds().At(-0.85f, -1.1f, -0.55f),
            Suds().Scaled(0.8f).At(0.85f, -1.15f, -0.55f)
        );
    }

    /// <summary>The parts are modelled around the middle, about which the sponge scrubs.</summary>
    static ToolModel Sponge(params Shape[] parts)
    {
        // The last arguments make the squash run twice as fast as the rock, and its opposite signs
        // flatten the sponge as it widens.
        Motion rock = Swing(0, 0, 9, 8),
            squash = Throb(0.04f, -0.05f, 16);
        // The body is empty because the whole sponge has to move as one.
        return new(Shape.Empty, new MovingPart(Group(parts), new(0, Middle, 0), rock + squash))
        {
            // The empty Motion keeps the tool as a whole still, so only the moving part scrubs.
            Scale = DisplayScale,
            Motion = (_, _) => { },
        };
    }

    /// <summary>
    /// The wedge hangs from its tip, 34 degrees to either side of straight down, and is then raised
    /// so that the tip is at 1.4 plus the lift.
    /// </summary>
    static Shape Slice(float radius, float depth, float lift) =>
        Extrude(new Outline([Vector2.Zero, .. Outline.Arc(radius, 236, 304).Points]).Rounded(0.2f, 2), depth, 0.1f)
            .At(0, 1.4f + lift);

    static Shape Suds() =>
        (
            Bead(0.36f)
            + Bead(0.25f).At(-0.42f, 0.06f)
            + Bead(0.22f).At(0.33f, -0.24f, -0.1f)
            + Bead(0.12f).At(0.3f, 0.48f)
        ).Fade(0xD5EEFF, White);

    /// <summary>
    /// Sizes and positions in the plane scale with the size, so 2.2 gives eyes of 0.187 at 0.44
    /// from the middle, while the small steps in z stay fixed. The mouth is already centred and is
    /// added after the mirroring.
    /// </summary>
    static Shape FlatSmile(float size) =>
        (
            Eye(0.085f * size).At(0.2f * size, 0.05f * size)
            + Dot(0.085f * size, 0.055f * size).Paint(Rose).At(0.33f * size, -0.09f * size, -0.01f)
        ).Mirrored() + Bow(0.1f * size, 200, 340, 0.015f, 6).Paint(Ink).At(0, -0.02f * size, -0.04f);
}
