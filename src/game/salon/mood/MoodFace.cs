/*
 * Animates a guest's face from stacked pictures. Wear puts on the guest's own back, head and
 * front, while the clips choose the eyes, brows, mouth and mark. Loop starts a clip by name on the
 * figure, and the clip's function calls Pose with the moment, from 0 to 1, to set the sprites and
 * move the joints. Faces come from Build, or from Badge, which sets one on a disc.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Salon;

/// <summary>A guest's face as a jointed figure: head, eyes, brows, mouth and a mark of feeling beside it.</summary>
public sealed class MoodFace : Component
{
    public const string Love = "love";
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string Angry = "angry";
    public const string Flinch = "flinch";
    public const string Sigh = "sigh";

    // The parts are drawn on one square of this side, and so line up by themselves.
    const float Side = 200;

    // csharpier-ignore
    static readonly Expression
        Blissful = new("eyes-open",     "brows-easy",    "mouth-grin",    "mark-heart"),
        Brave    = new("eyes-open",     "brows-worried", "mouth-smile",   null),
        Wincing  = new("eyes-squeezed", "brows-worried", "mouth-grimace", "mark-sweat"),
        Furious  = new("eyes-angry",    "brows-angry",   "mouth-shout",   "mark-anger"),
        Startled = new("eyes-squeezed", "brows-easy",    "mouth-pout",    null),
        Relieved = new("eyes-shut",     "brows-easy",    "mouth-pout",    null);

    static readonly Sprite Blink = Sprite.Load("mood/eyes-shut");

    readonly Image back = Part();
    readonly Image skin = Part();
    readonly Image flush = Part();
    readonly Image mouth = Part();
    readonly Image eyes = Part();
    readonly Image brows = Part();
    readonly Image front = Part();
    readonly Image mark = Part();
    readonly Node head;
    readonly Figure figure;

    MoodFace()
    {
        head = Group(back.Node, skin.Node, flush.Node, mouth.Node, eyes.Node, front.Node, brows.Node);
        flush.Sprite = Sprite.Load("mood/flush");
        // The looping clips use Wave, which makes whole turns and so ends where it began. Flinch
        // and Sigh use half a sine, which leaves the rest position and returns to it once.
        figure = new Figure(
            new Clip(Love, 3.2f, t => Pose(Blissful, t, tilt: 5 * Wave(t, 1), lift: 2 * Wave(t, 2))),
            new Clip(Happy, 2.4f, t => Pose(Brave, t, tilt: 2 * Wave(t, 1))),
            new Clip(Sad, 0.9f, t => Pose(Wincing, t, tilt: -6 + 1.5f * Wave(t, 6), lift: -3, heat: 0.35f)),
            new Clip(
                Angry,
                0.6f,
                t => Pose(Furious, t, tilt: 5 * Wave(t, 4), swell: 0.08f + 0.04f * Wave(t, 2), heat: 1)
            ),
            new Clip(Flinch, 0.2f, t => Pose(Startled, t, lift: 10 * float.SinPi(t), swell: 0.14f * float.SinPi(t))),
            new Clip(Sigh, 0.4f, t => Pose(Relieved, t, lift: -6 * float.SinPi(t), swell: -0.04f * float.SinPi(t)))
        )
        {
            // These are the nodes that Pose moves; a part that it starts to move belongs here too.
            Joints = [head, brows.Node, mouth.Node, mark.Node],
            BlendSeconds = 0.08f,
        };
    }

    public static Node Build(float size)
    {
        var face = new MoodFace();
        // The mark stays outside the head, so it does not tilt or swell with it. The scale turns
        // the 200-unit square into the wanted size: 170 gives 0.85.
        return Group(face.head, face.mark.Node).Size(Side).Scaled(size / Side).With(face.figure).With(face);
    }

    /// <summary>On a disc, for the end of a bar.</summary>
    public static Node Badge() => Theme.Surface(Skins.Sticker(Tone.Paper), Build(200).At(0, 8)).Size(150);

    public void Wear(EmojiData data, GuestSatisfyState mood = GuestSatisfyState.Love)
    {
        (back.Sprite, skin.Sprite, front.Sprite) = (data.dataAsset.Back, data.dataAsset.Head, data.dataAsset.Front);
        Loop(data.allSatisfyState.AtClamped((int)mood).idleAnim);
    }

    /// <param name="after">An animation to play once first.</param>
    public void Loop(string animation, string? after = null)
    {
        // With a lead-in, that clip plays once and the lasting one waits in the queue; otherwise
        // the lasting one loops at once.
        figure.Play(after ?? animation, loop: after is null);
        if (after is not null)
            figure.Queue(animation, loop: true);
    }

    static Image Part() => Theme.Picture(sprite: null, Side, Side).Require<Image>();

    /// <summary>
    /// Makes the given number of full swings between moments 0 and 1, from -1 to 1. One swing peaks
    /// at moment 0.25. A fractional count would make a loop jump at its seam.
    /// </summary>
    static float Wave(float moment, int times) => float.SinPi(2 * times * moment);

    /// <summary>
    /// Writes every moving part on each call, with zero for what a clip leaves out, so no flush or
    /// tilt lingers from the clip before.
    /// </summary>
    void Pose(Expression expression, float moment, float tilt = 0, float lift = 0, float swell = 0, float heat = 0)
    {
        // Only the two open-eyed looks blink, in the last twentieth of the loop: 0.16 seconds for
        // Love, 0.12 for Happy.
        bool blinks = (expression == Blissful || expression == Brave) && moment > 0.95f;
        eyes.Sprite = blinks ? Blink : expression.Eyes;
        (brows.Sprite, mouth.Sprite, mark.Sprite) = (expression.Brows, expression.Mouth, expression.Mark);
        flush.Alpha = heat;
        head.At(0, lift).Turned(0, 0, tilt).Scaled(1 + swell);
        // The brows sit inside the head, so this adds to its own lift: at the top of a Flinch the
        // head is at 10 and the brows 5 further.
        brows.Node.At(0, lift * 0.5f);
        mouth.Node.At(0, -swell * 16);
        mark.Node.At(0, 3 * Wave(moment, 2));
    }

    sealed class Expression(string eyes, string brows, string mouth, string? mark)
    {
        public readonly Sprite Eyes = Sprite.Load($"mood/{eyes}");
        public readonly Sprite Brows = Sprite.Load($"mood/{brows}");
        public readonly Sprite Mouth = Sprite.Load($"mood/{mouth}");
        public readonly Sprite? Mark = mark is null ? null : Sprite.Load($"mood/{mark}");
    }
}
