/*
 * Builds the separate meshes a guest wears over the painted clay and gathers them into one shape.
 * `ToShape` places a shoe on each foot, adds a skirt or collar when the garment calls for it, and
 * asks `OnBody` for each extra, falling back to `Headwear` on the head. Pieces are modelled near
 * the origin or straight on the body's surface, then tied to a bone so that they follow the pose.
 * The body must be fully sculpted first, as its surface, clay and wrist size are read here.
 */
using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Game.Salon;

/// <summary>What a guest wears that stands clear of the body: shoes, a skirt, a collar and the extras.</summary>
sealed partial class Outfit(GuestLook look, Anatomy anatomy, BodySculpt body)
{
    public Shape ToShape()
    {
        // One shoe serves both feet: it is symmetrical from side to side, and a foot's bone has no
        // roll, so moving it into place is enough.
        var shoe = Shoe();
        return Group([
            .. Bone.Sides.Select(side => shoe.At(anatomy.On(Bone.Foot(side))).On(Bone.Foot(side))),
            look.Bottom.Kind == BottomCut.Skirt ? Skirt() : Shape.Empty,
            look.Top.Kind == TopCut.Shirt ? Collar() : Shape.Empty,
            .. look.Extras.Select(extra => OnBody(extra) ?? Headwear.Of(extra).At(anatomy.HeadCentre).On(Bone.Head)),
        ]);
    }

    Shape Shoe()
    {
        var shoes = look.Shoes;
        // The shoe is modelled round the ankle joint, so the ground lies below its origin.
        float floor = -Anatomy.AnkleHeight;
        float wide = 0.6f + 0.4f * look.Build.Limbs;
        bool isOpen = shoes.Kind == ShoeCut.Sandals;
        var foot = Solid
            .Egg(new(0, floor + 0.03f, 0.06f), new(0.072f * wide, isOpen ? 0.04f : 0.062f, 0.1f))
            .Join(
                Solid.Limb(
                    new(0, floor + 0.02f, -0.005f),
                    new(0, isOpen ? -0.005f : 0.008f, 0),
                    0.064f * wide,
                    (isOpen ? 0.048f : 0.065f) * wide
                ),
                0.04f
            );
        var clay = new Clay(isOpen ? look.Skin : shoes.Color).Add(
            foot.Trim(Solid.Above(floor) & Solid.Below(0.035f), 0.012f)
        );
        if (isOpen)
            clay.Paint(Solid.Region(p => MathF.Abs(p.Z - 0.085f) - 0.02f), shoes.Color, 0.006f);
        else if (shoes.Kind != ShoeCut.Boots)
            clay.Paint(Solid.Region(p => 0.112f - p.Z), Palette.Paper)
                .Paint(
                    Solid.Block(new(0, 0, 0.066f), new(0.06f, 0.2f, 0.014f))
                        + Solid.Block(new(0, 0, 0.089f), new(0.06f, 0.2f, 0.013f)),
                    Palette.Paper
                );
        // The sole is painted last so that it covers the lower edge of the toe cap, laces or
        // strap.
        return clay.Paint(Solid.Below(floor + 0.024f), shoes.Accent, 0.005f).ToShape(0.008f, 400);
    }

    Shape Skirt()
    {
        // Three columns draw one pleat, so 36 give twelve. The number must stay a multiple of
        // three, or the pleats would not match where the ring closes.
        const int Columns = 36;
        var skirt = look.Bottom;
        // Following the legs fully, it would fold into them at every stride.
        return body
            .Clay.Bind(Tier(0, 0.82f, skirt.Color) + Tier(0.82f, 1, skirt.Accent))
            .With(v => v with { Bones = BoneMix.Lerp(v.Bones, BoneMix.Only(Bone.Hips), 0.6f) });

        Shape Tier(float from, float to, Color color) =>
            Quad(1, 1, Columns, from == 0 ? 3 : 1)
                .Warped(p => Place((p.X + 0.5f) * -360, float.Lerp(from, to, 0.5f - p.Y)))
                .Paint(color);

        Vector3 Place(float round, float down)
        {
            var waist = body.Round(round, anatomy.WaistY - 0.015f);
            // Scaled by `down`, the pleats vanish at the waist, where the skirt has to fit, and
            // reach 0.009 at the hem.
            float pleat = 0.009f * down * MathF.Cos(float.DegreesToRadians(round) * Columns / 3);
            var outwards = (waist with { Y = 0 }).Normalized();
            // At the hem the cloth stands 0.113 from the waist, give or take the pleat, and 0.2
            // below it. `Math.Max` matters because a negative base with a fractional power gives
            // NaN.
            return waist
                + outwards * (0.013f + 0.1f * MathF.Pow(Math.Max(0, down), 0.8f) + pleat)
                - Vector3.UnitY * 0.2f * down;
        }
    }

