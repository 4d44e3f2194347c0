namespace SteadyHand.Game.Gameplay;

/// <summary>A jewel, from the moment it is picked up. Once fitted, it stays on the guest.</summary>
public sealed class Earrings : Component
{
    public const float WornScale = 100;
    public const float DraggedScale = 200;

    const float OpenClasp = 231;

    /// <summary>How the jewel hangs, by <see cref="WORKING_SIDE"/>.</summary>
    Node[] posHor = [];
    Node[] posVer = [];
    Node modelEarring = null!;
    Node earringPins = null!;
    Node aim = null!;

    internal static Node Build(ToolMeshes model)
    {
        var jewel = new Earrings
        {
            posHor = [Anchor(-20, 5, 1).At(0, 0, -0.8f), Anchor(20, -5, 1).At(0, 0, -0.8f), Anchor(0, 0, 0.72f)],
            posVer = [Anchor(-12, 20, 0.78f), Anchor(12, -20, 0.78f), Anchor(0, 0, 0.85f)],
            earringPins = Jewels.Clasp.Value.ToNode("earringPins"),
            aim = new Node("aim").With(
                new SpriteRenderer(Theme.Art("theme/ring")) { Size = new(0.7f), SortingOrder = ToolFigures.EffectOrder }
            ),
        };
        jewel.modelEarring = model.ToNode("modelEarring").With(jewel.earringPins);
        var parts = new Node("parts")
            .Scaled(1 / WornScale)
            .With([jewel.modelEarring, jewel.aim, .. jewel.posHor, .. jewel.posVer]);
        return new Node("Earrings").Scaled(WornScale).With(jewel).With(parts);

        // Well clear of the skin: a cheek or a belly bulges out below most spots, and hair hangs before the ears.
        static Node Anchor(float turn, float swing, float size) =>
            new Node("anchor").At(0, 0, -0.4f).Turned(10, turn, swing).Scaled(size);
    }

    public void PlayAnim(GuestPiercingPos target)
    {
        HangOn(target);
        Node.MoveLocalTo(Vector3.Zero, 1).Then(() => earringPins.TurnLocalTo(Vector3.Zero, 0.5f));
        Node.TurnLocalTo(Vector3.Zero, 0.5f);
        earringPins.TurnLocalTo(new(0, 0, OpenClasp), 0.2f);
        modelEarring.MoveLocalTo(Vector3.Zero, 0.5f);
        modelEarring.TurnLocalTo(Vector3.Zero, 0.5f);
        modelEarring.ScaleTo(1, 0.5f);
        target.DoneWearring();
    }

    /// <summary>Puts the jewel in place at once.</summary>
    public void AddPos(GuestPiercingPos target)
    {
        HangOn(target);
        Node.At(Vector3.Zero).Turned(0, 0, 0);
        modelEarring.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
    }

    void HangOn(GuestPiercingPos target)
    {
        aim.SetActive(false);
        // The tween that shrinks it counts in the world's units, not the spot's.
        Tween.CompleteAll(Node);
        Node.SetParent(target.Node, keepWorldPose: true);
        var posDirNow = target.DirPiercing == DIRECTION_PIERCING.Ver ? posVer : posHor;
        modelEarring.SetParent(posDirNow[(int)target.Side], keepWorldPose: true);
    }
}
