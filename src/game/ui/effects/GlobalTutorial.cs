using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ui;

/// <summary>The way that the finger points.</summary>
public enum GlobalHandAngle
{
    UpperLeft,
    LowerRight,

    /// <summary>From above, which leaves clear what is beside and below the target.</summary>
    Down,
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
        var tutorial = new GlobalTutorial
        {
            allObjectHandAngle = [Hand(), Hand().Turned(0, 0, 180), Hand().Turned(0, 0, 135)],
        };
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
    /// <param name="spot">
    /// Where on the target the finger lands, from its top left (0, 0) to its bottom right (1, 1); its centre if none.
    /// A corner keeps the hand off the target's own words, for the hand reaches away from its finger.
    /// </param>
    /// <param name="scale">A smaller hand, for a target among others that are close about it.</param>
    public void PointToPosition(
        Node target,
        GlobalHandAngle angle = GlobalHandAngle.UpperLeft,
        Vector2? spot = null,
        float scale = 1
    )
    {
        coShowHandTut?.Stop();
        coShowHandTut = After(
            Wait.Frames(2),
            () =>
            {
                for (int i = 0; i < allObjectHandAngle.Length; i++)
                    allObjectHandAngle[i].SetActive(i == (int)angle);
                handPoint.SetActive(true).Scaled(scale).Position = PlaceOf(target, spot);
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

    /// <summary>The hand's picture, while it is pointing.</summary>
    internal Node? ShownHand =>
        handPoint.IsActive ? Array.Find(allObjectHandAngle, hand => hand.ActiveSelf)?.Children[^1] : null;

    public void ForceDisableHandPoint()
    {
        coShowHandTut?.Stop();
        handPoint.SetActive(false);
        pointedAt = null;
    }

    static Vector3 PlaceOf(Node target, Vector2? spot)
    {
        if (target.GetInParent<Canvas>() is null && Camera.Main is { } camera)
            return Canvas.FromScene(camera, target.Position);
        if (spot is not { } at || target.Get<Box>() is not { } box)
            return target.Position with { Z = 0 };
        var rect = box.Rect;
        return target.ToWorld((rect.Min + (rect.Max - rect.Min) * at).WithZ(0)) with { Z = 0 };
    }
}
