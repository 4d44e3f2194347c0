using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.ToolPaints;

namespace SteadyHand.Game.Gameplay;

public sealed partial class AnimPiercing
{
    const float NeedleRadius = 1.3f;

    static readonly Lazy<ToolMeshes> needle = new(() => new(CurvedNeedle()));

    public static Node Build()
    {
        var figure = new AnimPiercing();
        (figure.objHor, figure.objMoveHor) = Rig("objHor", roll: 0);
        (figure.objVer, figure.objMoveVer) = Rig("objVer", roll: -90);
        // The fold of skin that the needle runs under. It takes the guest's tone, flushed at its crest.
        figure.modelBump = Ellipsoid(0.32f, 0.32f, 0.36f)
            .Paint(p => Color.Lerp(Color.White, Color.Hex(0xFFE0E4), Maths.InverseLerp(0, -0.36f, p.Z)))
            .ToNode("modelBump")
            .At(0, 0, 0.05f);

        var hand = new Node("rubbingHint").With(
            new SpriteRenderer(Theme.Art("hand")) { Size = new(2.2f), SortingOrder = ToolFigures.SortingOrder }
        );
        figure.rubbingHint = hand.With(new Idle(seconds => hand.At(0.3f + 1.1f * float.SinPi(4 * seconds), -2.4f)))
            .SetActive(false);
        return new Node("AnimPiercing").With(figure).With(figure.objHor, figure.objVer, figure.modelBump, hand);
    }

    /// <summary>
    /// The needle turns about the rig's y axis, and the far side of its circle dips into the spot. The rig is tipped
    /// towards the viewer, who would otherwise see the needle edge on.
    /// </summary>
    static (Node Rig, Node[] Waypoints) Rig(string name, float roll)
    {
        (float Angle, float Depth)[] way = [(359, 0), (330, 0.02f), (290, 0.05f), (250, 0.02f), (215, 0)];
        var rig = new Node(name) { LocalRotation = Maths.Euler(0, 0, roll) * Maths.Euler(62, 0, 0) };
        rig.LocalPosition = -rig.Forward * NeedleRadius + Vector3.UnitZ * 0.1f;
        Node[] waypoints =
        [
            .. way.Select(point => new Node("waypoint").At(0, 0, point.Depth).Turned(0, point.Angle, 0)),
        ];
        return (rig.With(needle.Value.ToNode("sewingNeedle")).With(waypoints).SetActive(false), waypoints);
    }

    static ToolModel CurvedNeedle()
    {
        var arc = Spline.Of(16, t => Along(float.Lerp(20, 168, t)));
        return new(
            Tube(arc, t => 0.02f + 0.09f * Maths.SmoothStep(0, 0.3f, t)).Metal(Steel)
                + Tube(arc[12..], 0.19f).Paint(Teal)
                + Sphere(0.25f, 10).Metal(Gold).At(arc[^1])
        );

        static Vector3 Along(float degrees) =>
            new Vector3(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180)) * NeedleRadius;
    }
}
