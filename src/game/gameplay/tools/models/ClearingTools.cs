/*
 * Models three tools from simple shapes, each with its working point at the origin and its body
 * rising along y. ToolFigures relies on that origin when it hangs a laser one beam length above
 * the tip and lays the razor's edge on it. A laser also has a moving part, which is modelled round
 * its own origin and then placed on the still body by the position given with it.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.Motions;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

/// <summary>What clears the skin before a tattoo: the lasers, which shine down from the origin, and the razor.</summary>
static class ClearingTools
{
    public static ToolModel ClinicLaser()
    {
        // The vase is a profile of (radius, height) pairs, and radius 0 at height 3.45 closes its
        // top. The barrel below ends at 0.5, a little inside the vase, so no gap shows.
        var body = Group(
            Barrel(0, 0.5f, 0.16f, 0.3f).Metal(Steel),
            Vase((0.28f, 0.45f), (0.46f, 1), (0.42f, 1.8f), (0.56f, 2.7f), (0.42f, 3.3f), (0, 3.45f)).Paint(White),
            Barrel(1.25f, 1.95f, 0.47f).Paint(Teal),
            Box(0.5f, 0.62f, 0.2f, 0.08f).Paint(Night).At(0, 2.62f, -0.5f),
            Flat(Outline.Rectangle(0.3f, 0.09f)).Glow(Mint).At(0, 2.46f, -0.61f).Row(3, 0, 0.16f),
            Coin(0.14f, 0.16f, 10).Paint(Coral).At(0, 1.6f, -0.48f),
            Horn(0.14f, 0.09f, (0, 3.35f, 0), (0.08f, 3.85f, 0), (0.55f, 4.1f, 0), (0.95f, 3.8f, 0)).Paint(Teal),
            Bead(0.14f).Glow(0xFF3D7F)
        );
        // Ring and bead have the same pink as the beam in ToolFigures, so the colours should
        // change together.
        return new(body, new MovingPart(Collar(0, 0.36f, 0.09f).Glow(0xFF3D7F), new(0, 0.58f, 0), Throb(0.12f, 0, 12)));
    }

    public static ToolModel SaucerBeam()
    {
        var pilot = Group(
            Ellipsoid(0.58f, 0.5f, 0.5f).Paint(Lime),
            Smile(0.5f, 1.5f),
            (
                Horn(0.03f, 0.03f, (0.2f, 0.4f, 0), (0.38f, 0.8f, 0)).Paint(Lime)
                + Bead(0.12f).Glow(Rose).At(0.4f, 0.85f)
            ).Mirrored()
        );
        var body = Group(
            Barrel(0, 0.55f, 0.2f, 0.5f).Glow(0xFF6FA5),
            Vase((0.3f, 0.45f), (1.05f, 0.7f), (1.5f, 1.02f), (1, 1.35f), (0, 1.5f)).Metal(Lilac),
            Collar(1.42f, 0.66f, 0.11f).Metal(Gold),
            pilot.At(0, 1.9f)
        );
        // Each lamp is moved out first and turned afterwards, which spreads the eight in a ring,
        // 45 degrees apart, with Sun on even steps and Mint on odd ones. The ring is placed at
        // 1.02, where the saucer is widest at 1.5, so lamps at 1.46 sit in its rim.
        var lamps = Repeat(8, i => Bead(0.15f).Glow(i % 2 == 0 ? Sun : Mint).At(1.46f, 0).Turned(0, 45 * i, 0));
        return new(body, new MovingPart(lamps, new(0, 1.02f, 0), Spin(0, 2, 0)));
    }

    /// <summary>Its edge lies along x, through the origin.</summary>
    public static ToolModel BarberRazor() =>
        new(
            Group(
                Box(2, 0.72f, 0.34f, 0.15f).Paint(Night).At(0, 0.16f),
                Box(1.7f, 0.1f, 0.42f, 0.03f).Metal(Steel).At(0, 0.05f).Row(3, 0, 0.15f),
                Box(1.7f, 0.1f, 0.4f, 0.04f).Paint(Mint).At(0, -0.12f),
                Plate(0.3f, 0.12f, (-0.6f, 0.45f), (0.6f, 0.45f), (0.16f, 1.15f), (-0.16f, 1.15f)).Metal(Gold),
                Barrel(1.05f, 3.3f, 0.27f).Paint(White),
                Bead(0.36f).Metal(Gold).At(0, 3.48f),
                Tube(Spline.Helix(0.23f, 1.6f, 2), 0.12f, 6).Paint(Coral).At(0, 2.3f),
                Tube(Spline.Helix(0.23f, 1.6f, 2), 0.12f, 6).Turned(0, 180, 0).Paint(Blue).At(0, 2.3f),
                Collar(1.42f, 0.28f).Metal(Gold) + Collar(3.2f, 0.36f).Metal(Gold)
            )
        );
}
