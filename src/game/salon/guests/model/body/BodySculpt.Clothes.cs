/*
 * Dresses the sculpted body by painting regions of its clay with a colour and a lift. `Dress` runs
 * at the end of the constructor, since it needs the finished `trunk` and the anatomy. It asks
 * `TopRegion` for the shape of the top, builds the other garments from height bands and `Armless`,
 * and hands most of them to `Wear`, which lays trim, cloth and print in that order. Regions are
 * distance functions, negative inside.
 */
using static SteadyHand.Engine.Solid;

namespace SteadyHand.Game.Salon;

// Clothes are paint that stands proud of the skin, so they can never poke through it.
sealed partial class BodySculpt
{
    const float TopLift = 0.009f;
    const float BottomLift = 0.016f;
    const float Hem = 0.016f;

    // Every top ends above the navel or hangs open, because any guest may ask to have it pierced.
    Solid Cropped => Above(anatomy.HipY + 0.272f);

    Solid Armholes =>
        Egg(anatomy.On(Bone.UpperArm(1), 0.012f, -0.012f), new Vector3(0.066f, 0.1f, 0.3f) * MathF.Sqrt(build.Limbs))
            .Mirrored();

    /// <summary>
    /// Holds what lies less than 0.1 down the upper arm: 0.05 down gives -0.05, inside, and 0.15
    /// down gives 0.05, outside.
    /// </summary>
    Solid Sleeves => Region(p => -anatomy.ToBone(Bone.UpperArm(1), p).Y - 0.1f).Mirrored();

    Solid OpenFront =>
        Region(p =>
            Math.Max(
                MathF.Abs(p.X)
                    - 0.05f * build.Shoulders
                    - 0.055f * Maths.SmoothStep(anatomy.ChestY, anatomy.NavelY + 0.04f, p.Y) * MathF.Sqrt(build.Belly),
                -p.Z
            )
        );

    /// <summary>Everything but the arms.</summary>
    Solid Armless
    {
        get
        {
            var arm = Limb(
                    anatomy.On(Bone.UpperArm(1), 0, -0.02f),
                    anatomy.On(Bone.Fingers(1)),
                    0.06f * build.Limbs,
                    0.06f
                )
                .Mirrored();
            var legs = Block(default, new(0.62f, 2 * anatomy.HipY, 1));
            // A point belongs to the trunk when it is nearer to it than to the arm. `trunk` was
            // taken before the legs were added, so a block up to the hips brings them in.
            return Region(p => trunk.Distance(p) - arm.Distance(p)) + legs;
        }
    }

    Solid Neckline(float dip) =>
        Egg(new(0, anatomy.NeckY + 0.06f, 0.035f), new(0.088f * build.Shoulders, 0.09f + dip, 0.15f));

    void Dress()
    {
        if (TopRegion() is { } top)
            Wear(top, look.Top, TopLift, Front(0, anatomy.ChestY - 0.002f));
        // A skirt's cloth is a separate shape that starts 0.013 outside the trunk, so the layer
        // beneath it gets a lift of 0.0045; the usual 0.016 would show through at the waist.
        Wear(
            Below(anatomy.WaistY) & Above(LegHemY) & Armless,
            look.Bottom,
            look.Bottom.Kind == BottomCut.Skirt ? TopLift / 2 : BottomLift,
            default
        );
        // Its lift of 0.022 beats the 0.016 of the trousers, so the belt stands 0.006 proud of
        // them.
        if (Array.Find(look.Extras, extra => extra.Kind == Extra.Belt) is { } belt)
            Clay.Paint(Below(anatomy.WaistY + 0.004f) & Above(anatomy.WaistY - 0.036f) & Armless, belt.Color, 0.022f);
        if (look.Shoes.Kind is ShoeCut.Boots)
            Wear(Below(0.23f), look.Shoes with { Print = null }, 0.013f, default, hem: 0.04f);
        if (look.Shoes.Kind is ShoeCut.Socks)
            Clay.Paint(Below(0.225f), Palette.Paper, 0.004f)
                .Paint(Below(0.205f) & Above(0.18f), look.Shoes.Color, 0.004f);
    }

    /// <summary>
    /// With a thigh of 0.28 and hips at 0.6, Bermudas end at 0.6 - 0.224 = 0.376.
    /// </summary>
    float LegHemY =>
        look.Bottom.Kind switch
        {
            BottomCut.Bermudas => anatomy.HipY - anatomy.ThighLength * 0.8f,
            BottomCut.Trousers => 0.15f,
            _ => anatomy.HipY - anatomy.ThighLength * 0.47f,
        };

    Solid? TopRegion()
    {
        var band = Cropped & Below(anatomy.ChestY + 0.052f) & Armless;
        // This hem lies 0.055 below the navel, so the cuts that use it also need `OpenFront` to
        // leave the navel bare.
        var longHem = Above(anatomy.WaistY + 0.035f);
        return look.Top.Kind switch
        {
            TopCut.Tank => (Cropped & Armless) - Armholes - Neckline(0.04f),
            TopCut.Tee => (Cropped & (Armless + Sleeves)) - Neckline(0.01f),
            TopCut.Halter => band.Join(Strap(0.095f, 0.058f, 0.02f) & Cropped, 0.04f),
            TopCut.Vest => (longHem & Armless).Cut(Armholes).Cut(OpenFront, 0.04f) - Neckline(0),
            TopCut.Shirt => (longHem & (Armless + (Sleeves & Cropped))).Cut(OpenFront, 0.04f) - Neckline(0),
            TopCut.Braces => Strap(0.118f * build.Shoulders, 0.108f * build.Shoulders, 0.019f)
                & Above(anatomy.WaistY - 0.01f),
            _ => null,
        };
    }

    /// <summary>Over the shoulder, at one distance from the middle on the chest and another at the neck.</summary>
    Solid Strap(float atChest, float atNeck, float halfWidth) =>
        Region(p =>
            MathF.Abs(
                MathF.Abs(p.X) - float.Lerp(atChest, atNeck, Maths.InverseLerp(anatomy.ChestY, anatomy.NeckY, p.Y))
            ) - halfWidth
        ) & Below(anatomy.NeckY + 0.02f);

    void Wear<T>(Solid region, Garment<T> garment, float lift, Vector3 emblemAt, float hem = Hem)
    {
        // Trim is painted over the whole region first; the cloth, shrunk by the hem, then covers
        // all but a border.
        var cloth = garment.Trim is null ? region : region.Grown(-hem);
        if (garment.Trim is { } trim)
            Clay.Paint(region, trim, lift);
        Clay.Paint(cloth, garment.Color, lift);
        if (garment.Print is { } print)
            Clay.Print(region.Grown(Hem) & Prints.Of(garment.Pattern, emblemAt), print, onto: garment.Color);
    }
}
