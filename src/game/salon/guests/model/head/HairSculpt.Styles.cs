/*
 * Shapes the hairstyles by adding solids to the one clay that the whole sculpt shares. The
 * constructor calls Style once the clay exists and before the beard is grown, and Style runs the
 * steps for the chosen style. Lock places its points by degrees round from the nose, degrees up
 * and lift off the skull, while Tress takes plain x, y, z round the head's centre. Side is -1 or 1
 * and mirrors a step.
 */
using static SteadyHand.Engine.Solid;
using static SteadyHand.Game.Salon.HeadSculpt;

namespace SteadyHand.Game.Salon;

sealed partial class HairSculpt
{
    // csharpier-ignore
    void Style()
    {
        // A style with no case adds nothing and leaves the constructor's seed. Mohawk, FlatTop and
        // Sweep lay no Cap; HeadSculpt.ToShape tints the scalp for just these three, so a new
        // style without a Cap needs adding there as well.
        switch (hairdo.Style)
        {
            case HairStyle.Crop: Cap(0.016f); Sideburns(); Fringe(31, 8); break;
            case HairStyle.Quiff: Cap(); Sideburns(); Quiff(); break;
            case HairStyle.Mohawk: Mohawk(); break;
            case HairStyle.Shag: Cap(0.03f); Fringe(22, 16); Shag(); break;
            case HairStyle.Locs: Cap(); Locs(); break;
            case HairStyle.FlatTop: FlatTop(); break;
            case HairStyle.Afro: Cap(); Afro(); break;
            case HairStyle.Bob: Cap(0.03f); Fringe(24); Bob(); break;
            case HairStyle.Ponytail: Cap(); Parting(-22); Ponytail(); break;
            case HairStyle.Buns: Cap(); Fringe(25, -7); Buns(); break;
            case HairStyle.Braids: Cap(); Parting(0); Braids(); break;
            case HairStyle.Waves: Cap(0.03f); Parting(24); Waves(); break;
            case HairStyle.Beehive: Cap(); Beehive(); break;
            case HairStyle.Sweep: Sweep(); break;
            case HairStyle.Puffs: Cap(0.03f); Puffs(); break;
            case HairStyle.TwinTails: Cap(); Fringe(23, 5); TwinTails(); break;
        }
    }

    void Sideburns()
    {
        // The ears sit near 87 degrees round, so 72 runs just ahead of them.
        foreach (int side in Bone.Sides)
            Lock(0.026f, (side * 72, 22, 0), (side * 73, 4, 0), (side * 72, -14, 0));
    }

    void Quiff()
    {
        for (int i = -2; i <= 2; i++)
        {
            // Lowers and thins the outer tresses by the square of their place: 0, 0.014 and 0.056
            // from the middle out, so the outermost has radius 0.07 - 0.014 = 0.056.
            float low = 0.014f * i * i;
            Tress(
                0.07f - low / 4,
                (i * 0.048f, 0.175f - low / 2, 0.17f - low / 2),
                (i * 0.056f + 0.015f, 0.27f - low, 0.19f - low),
                (i * 0.06f + 0.02f, 0.29f - low, 0.06f),
                (i * 0.06f, 0.23f - low, -0.1f),
                (i * 0.05f, 0.12f - low, -0.2f)
            );
        }
    }

    // The spikes lean to alternate sides, or from the front they would read as one horn.
    void Mohawk()
    {
        for (int i = 0; i < 8; i++)
        {
            // Runs from 44 degrees, above the brow, over the crown at 90 and down the back to 191.
            // Spikes are longest near 95 and shrink both ways: 0.21 - 0.0016 * 51 = 0.128 for the
            // first.
            float up = 44 + 21 * i;
            var tip = Polar(0, up + 4, 0.21f - 0.0016f * Math.Abs(up - 95)) with
            {
                X = i < 2 ? 0 : (i % 2 - 0.5f) * 0.2f,
            };
            clay.Add(Limb(Polar(0, up), tip, 0.07f, 0.012f), 0.015f);
        }
    }

    void Shag()
    {
        for (int round = 75; round <= 285; round += 21)
        {
            // Locks within 70 degrees of the back fall to -38. Those further forward, at 75, 96,
            // 264 and 285, stop at 10 and so clear the ears.
            float end = Math.Abs(round - 180) > 70 ? 10 : -38;
            Lock(0.05f, (round, 72, 0), (round, 44, 0.025f), (round + 3, end + 12, 0.025f), (round + 8, end, 0.085f));
        }
        // So near the crown, many degrees round make only a short path, so this is one small loose
        // lock lifting forwards.
        Lock(0.03f, (170, 78, 0.02f), (150, 84, 0.07f), (60, 76, 0.11f));
    }

