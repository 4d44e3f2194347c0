/*
 * Poses the guest's verdict on the finished work: a neutral look that breaks into joy or dismay
 * after half a second, then one reaction picked by result, variant and, for some wins, gender.
 * Each move is a function of t alone, written onto a stance that the caller has just reset. Arm,
 * Leg, Hand and Move overwrite what was set before, while Hips, Chest and Head add to it, so the
 * order of calls matters for the limbs.
 */
namespace SteadyHand.Game.Salon;

static partial class Moves
{
    /// <summary>When the stool leaves the hands, and when it hits the screen.</summary>
    public const float ThrowTime = 1.75f;
    /// <summary>
    /// The flight takes 0.4 seconds, and both times must fall within the length of the reaction
    /// clip.
    /// </summary>
    public const float CrashTime = 2.15f;

    /// <summary>The first look at the finished work.</summary>
    public static Stance Inspect(this Stance s, float t, TattooSite? site, bool isWin) =>
        (site is null ? s.OfferFace(1) : s.Present(0.7f, site)).Face(
            t < 0.5f ? Eyes.Open
                : isWin ? Eyes.Hearts
                : Eyes.Squeezed,
            t < 0.5f ? Mouth.Pout
                : isWin ? Mouth.Grin
                : Mouth.Grimace
        );

    /// <summary>
    /// The first match wins, so the catch-alls stay last. Any other winning variant dances; any
    /// other losing one throws the stool, so variant 5 after a loss throws it with a grimace.
    /// </summary>
    public static Stance React(this Stance s, float t, bool isWin, int variant, bool isFemale) =>
        (isWin, variant, isFemale) switch
        {
            (true, 0, true) => s.BlowKiss(t),
            (true, 0, false) => s.Flex(t),
            (true, 1, _) => s.Cheer(t, isFemale ? Eyes.Hearts : Eyes.Happy),
            (true, 2, _) => s.Brandish(t),
            (true, _, _) => s.Dance(t),
            (false, 0, _) => s.Stamp(t),
            (false, 2, _) => s.Sob(t),
            _ => s.ThrowStool(t, variant == 1 ? Mouth.Shout : Mouth.Grimace),
        };

    static Stance BlowKiss(this Stance s, float t)
    {
        // Each kiss takes 1.3 seconds. The hand leaves the mouth from 0.45, is fully out from 0.7
        // to 1.0 and is back by 1.25, so the repeat starts without a jump.
        float blown = Pulse(t % 1.3f, 0.45f, 1.25f);
        return s.Arm(1, 58, 18 + 36 * blown, elbow: 122 - 95 * blown, twist: -28 + 50 * blown, roll: 70)
            .Hand(1, 5)
            .HandOnHip(-1)
            .Leg(-1, -8, 8, knee: 75, twist: -30, toe: 50)
            .Chest(bow: 3 + 4 * blown, lean: 4)
            .Head(bow: -5, lean: -9)
            .Face(blown > 0.5f ? Eyes.Wink : Eyes.Shut, Mouth.Pout);
    }

    static Stance Flex(this Stance s, float t)
    {
        float pump = Beat(t, 1.6f);
        // Hand comes after Arm, because Arm clears the wrist and would wipe out the flex.
        foreach (int side in Bone.Sides)
            s.Arm(side, 10, 78 + 6 * pump, elbow: 72 + 20 * pump, twist: 75)
                .Hand(side, 100, flex: 10)
                .Leg(side, 12 + 6 * pump, 12, knee: 24 + 12 * pump, twist: 20);
        return s.Chest(bow: -5, turn: 12 * Beat(t, 0.4f)).Head(turn: 14 * Beat(t, 0.4f)).Face(Eyes.Wink, Mouth.Grin);
    }

    static Stance Cheer(this Stance s, float t, Eyes eyes)
    {
        // The shift of 0.2 seconds starts the move deep in a crouch, about 32 degrees, and the
        // feet leave the floor at 0.2.
        float hop = Beat(t - 0.2f, 1.55f);
        float air = Math.Max(0, hop);
        // The rig sets the lowest sole on the floor, so only Move can lift the guest; tucking the
        // legs would not.
        s.Crouch(34 * Math.Max(0, -hop)).Move(up: 0.2f * air);
        foreach (int side in Bone.Sides)
        {
            s.Arm(side, 22, 88 + 26 * hop, elbow: 40 - 26 * hop, twist: 65).Hand(side, 95 - 90 * air);
            // Leg replaces what Crouch set, so on the ground it would straighten the bent knees.
            if (air > 0)
                s.Leg(side, 4, 5 + 12 * air, knee: 55 * air, toe: 35 * air);
        }
        return s.Head(bow: -7 * hop).Face(eyes, Mouth.Grin);
    }

