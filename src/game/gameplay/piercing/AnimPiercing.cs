namespace SteadyHand.Game.Gameplay;

/// <summary>The curved needle in the skin. It turns through the spot for as long as the pointer keeps moving.</summary>
public sealed partial class AnimPiercing : Component
{
    const float TopSpeed = 250;

    // World units of rubbing that bring the needle from rest to its top speed: a quarter of the finger's width.
    const float RubToTopSpeed = 0.25f;
    const float EndAngle = 200;
    const float WaypointReach = 2;
    const float LargestBump = 1.8f;
    const float BumpGrowthPerSecond = 0.12f;
    const float HintSeconds = 0.4f;

    Node objHor = null!;
    Node objVer = null!;
    Node[] objMoveHor = [];
    Node[] objMoveVer = [];
    Node modelBump = null!;
    Node rubbingHint = null!;

    Node sewingNeedle = null!;
    Node[] listPosMove = [];
    readonly RubMeter rub = new();
    int indexPos;
    Vector2 posOld;
    float stillSeconds;
    float angle;
    float angleLastTick;

    public bool IsMove { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; private set; }

    Node posTarget => listPosMove[indexPos];

    // In the world, so that the same rub drives it as far whatever the window's size.
    static Vector2 Pointer => GameplayCameraManager.Instance.GetInputPosition().XY();

    public void Play(DIRECTION_PIERCING dir, Node target)
    {
        (var rig, listPosMove) = dir == DIRECTION_PIERCING.Ver ? (objVer, objMoveVer) : (objHor, objMoveHor);
        sewingNeedle = rig.SetActive(true).Children[0];
        sewingNeedle.At(listPosMove[0].LocalPosition).LocalEuler = listPosMove[0].LocalEuler;
        angle = angleLastTick = sewingNeedle.LocalEuler.Y;
        indexPos = 1;
        // In front of the guest, where no hair or beard can hide it.
        Node.Position = target.Position.XY().WithZ(Node.Position.Z);
        modelBump.Require<MeshRenderer>().Color = target.GetInParent<Guest>()?.guestSkin ?? Color.White;
        IsMove = true;
    }

    public void StartShowPiercing()
    {
        posOld = Pointer;
        rub.Reset();
        AudioAssistant.Instance.ChooseLoopType(NameLoop.Clearing);
        Pen.instance.SetStateLoopSound(true);
    }

    /// <summary>
    /// Every tick: a rub speeds the needle up, and none for a moment stops it; a tick between two reports of the mouse
    /// is no pause. Only travel with the button down is a rub, as on a touch screen: a mouse moved about with the
    /// button up leaves the needle where it is.
    /// </summary>
    public void Drag()
    {
        var point = Pointer;
        float travel = Input.IsDown ? Vector2.Distance(point, posOld) : 0;
        posOld = point;
        rub.Note(travel, Clock.TickSeconds);
        speed = rub.IsMoving ? Math.Min(speed + travel / RubToTopSpeed * TopSpeed, TopSpeed) : 0;
        if (IsMove)
            Turn();
    }

    public void UpMouse() => speed = 0;

    protected override void OnUpdate()
    {
        if (!IsMove)
            return;
        stillSeconds = speed > 0 ? 0 : stillSeconds + Clock.Delta;
        rubbingHint.SetActive(stillSeconds > HintSeconds);
        // The needle turns on the tick, and glides between ticks.
        sewingNeedle.Turned(0, float.Lerp(angleLastTick, angle, Clock.TickBlend), 0);
    }

    // On the tick, so that the needle goes as far for the same rub however fast the frames come.
    void Turn()
    {
        angleLastTick = angle;
        angle -= speed * Clock.TickSeconds;
        // At full speed one tick turns it further than the reach, so passing a waypoint counts as meeting it.
        while (indexPos < listPosMove.Length && angle <= posTarget.LocalEuler.Y + WaypointReach)
            if (++indexPos < listPosMove.Length)
                sewingNeedle.LocalPosition = posTarget.LocalPosition;

        if (speed > 0 && modelBump.LocalScale.X < LargestBump)
            modelBump.LocalScale += new Vector3(BumpGrowthPerSecond * Clock.TickSeconds);
        if (angle > EndAngle)
            return;
        sewingNeedle.Turned(0, angle, 0);
        Halt();
        AudioAssistant.Shot(NameSound.CHOOSE_COLOR);
    }

    protected override void OnDisable()
    {
        if (IsMove)
            Halt();
    }

    void Halt()
    {
        IsMove = false;
        Pen.instance.SetStateLoopSound(false);
    }
}
