namespace SteadyHand.Engine;

/// <summary>A line of 2D points: the profile of a lathe, or the closed edge of a slab.</summary>
public sealed class Outline(IEnumerable<Vector2> points)
{
    // A bend sharper than about 50 degrees is shaded as an edge, a gentler one as a curve.
    const float CreaseCosine = 0.65f;

    readonly Vector2[] points = [.. points];

    public IReadOnlyList<Vector2> Points => points;

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    public static Outline Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    public static Outline Oval(float radiusX, float radiusY, int sides = 20) =>
        new(
            Enumerable
                .Range(0, sides)
                .Select(i => Vector2.UnitY.Rotated(360f * i / sides) * new Vector2(radiusX, radiusY))
        );

    public static Outline Star(float outer, float inner, int tips = 5) =>
        new(
            Enumerable
                .Range(0, 2 * tips)
                .Select(i => Vector2.UnitY.Rotated(180f * i / tips) * (i % 2 == 0 ? outer : inner))
        );

    public static Outline Heart(float width) =>
        new Outline(
            Of(
                    (0, 0.22f),
                    (-0.1f, 0.37f),
                    (-0.27f, 0.43f),
                    (-0.45f, 0.33f),
                    (-0.49f, 0.1f),
                    (-0.3f, -0.2f),
                    (0, -0.45f)
                )
                .Smooth(3)
                .Points.Select(p => p * width)
        ).Mirrored();

    /// <summary>Degrees anticlockwise from +x.</summary>
    public static Outline Arc(float radius, float from, float to, int steps = 8) =>
        new(
            Enumerable
                .Range(0, steps + 1)
                .Select(i => Vector2.UnitX.Rotated(float.Lerp(from, to, (float)i / steps)) * radius)
        );

    /// <summary>Completes a symmetrical outline from one half.</summary>
    public Outline Mirrored() =>
        new([.. points, .. Enumerable.Reverse(points).Where(p => p.X != 0).Select(p => p with { X = -p.X })]);

    /// <summary>A flowing curve through the points.</summary>
    public Outline Smooth(int steps = 4, bool closed = false) =>
        new(Spline.Through([.. points.Select(p => p.WithZ(0))], steps, closed).Select(p => p.XY()));

    /// <summary>Rounds every corner off. Say <c>closed: false</c> for a profile, whose two ends stay put.</summary>
    public Outline Rounded(float radius, int steps = 3, bool closed = true)
    {
        var rounded = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            if (radius <= 0 || !closed && (i == 0 || i == points.Length - 1))
            {
                rounded.Add(corner);
                continue;
            }
            var (from, to) = (Towards(corner, At(i - 1)), Towards(corner, At(i + 1)));
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                var point = Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);
                if (rounded.Count == 0 || Vector2.Distance(rounded[^1], point) > radius * 1e-3f)
                    rounded.Add(point);
            }
        }
        if (closed && Vector2.Distance(rounded[0], rounded[^1]) < radius * 1e-3f)
            rounded.RemoveAt(rounded.Count - 1);
        return new(rounded);

        Vector2 Towards(Vector2 corner, Vector2 next) =>
            Maths.MoveTowards(corner, next, Math.Min(radius, Vector2.Distance(corner, next) / 2));
    }

    internal Vector2 At(int index) => points[(index + points.Length) % points.Length];

    /// <summary>The same points, running anticlockwise.</summary>
    internal Outline Anticlockwise() =>
        points.Select((p, i) => Cross(p, At(i + 1))).Sum() >= 0 ? this : new(Enumerable.Reverse(points));

    /// <summary>The points with their normals, to the right of the way the line runs. A crease comes twice.</summary>
    internal List<(int Index, Vector2 Normal)> Normals(bool closed)
    {
        var result = new List<(int, Vector2)>();
        for (int i = 0; i < points.Length; i++)
        {
            var before = Right(closed || i > 0 ? points[i] - At(i - 1) : At(1) - At(0));
            var after = Right(closed || i < points.Length - 1 ? At(i + 1) - points[i] : At(i) - At(i - 1));
            // Weighting by length keeps a long flat side flat up to its small bevel.
            if (Vector2.Dot(before.Normalized(), after.Normalized()) > CreaseCosine)
                result.Add((i, (before + after).Normalized()));
            else
                result.AddRange((i, before.Normalized()), (i, after.Normalized()));
        }
        return result;
    }

    /// <summary>How a corner moves when both its sides move out by 1.</summary>
    internal Vector2 Mitre(int index)
    {
        var before = Right(At(index) - At(index - 1)).Normalized();
        var after = Right(At(index + 1) - At(index)).Normalized();
        return (before + after) / Math.Max(0.4f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>Fills an anticlockwise outline with triangles by clipping ears.</summary>
    internal IEnumerable<(int A, int B, int C)> Fill()
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            int ear = Math.Max(0, left.FindIndex(index => IsEar(Corner(left.IndexOf(index)))));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Cross(b - a, c - b) > 0
                && !left.Select(i => points[i])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Cross(b - a, p - a) >= 0
                        && Cross(c - b, p - b) >= 0
                        && Cross(a - c, p - c) >= 0
                    );
        }
    }

    static Vector2 Right(Vector2 direction) => new(direction.Y, -direction.X);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
