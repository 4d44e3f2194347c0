/*
 * Keeps a polyline with the distance walked up to each point, so that a distance can be turned
 * into a position or a direction. CatmullRom works out handles and passes them to Bezier, which
 * samples the curve into points for the constructor. Lookups then find their segment through
 * SegmentEnd and never touch the curve again.
 */
namespace SteadyHand.Engine;

/// <summary>A path that can be walked by distance: a line through points, or a curve sampled finely into one.</summary>
public sealed class Route
{
    const int SamplesPerSpan = 24;

    readonly Vector3[] points;
    readonly float[] distances;

    public Route(IEnumerable<Vector3> through)
    {
        points = [.. through];
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        // Starts at 0 and never falls, which the binary search in SegmentEnd relies on.
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;
    public float Length => distances[^1];

    /// <summary>Cubic spans that share their ends: point, handle, handle, point, handle, handle, point...</summary>
    public static Route Bezier(IReadOnlyList<Vector3> controls)
    {
        List<Vector3> samples = [controls[0]];
        // Steps start at 1 because a span's first point is already there as the end of the one
        // before. Controls that don't fill a span are ignored.
        for (int i = 0; i + 3 < controls.Count; i += 3)
        for (int step = 1; step <= SamplesPerSpan; step++)
            samples.Add(Cubic(controls, i, (float)step / SamplesPerSpan));
        return new Route(samples);
    }

    /// <summary>A smooth curve through every point.</summary>
    public static Route CatmullRom(IReadOnlyList<Vector3> through)
    {
        List<Vector3> controls = [through[0]];
        for (int i = 1; i < through.Count; i++)
            controls.AddRange(through[i - 1] + Handle(i - 1), through[i] - Handle(i), through[i]);
        return Bezier(controls);

        // A sixth of the way between the two neighbours; an end point stands in for the neighbour
        // it lacks.
        Vector3 Handle(int i) => (through[Math.Min(i + 1, through.Count - 1)] - through[Math.Max(i - 1, 0)]) / 6;
    }

    /// <summary>Stops at the ends.</summary>
    public Vector3 PointAt(float distance)
    {
        if (points.Length == 1)
            return points[0];
        int end = SegmentEnd(distance);
        float along = Maths.InverseLerp(distances[end - 1], distances[end], distance);
        return Vector3.Lerp(points[end - 1], points[end], along);
    }

    public Vector3 DirectionAt(float distance)
    {
        if (points.Length == 1)
            return Vector3.Zero;
        int end = SegmentEnd(distance);
        return (points[end] - points[end - 1]).Normalized();
    }

    static Vector3 Cubic(IReadOnlyList<Vector3> c, int i, float t)
    {
        float u = 1 - t;
        return u * u * u * c[i] + 3 * u * u * t * c[i + 1] + 3 * u * t * t * c[i + 2] + t * t * t * c[i + 3];
    }

    int SegmentEnd(float distance)
    {
        int found = distances.AsSpan().BinarySearch(distance);
        // With distances 0, 3, 5, a distance of 4 gives 2, the segment from 3 to 5. The clamp
        // keeps 0 and overshoots on a real segment, but needs two points, so callers handle a
        // single one first.
        return Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
    }
}
