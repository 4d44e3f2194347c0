/*
 * Turns triggers into poses. GetIn starts the walk, DoneWalk the greeting, ShowArm the presenting
 * and GetOut the verdict; reaction and departure then chain on, until another DoneWalk switches to
 * WalkOut. Every clip resets the rig's one shared Stance and poses it afresh, and the rig's
 * springs chase the result. Side, result, swagger and variant are read from the Animator while a
 * clip plays, so set them before the trigger that needs them.
 */
namespace SteadyHand.Game.Salon;

/// <summary>A guest's animator: which move each state plays, and what leads from one state to the next.</summary>
sealed class GuestActing
{
    const float GreetingSeconds = 0.7f;
    const float InspectSeconds = 1.3f;
    const float ReactionSeconds = 2.5f;
    /// <summary>
    /// Clips of this length have no chain leading out, so they wait for a trigger.
    /// </summary>
    const float Endless = 3600;

    readonly GuestRig rig;
    readonly Guest guest;
    readonly GuestExtraAnim extras;
    Vector3? lastPlace;
    float heading;

    public GuestActing(Guest guest, GuestRig rig, GuestExtraAnim extras)
    {
        (this.guest, this.rig, this.extras) = (guest, rig, extras);
        // The idles last 6 seconds to match Present, whose glances and winks repeat on t % 6. The
        // clips before them hold time 0, where the idles begin.
        Animator = new Animator(
            State("Waiting", Endless, (s, t) => s.Breathe(t)),
            State("WalkIn", Endless, (s, t) => FaceTheWay(s.Walk(t, Swagger))),
            State("StandIdle", GreetingSeconds, (s, t) => s.Wave(t, Swagger > 0 ? -1 : 1)),
            State("ShowArmRight", 0.5f, (s, _) => Present(s, 0)),
            State("ShowArmLeft", 0.5f, (s, _) => Present(s, 0)),
            State("ShowArmRight_Idle", 6, Present) with
            {
                Loops = true,
            },
            State("ShowArmLeft_Idle", 6, Present) with
            {
                Loops = true,
            },
            State("Inspect", InspectSeconds, (s, t) => s.Inspect(t, Site, IsWin)),
            State("DoEndAnim", ReactionSeconds, React),
            State("RotateToEndPath", Endless, (s, t) => Leave(s, t).Turn(90)),
            State("WalkOut", Endless, (s, t) => Leave(s, t + 0.2f).Turn(90))
        )
            .On("GetOut", "Inspect")
            .On("GetIn", "WalkIn")
            .On("DoneWalk", "StandIdle", from: "WalkIn")
            .On("DoneWalk", "WalkOut", from: "RotateToEndPath")
            .On("ShowArm", "ShowArmRight", when: () => IsReadyToShow && IsRight)
            .On("ShowArm", "ShowArmLeft", when: () => IsReadyToShow && !IsRight)
            .Chain("ShowArmRight", "ShowArmRight_Idle")
            .Chain("ShowArmLeft", "ShowArmLeft_Idle")
            .Chain("ShowArmRight_Idle", "ShowArmLeft_Idle", when: () => !IsRight)
            .Chain("ShowArmLeft_Idle", "ShowArmRight_Idle", when: () => IsRight)
            .Chain("Inspect", "DoEndAnim")
            .Chain("DoEndAnim", "RotateToEndPath");
    }

    public Animator Animator { get; }

    public bool IsPresenting => Animator.Current?.Name.StartsWith("ShowArm", StringComparison.Ordinal) == true;

    /// <summary>
    /// A wave must finish first, but a guest already presenting may change arms at once.
    /// </summary>
    bool IsReadyToShow => IsPresenting || Animator.IsIn("StandIdle") && Animator.Progress >= 1;
    bool IsRight => Animator.Get("TattooPosition") == 1;
    bool IsWin => Animator.Get("WinState") == 1;
    float Swagger => Animator.Get("AnimSetVersion");
    TattooSite? Site => guest.currentMode == LevelMode.Tattoo ? rig.Model.Tattoos[guest.indexTattoo].Site : null;

    Clip State(string name, float seconds, Action<Stance, float> move) =>
        new(
            name,
            seconds,
            moment =>
            {
                // Only FaceTheWay sets a heading, so without this the last walking angle would
                // leak into the next clip.
                rig.Heading = 0;
                move(rig.Stance.Reset(), moment * seconds);
            }
        );

    /// <summary>
    /// Breathing runs on the clock, not on t, so it carries on while t is held at 0 or loops.
    /// </summary>
    void Present(Stance stance, float t) =>
        (Site is { } site ? stance.Present(t, site) : stance.OfferFace(IsRight ? 1 : -1)).Breathe(Clock.Time);

    /// <summary>
    /// The extras get the same t as the pose, which keeps the stool in step with the hands.
    /// </summary>
    void React(Stance stance, float t)
    {
        stance.React(t, IsWin, (int)Animator.Get("RandomAnim"), guest.guestGender == GuestGender.Female);
        extras.CarryChairs(t);
    }

    Stance Leave(Stance stance, float t) =>
        IsWin ? stance.Walk(t, 1).Head(turn: -35).Face(Eyes.Happy, Mouth.Smile) : stance.StormOff(t);

    // The body is slid in from wherever the room's door is; the figure turns so that it never walks sideways.
    void FaceTheWay(Stance stance)
    {
        var body = guest.characterTransform;
        // The step is taken into the body's own frame, so moving along its +x gives a heading of
        // 90 and along +z gives 0.
        var step = Vector3.Transform(
            body.LocalPosition - (lastPlace ?? Guest.startPos),
            Quaternion.Inverse(body.LocalRotation)
        );
        lastPlace = body.LocalPosition;
        // A body that stands still keeps its last heading; Atan2 of a zero step would snap it to
        // 0.
        if (step.LengthSquared() > 1e-10f)
            heading = float.RadiansToDegrees(MathF.Atan2(step.X, step.Z));
        rig.Heading = heading;
        // The head looks towards 180 degrees in the parent's space, as far as the neck allows: a
        // total of 170 turns it 10, a total of 90 only 30.
        stance.Head(turn: Math.Clamp(Maths.DeltaAngle(body.LocalEuler.Y + heading, 180), -30, 30));
    }
}