    void Locs()
    {
        for (int i = 0; i < 13; i++)
        {
            // The y of this flat direction becomes z in At, so a y near 1 points to the face.
            var outwards = Vector2.UnitY.Rotated(i * 360f / 13 + 8);
            // The height at which a loc ends, not its length: 0.15 keeps the front ones off the
            // eyes, 0.07 the side ones off the ears, and the back ones hang to -0.2.
            float fall =
                outwards.Y > 0.5f ? 0.15f
                : outwards.Y > -0.35f ? 0.07f
                : -0.2f;
            var path = Spline.Through(
                [
                    At(0.03f, 0.22f),
                    At(0.09f, 0.32f),
                    At(0.2f, 0.29f),
                    At(0.27f, 0.17f + fall / 3),
                    At(0.285f, fall + 0.02f * MathF.Sin(i * 2)),
                ],
                3
            );
            clay.Add(Strand(path, _ => 0.04f), 0.02f);
            // The bead's 0.045 is just over the loc's 0.04, so it shows as a band all round.
            if (i % 3 == 0)
                clay.Add(Ball(path[^2], 0.045f), paint: Band);

            // Squeezes the ring of locs from front to back and centres it on z = -0.02, where the
            // tie sits.
            Vector3 At(float radius, float y) => new(outwards.X * radius, y, outwards.Y * radius * 0.88f - 0.02f);
        }
        Tie(new(0, 0.235f, -0.02f), 0.075f, 0);
    }

    /// <summary>
    /// The skull's top is at 0.22, so the cut at 0.32 leaves the hair standing 0.1 above it. The
    /// second trim keeps the block off the face and above 0.075.
    /// </summary>
    void FlatTop() =>
        clay.Add(
            Limb(new(0, 0.08f, -0.005f), new(0, 0.5f, -0.02f), 0.208f, 0.245f)
                .Trim(Below(0.32f), 0.07f)
                .Trim(Scalp & Above(0.075f), 0.02f)
        );

    void Afro()
    {
        var centre = new Vector3(0, 0.13f, -0.065f);
        clay.Add(Ball(centre, 0.285f).Trim(Scalp, 0.02f), 0.02f);
        // Distances are negative inside the scalp. As its formula divides by 3.5, -0.02 keeps only
        // curls centred at least 0.07 above the hairline, away from the face.
        Curls(centre, 0.25f, 64, 0.085f, at => Scalp.Distance(at) < -0.02f);
    }

    void Bob()
    {
        // Starts behind one ear and ends behind the other. Strand is used directly because the
        // ends must grow, from 0.04 to 0.064, to give a full hem where a Tress would taper to a
        // point.
        for (int round = 112; round <= 248; round += 17)
            clay.Add(
                Strand(
                    Spline.Through(
                        [
                            Polar(round, 60),
                            Polar(round, 20, 0.012f),
                            Polar(round, -18, 0.045f),
                            Polar(round, -40, 0.05f),
                        ],
                        3
                    ),
                    t => 0.04f + 0.024f * t
                ),
                0.025f
            );
        // These fall ahead of the ears, which show in the gap before the back strands begin at
        // 112.
        foreach (int side in Bone.Sides)
            Lock(
                0.036f,
                (side * 66, 48, 0.01f),
                (side * 68, 14, 0.018f),
                (side * 66, -18, 0.022f),
                (side * 56, -38, 0.035f)
            );
    }

    void Ponytail()
    {
        // The three tresses share their first point, so they leave the tie as one tail and fan out
        // further on.
        for (int i = -1; i <= 1; i++)
            Tress(
                0.075f,
                (0.03f, 0.22f, -0.09f),
                (0.1f + 0.02f * i, 0.35f - 0.02f * i * i, -0.13f + 0.03f * i),
                (0.24f + 0.02f * i, 0.28f, -0.17f + 0.045f * i),
                (0.29f + 0.02f * i, 0.08f, -0.18f + 0.045f * i),
                (0.28f + 0.04f * i, -0.08f, -0.17f + 0.03f * i),
                (0.33f + 0.04f * i, -0.18f + 0.04f * i, -0.16f)
            );
        Tie(new(0.045f, 0.25f, -0.09f), 0.06f, -15, -22);
    }

    void Buns()
    {
        foreach (int side in Bone.Sides)
        {
            // Bun and tie share a direction and differ only in lift, which sets the tie between
            // bun and skull. Their roll of 42 is 90 - 48, so they stand square to the skull;
            // change it along with the 48.
            var at = Polar(side * 98, 48, 0.085f);
            clay.Add(
                Ring(0.056f, 0.054f).Join(Ball(new(0, 0.032f, 0), 0.058f), 0.008f).Turned(0, 0, side * -42).At(at)
            );
            Tie(Polar(side * 98, 48, 0.03f), 0.07f, 0, side * -42);
            Lock(0.024f, (side * 66, 30, 0.015f), (side * 68, 0, 0.016f), (side * 60, -30, 0.03f));
        }
    }

