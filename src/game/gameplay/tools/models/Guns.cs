using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.ToolPaints;
using static SteadyHand.Game.Gameplay.ToolParts;

namespace SteadyHand.Game.Gameplay;

/// <summary>
/// The tattoo guns. Each is about 4.5 tall and begins at a height of 0.8, where the needle or the brush is fitted.
/// </summary>
static partial class Guns
{
    /// <summary>By <c>indexPrefab</c>, with the colour that the inked parts have on the outline gun.</summary>
    // csharpier-ignore
    static readonly (Func<ToolModel> Model, uint Trim)[] all =
    [
        (TrustyCoil,    Teal),
        (TapHammer,     Red),
        (PencilPal,     Rose),
        (CarrotTop,     Sky),
        (WaterPistol,   Sky),
        (CandySwirl,    Teal),
        (PricklyCactus, Rose),
        (Bumblebee,     Orange),
        (Sharky,        Coral),
        (RayBlaster,    Lime),
        (PhoenixQuill,  Teal),
        (Clockwork,     Teal),
        (MoonRocket,    Red),
        (UnicornHorn,   Rose),
        (StarWand,      Rose),
        (JadeDragon,    Red),
        (RoyalSceptre,  Plum),
    ];

    public static int Count => all.Length;

    public static ToolModel Model(int index, SkinType skinType)
    {
        var gun = all[index].Model();
        return skinType == SkinType.Outline
            ? gun with
            {
                Body = gun.Body + gun.Inked.Paint(all[index].Trim) + Needle(),
                Inked = Shape.Empty,
            }
            : gun with
            {
                Body = gun.Body + Barrel(0.62f, 0.92f, 0.25f, 0.22f).Metal(Steel),
                Inked = gun.Inked + Vase((0, 0), (0.12f, 0.13f), (0.27f, 0.4f), (0.2f, 0.68f)),
                Wet = Ellipsoid(0.2f, 0.16f, 0.2f, 10).At(0, 0.05f),
            };
    }

    static Shape Needle() =>
        Lathe(Outline.Of((0, 0), (0.035f, 0.16f), (0.04f, 0.36f)), 6).Paint(Night)
        + Lathe(Outline.Of((0, 0.34f), (0.08f, 0.34f), (0.2f, 0.72f), (0.21f, 0.92f)), 12).Metal(Steel);
}
