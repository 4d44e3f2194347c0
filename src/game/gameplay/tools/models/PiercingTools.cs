/*
 * Models two tools that have no moving or inked parts, each as a single body with its tip at the
 * origin and the rest rising along y, and wraps their meshes in lazy fields.
 */
using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

/// <summary>The marker and the needle, which the piercing steps bring with them.</summary>
static class PiercingTools
{
    /// <summary>
    /// The model and its meshes are built when Value is first read, and later reads share that one
    /// instance.
    /// </summary>
    public static readonly Lazy<ToolMeshes> MarkerMeshes = new(() => new(Marker()));
    public static readonly Lazy<ToolMeshes> NeedleMeshes = new(() => new(Needle()));

    static ToolModel Marker() =>
        new(
            Group(
                Lathe(Outline.Of((0, 0), (0.07f, 0.06f), (0.14f, 0.45f)), 8).Paint(Plum),
                Barrel(0.4f, 0.95f, 0.16f, 0.32f).Metal(Steel),
                Barrel(0.9f, 2.7f, 0.36f).Paint(White),
                Collar(1.1f, 0.35f, 0.05f).Paint(Lilac).Row(3, 0, 0.16f),
                Flat(Outline.Heart(0.36f)).Paint(Plum).At(0, 1.95f, -0.38f),
                Cylinder(0.41f, 1.15f, 0.16f, 14).Paint(Plum).At(0, 2.95f),
                Box(0.14f, 0.95f, 0.2f, 0.06f).Metal(Gold).At(0.48f, 2.8f)
            )
        );

    /// <summary>
    /// Neighbouring parts overlap in height, as the shaft up to 1.7 and the ferrule from 1.55 do,
    /// so no gap shows between them.
    /// </summary>
    static ToolModel Needle() =>
        new(
            Group(
                Lathe(Outline.Of((0, 0), (0.07f, 0.45f), (0.07f, 1.7f)), 8).Metal(Steel),
                Barrel(1.55f, 1.95f, 0.1f, 0.26f).Metal(Gold),
                Vase((0.24f, 1.9f), (0.33f, 2.2f), (0.24f, 2.7f), (0.3f, 3.2f), (0, 3.42f)).Paint(Teal),
                Petal(0.72f, 0.55f, -75).Paint(Mint).At(0.15f, 2.15f).Mirrored(),
                Collar(3.1f, 0.29f, 0.05f).Metal(Gold)
            )
        );
}