    void Braids()
    {
        foreach (int side in Bone.Sides)
        {
            var path = Spline.Through(
                [new(side * 0.18f, -0.07f, -0.1f), new(side * 0.24f, -0.15f, -0.08f), new(side * 0.3f, -0.21f, -0.06f)],
                3
            );
            // Balls step to alternate sides of the path and shrink towards the end. The small
            // blend of 0.006 keeps them apart as the bumps of a plait.
            for (int i = 0; i < path.Length; i++)
                clay.Add(
                    Ball(path[i] + new Vector3(side * 0.008f, 0.015f, 0) * (i % 2 * 2 - 1), 0.05f - 0.002f * i),
                    0.006f
                );
            // Tie and tail are placed by hand just beyond the path's last point (0.3, -0.21,
            // -0.06), so they must move with it.
            Tie(new(side * 0.328f, -0.226f, -0.055f), 0.024f, 0, side * 65);
            Tress(
                0.042f,
                (side * 0.345f, -0.232f, -0.055f),
                (side * 0.39f, -0.235f, -0.05f),
                (side * 0.43f, -0.195f, -0.05f)
            );
        }
    }

    void Waves()
    {
        for (int round = 112; round <= 248; round += 17)
        {
            var top = Polar(round, 10, 0.012f);
            Tress(
                0.07f,
                Spline.Through(
                    [
                        Polar(round, 55, -0.01f),
                        top,
                        Fall(1.12f, -0.1f),
                        Fall(1.02f, -0.2f),
                        Fall(1.22f, -0.31f),
                        Fall(1.1f, -0.42f),
                        Fall(1.25f, -0.5f),
                    ],
                    3
                ),
                0.018f
            );

            // The changing spread makes the waves. The cap on z holds the fall behind the head: at
            // y = -0.1 it is -0.126 or further back, even for the strands beside the ears.
            Vector3 Fall(float spread, float y) => new(top.X * spread, y, Math.Min(top.Z * 0.9f, -0.11f + y * 0.16f));
        }
    }

    void Beehive()
    {
        // Each tier is 0.1 higher and 0.24 smaller than the last, and rolls by -6, 8 and -6
        // degrees, so the stack looks wound.
        for (int tier = 0; tier < 3; tier++)
            clay.Add(
                Egg(default, new Vector3(0.2f, 0.11f, 0.19f) * (1 - 0.24f * tier))
                    .Turned(-10, 0, tier % 2 * 14 - 6)
                    .At(0, 0.2f + 0.1f * tier, -0.04f - 0.015f * tier),
                0.012f
            );
        // A roll along the hairline, dropping with the square of the distance from the middle: 42
        // degrees up at the front, 18.6 at the sides.
        for (int i = -3; i <= 3; i++)
            clay.Add(Ball(Polar(i * 24, 42 - 2.6f * i * i, 0.012f), 0.052f), 0.008f);
    }

    void Sweep()
    {
        for (int i = 0; i < 6; i++)
        {
            float z = 0.15f - 0.062f * i;
            // Follows the curve of the skull from front to back: 0.197 at z = 0.15, 0.253 at z =
            // 0.026. Tresses 2 and 3 pass over the ear and so end at 0.05, where the others reach
            // -0.08.
            float high = 0.255f - 2.6f * z * z;
            Tress(
                0.062f,
                (0.11f, high - 0.05f, z * 0.9f),
                (0.02f, high + 0.02f, z * 1.1f),
                (-0.13f, high - 0.02f, z * 1.2f),
                (-0.225f, 0.11f, z),
                (-0.26f, i is 2 or 3 ? 0.05f : -0.08f, z * 0.85f)
            );
        }
    }

    void Puffs()
    {
        foreach (int side in Bone.Sides)
        {
            var at = Polar(side * 98, 42, 0.13f);
            clay.Add(Ball(at, 0.11f));
            // Curls reach about 0.078 + 0.055 = 0.133 from the centre, past the ball's 0.11, so
            // they break up its outline.
            Curls(at, 0.078f, 18, 0.055f);
            Tie(Polar(side * 98, 42, 0.034f), 0.078f, 0, side * -48);
            Lock(0.038f, (side * 3, 44, 0), (side * 40, 35, 0.004f), (side * 72, 14, 0));
        }
    }

    void TwinTails()
    {
        foreach (int side in Bone.Sides)
        {
            // Only -1 and 1, so each tail is a pair of tresses that part from a shared root.
            for (int i = -1; i <= 1; i += 2)
                Tress(
                    0.07f,
                    (side * 0.17f, 0.16f, -0.07f),
                    (side * 0.28f, 0.25f, -0.08f + 0.02f * i),
                    (side * (0.37f + 0.015f * i), 0.11f, -0.11f + 0.035f * i),
                    (side * (0.36f + 0.02f * i), -0.1f, -0.14f + 0.035f * i),
                    (side * (0.4f + 0.03f * i), -0.28f, -0.16f),
                    (side * (0.36f + 0.07f * i), -0.42f + 0.03f * i, -0.16f)
                );
            Tie(new(side * 0.205f, 0.19f, -0.07f), 0.056f, 0, side * -48);
            Lock(0.028f, (side * 66, 34, 0.015f), (side * 68, 0, 0.016f), (side * 62, -32, 0.03f));
        }
    }
}
