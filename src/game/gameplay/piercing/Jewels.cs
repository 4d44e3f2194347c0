/*
 * Models the jewels in code, as shapes joined from simple solids. All lists builder methods, so a
 * shape is made only when its entry is called, while Clasp is built once, on first use, and
 * shared. The ruby, star and emerald go through Hung, which sets a bead and a bar above the
 * pendant; the others place their parts about the origin themselves.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

/// <summary>The jewels. Each hangs from the origin, and can be told from the rest by shape and by colour alike.</summary>
static class Jewels
{
    public static readonly Func<Shape>[] All = [GoldHoop, DiamondStud, RubyHeart, NightStar, EmeraldDrop, PearlFlower];

    /// <summary>The little catch behind each jewel, which turns about the origin.</summary>
    public static readonly Lazy<ToolMeshes> Clasp = new(() =>
        new(new(Bow(0.15f, -30, 210, 0.035f, 6).Metal(Gold).At(0, 0, 0.1f)))
    );

    static Shape GoldHoop() =>
        Hoop(0.46f, 0.1f).Metal(Gold).At(0, -0.44f) + Bead(0.17f).Metal(Gold).At(0, -0.92f, -0.02f);

    static Shape DiamondStud() =>
        Group(
            Coin(0.43f, 0.14f).Metal(Steel).At(0, 0, 0.06f),
            Gem(0.4f, 0x8FE6FF).At(0, 0, -0.06f),
            Bead(0.07f).Metal(Steel).At(0.29f, 0.29f, -0.1f).Fanned(4)
        );

    /// <summary>
    /// The gold heart is wider but thinner than the red one, so it shows as a rim around it.
    /// </summary>
    static Shape RubyHeart() =>
        Hung(
            Gold,
            Extrude(Outline.Heart(0.98f), 0.16f, 0.05f).Metal(Gold)
                + Extrude(Outline.Heart(0.78f), 0.34f, 0.12f).Paint(Red)
        );

    static Shape NightStar() => Hung(Steel, Star(0.56f, 0.22f).Metal(0xA86BFF) + Gem(0.15f, White, 6).At(0, 0, -0.14f));

    static Shape EmeraldDrop() =>
        Hung(
            Gold,
            Lathe(Outline.Of((0, -0.55f), (0.3f, -0.42f), (0.38f, -0.16f), (0, 0.5f)), 6).Faceted().Metal(0x2FDB8A)
                + Barrel(0.25f, 0.45f, 0.17f, 0.06f, 8).Metal(Gold)
        );

    static Shape PearlFlower() =>
        Ellipsoid(0.2f, 0.24f, 0.1f, 10).At(0, 0.31f).Fanned(5).Paint(0xFF7DB8)
        + Bead(0.2f).Paint(Cream).At(0, 0, -0.1f);

    /// <summary>
    /// The pendant's own origin lands 0.66 below the jewel's. The emerald's top, at 0.5, thus comes
    /// to -0.16 and overlaps the bar, which reaches down to -0.4.
    /// </summary>
    static Shape Hung(uint metal, Shape pendant) =>
        (Bead(0.14f) + Barrel(-0.4f, 0, 0.04f, sides: 6)).Metal(metal) + pendant.At(0, -0.66f);
}