    Shape Collar() =>
        Ellipsoid(0.036f, 0.062f, 0.014f, 10)
            .Turned(-42, 22, 22)
            .At(body.Front(0.098f * look.Build.Shoulders, anatomy.NeckY - 0.05f) + new Vector3(0, 0.012f, 0.014f))
            .Mirrored()
            .Paint(look.Top.Accent)
            .On(Bone.Chest);

    /// <summary>
    /// Null tells `ToShape` that the extra belongs on the head, so a new extra for the body needs
    /// its own case here. The chain's star hangs from point 9, about halfway along the path and so
    /// at the front.
    /// </summary>
    Shape? OnBody(Garment<Extra> extra) =>
        extra.Kind switch
        {
            Extra.Chain => (
                Tube(Necklace(0.05f), 0.009f, 5)
                + Extrude(Outline.Star(0.03f, 0.016f), 0.012f).At(Necklace(0.05f)[9] + new Vector3(0, -0.012f, 0.012f))
            )
                .Paint(extra.Color)
                .On(Bone.Chest),
            Extra.Pearls => Group(Necklace(0.045f).Select(at => Sphere(0.016f, 6).At(at)))
                .Paint(extra.Color)
                .On(Bone.Chest),
            Extra.Garland => Group(
                    Necklace(0.04f)
                        .Select(
                            (at, i) =>
                                Sphere(0.03f, 6)
                                    .At(at * new Vector3(1.25f, 1, 1.15f))
                                    .Paint(i % 2 == 0 ? extra.Color : extra.Accent)
                        )
                )
                .On(Bone.Chest),
            Extra.Choker => AtNeck(
                Torus(NeckRadius, 0.013f, 14, 6).Paint(extra.Color)
                    + Sphere(0.016f, 8).At(0, -0.018f, NeckRadius + 0.014f).Paint(extra.Accent)
            ),
            Extra.BowTie => AtNeck(
                Torus(NeckRadius, 0.012f, 14, 6).Paint(Palette.Paper)
                    + Headwear.Bow(extra).Scaled(0.55f).At(0, -0.022f, NeckRadius + 0.025f)
            ),
            Extra.Scarf => AtNeck(
                Torus(NeckRadius + 0.012f, 0.024f, 14, 6).Paint(extra.Color)
                    + Headwear.Bow(extra).Scaled(0.5f).Turned(0, 35, 50).At(0.06f, -0.02f, NeckRadius + 0.02f)
            ),
            Extra.Headphones => AtNeck(Headphones(extra)),
            Extra.Wristbands => Group(
                    Bone.Sides.Select(side =>
                        Cylinder(body.WristRadius + 0.012f, 0.032f, 0.008f, 12)
                            .Transformed(anatomy.Frame(Bone.Hand(side)))
                            .On(Bone.Forearm(side))
                    )
                )
                .Paint(extra.Color),
            Extra.Belt => Buckle(extra),
            Extra.Cape => Cape(extra),
            Extra.Wings => Wings(extra),
            _ => null,
        };

    /// <summary>
    /// The first term repeats the neck's radius in `BodySculpt.AddTrunk`, and the rest is
    /// clearance; change the two together.
    /// </summary>
    float NeckRadius => 0.054f * look.Build.Shoulders + 0.012f;

    /// <summary>
    /// Takes a shape modelled round the origin. It is tied to the chest although the neck's clay
    /// belongs to the head, so neckwear stays put when the head turns.
    /// </summary>
    Shape AtNeck(Shape shape) => shape.Turned(12, 0, 0).At(0, anatomy.NeckY + 0.004f).On(Bone.Chest);