    static Stance Brandish(this Stance s, float t)
    {
        // The knees bend as the arm drops: the crouch runs from 1 degree at the top of the pump to
        // 17 at the bottom, and never goes negative.
        float pump = Beat(t, 2);
        return s.Crouch(9 - 8 * pump)
            .Arm(1, 20, 62 + 14 * pump, elbow: 78 - 16 * pump, twist: 68)
            .Hand(1, 95)
            .HandOnHip(-1)
            .Chest(lean: -7)
            .Head(bow: -4 * pump, lean: -7)
            .Face(Eyes.Wink, Mouth.Grin);
    }

    static Stance Dance(this Stance s, float t)
    {
        float sway = Beat(t, 1.15f);
        // The absolute value dips the body at both ends of the sway, twice in each beat.
        s.Crouch(14 * MathF.Abs(sway)).Move(across: 0.06f * sway);
        foreach (int side in Bone.Sides)
            s.Arm(side, 20, 58 + 30 * side * sway, elbow: 70, twist: 55).Hand(side, 95);
        // The chest leans back by as much as the hips lean out, so the sway stays in the waist.
        return s.Hips(turn: 14 * sway, lean: -10 * sway)
            .Chest(lean: 10 * sway)
            .Head(lean: 9 * sway)
            .Face(Eyes.Happy, Mouth.Grin);
    }

    static Stance Stamp(this Stance s, float t)
    {
        foreach (int side in Bone.Sides)
        {
            // Clipping at zero makes the feet take turns: while one rises, the other stays flat.
            float raised = Math.Max(0, side * Beat(t, 1.8f));
            s.Leg(side, 55 * raised, 7 + 8 * raised, knee: 80 * raised, twist: 18)
                .Arm(side, -10, 32, elbow: 25 + 60 * raised)
                .Hand(side, 100);
        }
        // The chest leans away from the raised foot, over the standing one, while the head shakes
        // at a quicker beat of its own.
        return s.Chest(bow: 9, lean: -5 * Beat(t, 1.8f))
            .Head(bow: -6, turn: 16 * Beat(t, 2.7f))
            .Face(Eyes.Angry, Mouth.Shout);
    }

    static Stance Sob(this Stance s, float t)
    {
        float heave = Beat(t, 3);
        // Multiplying by side sends the forearms opposite ways, one elbow at 116 degrees while the
        // other is at 100.
        foreach (int side in Bone.Sides)
            s.Arm(side, 62, 24, elbow: 108 + 8 * side * heave, twist: -14)
                .Hand(side, 95)
                .Leg(side, 12, 0, knee: 24, twist: -16);
        return s.Chest(bow: 4 + 3 * heave)
            .Head(bow: 2 - 4 * heave, turn: 9 * Beat(t, 0.8f))
            .Face(Eyes.Sad, Mouth.Shout);
    }

    static Stance ThrowStool(this Stance s, float t, Mouth mouth)
    {
        // The wind-up runs from 0.7 to 1.5 seconds and then holds until the throw.
        float wound = Maths.SmoothStep(0.7f, 1.5f, t);
        // The pose flips at 1.65, a little before the stool leaves, because the springs need time
        // to swing the arm. Neither the follow-through nor its timing is animated here; the rig
        // supplies the motion.
        if (t < ThrowTime - 0.1f)
            s.Arm(1, 40 - 25 * wound, 36 + 50 * wound, elbow: 85 - 20 * wound, twist: 25 + 45 * wound)
                .Arm(-1, 50 * wound, 30, elbow: 50)
                .Chest(bow: -9 * wound, turn: 26 * wound, lean: -8)
                .Head(turn: -24 * wound, lean: -5)
                .Leg(-1, 32 * wound, 8, knee: 45 * wound);
        else
            s.Arm(1, 70, 22, elbow: 12)
                .Arm(-1, -35, 30, elbow: 30)
                .Chest(bow: 18, turn: -24)
                .Head(bow: -15, turn: 20)
                .Leg(-1, 26, 6, knee: 32)
                .Leg(1, -16, 6, knee: 8)
                .Move(ahead: 0.1f);
        return s.Hand(1, 95).Hand(-1, 95).Face(Eyes.Angry, mouth);
    }
}
