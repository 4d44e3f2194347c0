using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ui;

/// <summary>The way that the finger points.</summary>
public enum GlobalHandAngle
{
    UpperLeft,
    LowerRight,
}

/// <summary>The hand that shows the player what to press.</summary>
public sealed class GlobalTutorial : SingletonMonoBehavior<GlobalTutorial>
{
    const float HandSize = 210;

    // Where the fingertip is in the picture.
    public static readonly Vector2 Fingertip = new(0.26f, 0.86f);

    Node handPoint = null!;
    Node[] allObjectHandAngle = [];
    Routine? coShowHandTut;
    Node? pointedAt;

    public static Node Build()
    {
        var tutorial = new GlobalTutorial { allObjectHandAngle = [Hand(), Hand().Turned(0, 0, 180)] };
        return new Node("Tutorial")
            .With(new Canvas(OverlayOrder.Hand))
            .With(tutorial)
            .With(Group(tutorial.allObjectHandAngle).Size(HandSize).As(out tutorial.handPoint).Hidden());
    }

    /// <summary>A hand that taps, again and again, on its node's origin.</summary>
    public static Node Hand()
    {
        var ripple = Theme.Picture("theme/ring", 150, 150).Require<Image>();
        var hand = Theme.Icon("hand", HandSize).Pivot(Fingertip);
        hand.Box().Align = Fingertip;
        return Group(ripple.Node, hand).Size(HandSize).With(new Idle(Tap));

        void Tap(float seconds)
        {
            float moment = seconds % 1;
            float lift = Clip.Keys(moment, 0, 0.3f, 1, 1, 0);
            hand.At(34 * lift, -34 * lift).Scaled(0.92f + 0.12f * lift);
            ripple.Node.Scaled(0.3f + 1.6f * moment);
            ripple.Alpha = Math.Max(0, 1 - 2 * moment);
        }
    }

    /// <summary>Waits two frames for the target to be laid out, and does not follow it afterwards.</summary>
    public void PointToPosition(Node target, GlobalHandAngle angle = GlobalHandAngle.UpperLeft)
    {
        coShowHandTut?.Stop();
        coShowHandTut = After(
            Wait.Frames(2),
            () =>
            {
                for (int i = 0; i < allObjectHandAngle.Length; i++)
                    allObjectHandAngle[i].SetActive(i == (int)angle);
                handPoint.SetActive(true).Position = PlaceOf(target);
                pointedAt = target;
            }
        );
    }

    // A tap does not send the hand away, but a hand left over a screen that has gone would point at nothing.
    protected override void OnLateUpdate()
    {
        if (pointedAt is not null && (!pointedAt.IsActive || CanvasGroup.AlphaOf(pointedAt) == 0))
            ForceDisableHandPoint();
    }

    public void ForceDisableHandPoint()
    {
        coShowHandTut?.Stop();
        handPoint.SetActive(false);
        pointedAt = null;
    }

    static Vector3 PlaceOf(Node target) =>
        target.GetInParent<Canvas>() is null && Camera.Main is { } camera
            ? Canvas.FromScene(camera, target.Position)
            : target.Position with
            {
                Z = 0,
            };
}