    /// <summary>Points from the nape, over the chest and back to the nape.</summary>
    Vector3[] Necklace(float drop) =>
        Spline.Of(
            18,
            t =>
            {
                // The sixth power keeps the string high at the back and sides and lets it dip in
                // front. With a drop of 0.05, a quarter of the way round it has fallen only about
                // 0.006, and halfway the full 0.05.
                var at = body.Round(t * 360 - 180, anatomy.NeckY - 0.002f - drop * MathF.Pow(float.SinPi(t), 6));
                return at + body.Solid.Normal(at) * 0.012f;
            }
        );

    /// <summary>
    /// Coordinates are relative to the neck, because the caller passes the result through `AtNeck`.
    /// </summary>
    Shape Headphones(Garment<Extra> extra) =>
        Torus(NeckRadius + 0.025f, 0.013f, 14, 5).Paint(extra.Accent).At(0, 0, -0.015f)
        + (Cylinder(0.05f, 0.04f, 0.016f, 12).Paint(extra.Color) + Cylinder(0.028f, 0.052f, 0, 10).Paint(extra.Accent))
            .Turned(55, 35, 0)
            .At(0.085f, -0.012f, 0.085f)
            .Mirrored();

    /// <summary>
    /// Only the buckle is made here; `BodySculpt.Dress` paints the band. The height of 0.016 below
    /// the waist is the middle of that band, and 0.027 forward puts the buckle on its lift of
    /// 0.022.
    /// </summary>
    Shape Buckle(Garment<Extra> belt) =>
        Box(0.062f, 0.05f, 0.016f, 0.008f)
            .At(body.Front(0, anatomy.WaistY - 0.016f) + new Vector3(0, 0, 0.027f))
            .Paint(belt.Accent)
            .On(Bone.Hips);

    Shape Cape(Garment<Extra> extra)
    {
        var cloth = Quad(1, 1, 14, 6)
            .Warped(p =>
            {
                float down = 0.5f - p.Y;
                // Grows from about 0.117 at the neck to about 0.35 at the hem, with folds that
                // deepen on the way down. The added 0.01 keeps the base of the root above zero at
                // the top edge.
                float radius =
                    0.1f + 0.17f * MathF.Pow(down + 0.01f, 0.5f) + 0.08f * down + 0.014f * down * MathF.Cos(p.X * 22);
                // `p.X` runs from -0.5 to 0.5, so the cloth reaches about 72 degrees to each side
                // of the middle of the back. The height falls slowly at first: 0.32 halfway down
                // and 0.8 at the hem.
                return new(
                    radius * look.Build.Shoulders * MathF.Sin(p.X * 2.5f),
                    anatomy.NeckY + 0.01f - 0.8f * down * (0.6f + 0.4f * down),
                    -0.02f - 0.85f * radius * MathF.Cos(p.X * 2.5f)
                );
            });
        var clasp =
            Torus(NeckRadius + 0.012f, 0.02f, 14, 6).Paint(extra.Accent)
            + Sphere(0.022f, 8).At(0, -0.01f, NeckRadius + 0.03f).Paint(Palette.Gold);
        return cloth.Paint(extra.Color.Darker(0.15f), extra.Color).TwoSided().On(Bone.Chest) + AtNeck(clasp);
    }

    /// <summary>
    /// Each feather's centre moves in as its length shrinks, so the inner ends all stay 0.01 from
    /// the root. Turning comes after that, which fans them about the root at 22, -2, -26 and -50
    /// degrees, and after painting, so the colours run along each feather.
    /// </summary>
    Shape Wings(Garment<Extra> extra) =>
        Repeat(
                4,
                i =>
                    Ellipsoid(0.19f - 0.025f * i, 0.055f, 0.016f, 8)
                        .At(0.2f - 0.025f * i, 0)
                        .Paint(p => Color.Lerp(extra.Color, extra.Accent, Maths.InverseLerp(0.12f, 0.36f, p.X)))
                        .Turned(0, 16, 22 - 24 * i)
            )
            .At(0.06f, anatomy.ChestY + 0.03f, -0.125f)
            .Mirrored()
            .On(Bone.Chest);
}
