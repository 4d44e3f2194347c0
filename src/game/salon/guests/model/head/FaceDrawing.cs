/*
 * Builds a guest's eyes, brows, freckles and mouth as thin coloured geometry that follows the
 * surface of the head. Each Draw picks the shapes for one expression, made flat in the x-y plane
 * from Disc, Between and Stroke, with z holding only the layer. LayOnHead has to come last: it
 * trades the flat z for a depth on head.Mask, so a shape added after it would not follow the face.
 * The eye side is made in right-eye form and mirrored for the left.
 */
using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Game.Salon;

// csharpier-ignore-start
public enum Eyes { Open, Shut, Happy, Squeezed, Angry, Sad, Hearts, Wink }

/// <summary>
/// Grimace has no arm of its own in Draw but takes the default one, so a new member without an arm
/// would be drawn as a grimace too.
/// </summary>
public enum Mouth { Smile, Grin, Pout, Frown, Grimace, Shout }
// csharpier-ignore-end

/// <summary>
/// The features of a face. Each is drawn flat, in layers, and then laid on the head; being geometry, they stay sharp
/// in the piercing close-up.
/// </summary>
sealed class FaceDrawing(GuestLook look, HeadSculpt head)
{
    /// <summary>
    /// Headwear centres the rims of glasses on this same distance, so moving the eyes moves the
    /// lenses with them.
    /// </summary>
    public const float EyeX = 0.09f;
    public const float EyeY = 0.002f;
    /// <summary>
    /// Measured from the eye, not from the head's centre: the brow is moved along with the eye, so
    /// at rest it lies at 0.082 + 0.002 = 0.084.
    /// </summary>
    public const float BrowY = 0.082f;
    /// <summary>
    /// HairSculpt.GrowBeard cuts its opening for the mouth round y = -0.118 with numbers of its
    /// own, so a change here needs one there.
    /// </summary>
    public const float MouthY = -0.112f;
    /// <summary>
    /// The step in depth between layers: layer 4 lies 0.0028 out, layer 5 0.0035. Overlapping fills
    /// need different layers, or neither would reliably cover the other.
    /// </summary>
    const float LayerGap = 0.0007f;

    static readonly Color Throat = Color.Hex(0x6B1F38);

    readonly Features features = look.Face;
    /// <summary>
    /// Half the width and half the height of the eye, since Disc takes radii.
    /// </summary>
    readonly Vector2 eye = new Vector2(0.044f, look.IsFemale ? 0.052f : 0.047f) * look.Face.EyeSize;

    /// <summary>
    /// Without lip colour the line is the throat's colour taken 30% of the way to ink, so a bare
    /// mouth still shows.
    /// </summary>
    Color LipLine => features.Lips?.Darker(0.5f) ?? Color.Lerp(Throat, Palette.Ink, 0.3f);

    /// <summary>
    /// Mirroring follows the move to EyeX, so it flips the place as well as the shape, and it
    /// precedes LayOnHead, so each half is fitted to its own side of the head.
    /// </summary>
    public Shape Draw(Eyes eyes) =>
        LayOnHead(
            Group(
                Bone.Sides.Select(side => (Eye(eyes, side) + Brow(eyes) + Freckles()).At(EyeX, EyeY).Scaled(side, 1, 1))
            )
        );

    /// <summary>
    /// The two curves of an open mouth must meet at x = -1 and 1, or its corners would end in a
    /// blunt edge. For the grin both give 0.014 there (0.006 + 0.008, and 0.014 - 0); for the shout
    /// both give -0.036.
    /// </summary>
    public Shape Draw(Mouth mouth) =>
        LayOnHead(
            (
                mouth switch
                {
                    Mouth.Smile => Lips(0.045f, x => 0.017f * x * x + 0.002f * x - 0.008f),
                    Mouth.Frown => Lips(0.034f, x => -0.016f * x * x - 0.002f),
                    Mouth.Pout => Disc(0.019f, 0.022f, features.Lips ?? LipLine, 1) + Disc(0.009f, 0.012f, Throat, 2),
                    Mouth.Grin => OpenMouth(
                        0.054f,
                        x => 0.006f + 0.008f * x * x,
                        x => 0.014f - 0.06f * Dome(x),
                        0.014f
                    ),
                    Mouth.Shout => OpenMouth(
                        0.048f,
                        x => -0.036f + 0.052f * Dome(x),
                        x => -0.032f - 0.004f * x * x - 0.008f * Dome(x),
                        0.01f
                    ),
                    _ => OpenMouth(
                        0.054f,
                        x => -0.016f + 0.022f * MathF.Sqrt(Dome(x)),
                        x => -0.016f - 0.012f * MathF.Sqrt(Dome(x)),
                        1
                    ),
                }
            ).At(0, MouthY)
        );

