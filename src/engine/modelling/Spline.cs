namespace SteadyHand.Engine;

/// <summary>Paths for tubes and strands.</summary>
public static class Spline
{
    /// <summary>A flowing curve through the points.</summary>
    public static Vector3[] Through(params (float X, float Y, float Z)[] points) =>
        Through([.. points.Select(p => new Vector3(p.X, p.Y, p.Z))], 4);

    public static Vector3[] Through(Vector3[] points, int steps, bool closed = false)
    {
        int count = closed ? points.Length * steps : (points.Length - 1) * steps + 1;
        return [.. Enumerable.Range(0, count).Select(i => Between(i / steps, (float)(i % steps) / steps))];

        Vector3 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        Vector3 Between(int i, float t)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>The function's points as it runs from 0 to 1.</summary>
    public static Vector3[] Of(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>A spring round the y axis, centred on the origin.</summary>
    public static Vector3[] Helix(float radius, float height, float turns) =>
        Of(
            (int)(turns * 10),
            t =>
                new(
                    radius * MathF.Cos(t * turns * MathF.Tau),
                    height * (t - 0.5f),
                    radius * MathF.Sin(t * turns * MathF.Tau)
                )
        );
}
