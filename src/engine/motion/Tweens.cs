namespace SteadyHand.Engine;

/// <summary>The usual tweens of a node. The node is their owner.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Towards(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Towards(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Towards(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    /// <summary>The short way round to a rotation in the world.</summary>
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        From(node, () => node.Rotation, seconds, (start, t) => node.Rotation = Quaternion.Slerp(start, rotation, t));

    /// <summary>Each local angle the short way round.</summary>
    public static Tween TurnLocalTo(this Node node, Vector3 angles, float seconds) =>
        From(node, () => node.LocalEuler, seconds, (start, t) => node.LocalEuler = start + Shortest(start, angles) * t);

    /// <summary>At an even pace through the world points, starting where the node is.</summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector3> points, float seconds, bool smooth = true) =>
        From(
            node,
            () => smooth ? Route.CatmullRom([node.Position, .. points]) : new Route([node.Position, .. points]),
            seconds,
            (route, t) => node.Position = route.PointAt(t * route.Length)
        );

    /// <inheritdoc cref="Punch"/>
    public static Tween PunchScale(this Node node, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalScale, value => node.LocalScale = value, by, seconds, vibrato, elasticity);

    /// <inheritdoc cref="Punch"/>
    public static Tween PunchMove(this Node node, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalPosition, value => node.LocalPosition = value, by, seconds, vibrato, elasticity);

    /// <inheritdoc cref="Punch"/>
    public static Tween PunchTurn(this Node node, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalEuler, value => node.LocalEuler = value, by, seconds, vibrato, elasticity);

    /// <summary>A tween of anything, given how to read its starting state.</summary>
    public static Tween From<T>(Node owner, Func<T> read, float seconds, Action<T, float> apply) =>
        Tween.Over(
            owner,
            seconds,
            () =>
            {
                var start = read();
                return t => apply(start, t);
            }
        );

    /// <summary>
    /// A knock that dies away, back to where it began: vibrato is swings a second, and elasticity how far, from 0
    /// to 1, it swings to the other side.
    /// </summary>
    static Tween Punch(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 by,
        float seconds,
        int vibrato,
        float elasticity
    )
    {
        int swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        return From(node, get, seconds, (start, t) => set(start + by * Swing(t))).Eased(Ease.Linear);

        float Swing(float t)
        {
            float wave = float.SinPi(t * swings) * Math.Min(1, (1 - t) / (1 - 0.5f / swings));
            return wave < 0 ? wave * elasticity : wave;
        }
    }

    static Tween Towards(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        From(node, get, seconds, (start, t) => set(Vector3.Lerp(start, end, t)));

    static Vector3 Shortest(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