    // Drawn as the right eye: +x is towards the temple.
    Shape Eye(Eyes eyes, int side) =>
        eyes switch
        {
            Eyes.Shut => Lashes(x => -0.02f + 0.016f * x * x),
            Eyes.Wink when side > 0 => Eye(Eyes.Happy, side),
            Eyes.Happy => Lashes(x => 0.018f - 0.03f * x * x),
            Eyes.Squeezed => Group(
                Bone.Sides.Select(up =>
                    Stroke(x => new(x * 0.034f, up * 0.012f * (x + 1) - 0.006f), _ => 0.0075f, Palette.Ink)
                )
            ),
            Eyes.Hearts => Disc(0.05f, 0.046f, Palette.Coral, 2, 28)
                .Warped(p => p with { Y = p.Y - 0.014f + 0.62f * MathF.Abs(p.X) * Dome(p.X / 0.075f) })
                + Disc(0.009f, 0.009f, Color.White, 4, 8).At(side * 0.022f, 0.018f),
            Eyes.Angry => OpenEye(side, 0.42f, 0.42f),
            Eyes.Sad => OpenEye(side, 0.6f, -0.3f)
                + Disc(0.012f, 0.018f, Color.Hex(0x8FD8FF), 7, 10).At(0.03f, -eye.Y - 0.004f),
            _ => OpenEye(side, 1 - features.Lids, 0.04f),
        };

    /// <param name="lid">How far up the eye the lid's edge lies, from -1 to 1.</param>
    Shape OpenEye(int side, float lid, float slant)
    {
        // The gaze stacks up as dark rim, iris, pupil and two glints on layers 3 to 6. The glints'
        // x is multiplied by side to cancel the later mirroring, so the light falls from the same
        // side in both eyes.
        var iris = eye * new Vector2(0.76f, 0.8f);
        var gaze = Group(
            Disc(iris.X, iris.Y, features.Eyes.Darker(0.6f), 3),
            Disc(iris.X * 0.88f, iris.Y * 0.88f, Color.White, 4)
                .Paint(features.Eyes.Lighter(0.15f), features.Eyes.Darker(0.65f)),
            Disc(iris.X * 0.52f, iris.Y * 0.54f, Palette.Ink, 5),
            Disc(0.0105f, 0.0115f, Color.White, 6, 10).At(side * iris.X * 0.36f, iris.Y * 0.36f),
            Disc(0.005f, 0.005f, Color.White, 6, 8).At(side * iris.X * -0.36f, iris.Y * -0.42f)
        );
        // The gaze joins the white before the clip, so the lid cuts both along one line. The shift
        // of -0.005 is towards the nose in either eye.
        var ball = (Disc(eye.X, eye.Y, Color.White, 2, 20) + gaze.At(-0.005f, 0)).Clipped(v =>
            v.Position.Y - eye.Y * (lid + slant * v.Position.X / eye.X)
        );
        // Added after the clip, so the lid does not cut it. It reaches 0.3 + 0.9 = 1.2 eye heights
        // up and lies on layer 1, behind the white, so it shows above the eye.
        if (features.EyeShadow is { } shadow)
            ball += Disc(eye.X * 1.12f, eye.Y * 0.9f, shadow, 1).At(0.004f, eye.Y * 0.3f);
        // Follows the eye's round rim or the lid's edge, whichever is lower. The lid term must
        // match the one in the clip, or the lashes would part from the cut.
        return ball + Lashes(x => eye.Y * Math.Min(Dome(x), lid + slant * x));
    }

    Shape Lashes(Func<float, float> height)
    {
        // The height function takes x in eye half-widths but answers in head units.
        float weight = look.IsFemale ? 0.0075f : 0.0058f;
        // The sine crowds the steps towards the corners, where the rim is steepest. The line
        // swells from 0.2 of its weight at the nose to 0.8 at the temple.
        var line = Stroke(
            t => Along(float.SinPi(t * 0.47f)),
            t => weight * (0.85f + 0.3f * t - 0.35f * t * t),
            Palette.Ink,
            12
        );
        // Two short flicks near the temple. At t = -1 their offset is zero, so they are rooted on
        // the lash line itself.
        if (look.IsFemale)
            foreach (float x in (ReadOnlySpan<float>)[0.76f, 0.96f])
                line += Stroke(
                    t => Along(x) + new Vector2(0.01f * (t + 1), 0.003f * (t + 1) * (t + 1)),
                    t => 0.004f - 0.0024f * t,
                    Palette.Ink,
                    3
                );
        return line;

        Vector2 Along(float x) => new(x * eye.X, height(x));
    }

    Shape Brow(Eyes eyes)
    {
        // A positive slant lowers the end by the nose. Angry puts that end at 0.082 - 0.026 -
        // 0.017 - 0.008 = 0.031 and the outer one at 0.065. A wink takes the default, so both
        // brows stay level.
        var (raise, slant) = eyes switch
        {
            Eyes.Angry => (-0.026f, 0.017f),
            Eyes.Squeezed => (-0.022f, -0.01f),
            Eyes.Sad => (-0.01f, -0.016f),
            Eyes.Happy or Eyes.Hearts => (0.006f, -0.004f),
            _ => (0, -0.002f),
        };
        return Stroke(
            x => new(x * 0.036f + 0.002f, BrowY + raise + slant * x - 0.008f * x * x),
            x => 0.008f * features.Brows * (1 - 0.25f * x - 0.15f * x * x),
            look.Hair.Color.Darker(0.35f),
            6
        );
    }

    /// <summary>
    /// Multiplying by the skin colour keeps the spots darker than the skin around them. Odd ones
    /// sit 0.013 lower, which breaks up the row.
    /// </summary>
    Shape Freckles() =>
        Repeat(
            features.Freckles ? 4 : 0,
            i =>
                Disc(0.004f, 0.004f, look.Skin * new Color(0.8f, 0.58f, 0.46f), 1, 6)
                    .At(0.016f * i - 0.005f, -0.068f - 0.013f * (i % 2))
        );

    Shape Lips(float halfWidth, Func<float, float> height)
    {
        // With lip colour the line is only the parting between the lips, so it is thinner. The
        // fill behind it dips in the middle of its upper edge, to 0.013 - 0.005 = 0.008, and
        // closes on the line at both ends.
        var line = Stroke(
            x => new(x * halfWidth, height(x)),
            x => (features.Lips is null ? 0.0056f : 0.0034f) - 0.001f * x * x,
            LipLine
        );
        return features.Lips is { } lips
            ? line
                + Between(
                    halfWidth * 0.92f,
                    x => height(x) + 0.013f * (1 - x * x) - 0.005f * MathF.Exp(-30 * x * x),
                    x => height(x) - 0.017f * (1 - x * x),
                    lips,
                    1
                )
            : line;
    }

    /// <summary>
    /// Layers run from the lip edge through throat and tongue to teeth. The tongue is a hump 0.02
    /// above the lowest middle point, held between both curves. Teeth hang from the top and stop at
    /// the bottom, so a depth of 1 fills the whole mouth and hides the tongue.
    /// </summary>
    Shape OpenMouth(float halfWidth, Func<float, float> top, Func<float, float> bottom, float teeth) =>
        Group(
            Between(
                halfWidth + 0.004f,
                x => top(x) + 0.005f * Dome(x),
                x => bottom(x) - (features.Lips is null ? 0.004f : 0.009f) * Dome(x),
                features.Lips ?? LipLine,
                1
            ),
            Between(halfWidth, top, bottom, Throat, 2),
            Between(
                halfWidth,
                x => Math.Min(top(x), Math.Max(bottom(x), bottom(0) + 0.02f - 0.04f * x * x)),
                bottom,
                Color.Hex(0xFF7D8C),
                3
            ),
            Between(halfWidth, top, x => Math.Max(bottom(x), top(x) - teeth), Color.White, 4)
        );

    /// <summary>The area between two curves, each a height for x from -1 to 1.</summary>
    static Shape Between(float halfWidth, Func<float, float> top, Func<float, float> bottom, Color color, int layer) =>
        Quad(1, 1, 14, 2)
            .Scaled(-1, 1, -1)
            .With(v =>
            {
                // The quad spans -0.5 to 0.5, which the sine turns into -1 to 1 with columns
                // crowded at the ends, where Dome curves fall steeply.
                float x = float.SinPi(v.Position.X);
                return new(
                    new(x * halfWidth, float.Lerp(bottom(x), top(x), v.Position.Y + 0.5f), layer * LayerGap),
                    Vector3.UnitZ,
                    color
                );
            });

    /// <summary>
    /// A wide disc gets an extra ring at 0.55, because LayOnHead moves only vertices: with none
    /// between rim and centre, a large flat facet could sink into the curved face.
    /// </summary>
    static Shape Disc(float radiusX, float radiusY, Color color, int layer, int sides = 16) =>
        Lathe(radiusX > 0.03f ? Outline.Of((1, 0), (0.55f, 0), (0, 0)) : Outline.Of((1, 0), (0, 0)), sides)
            .Turned(90, 0, 0)
            .Scaled(radiusX, radiusY, 1)
            .At(0, 0, layer * LayerGap)
            .Paint(color);

    /// <summary>A raised line through the points that a function gives from -1 to 1.</summary>
    static Shape Stroke(Func<float, Vector2> pointAt, Func<float, float> radiusAt, Color color, int steps = 8) =>
        Tube(Spline.Of(steps, t => pointAt(2 * t - 1).WithZ(0)), t => radiusAt(2 * t - 1), 4)
            .Scaled(1, 1, 0.4f)
            .At(0, 0, 7 * LayerGap)
            .Paint(color);

    /// <summary>
    /// The upper half of a unit circle. The clamp gives 0 instead of NaN for an x beyond -1 or 1.
    /// </summary>
    static float Dome(float x) => MathF.Sqrt(Math.Max(0, 1 - x * x));

    // Taking the head's normals makes the features shade as if painted on.
    Shape LayOnHead(Shape flat) =>
        flat.With(v =>
        {
            // The ray starts at z = 0.25, ahead of the skull's 0.21, and runs backwards, so it
            // meets the front of the face. The layer's own z is left out here and added back to
            // the point found.
            var skin = head.Mask.Hit(v.Position with { Z = 0.25f }, -Vector3.UnitZ);
            return v with
            {
                Position = skin + Vector3.UnitZ * (v.Position.Z + 0.001f),
                Normal = head.Mask.Normal(skin),
            };
        });
}
