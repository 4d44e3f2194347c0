namespace SteadyHand.Engine;

/// <summary>A volume, told by how far any point is from its surface (below zero inside), and the box that holds it.</summary>
public sealed class Solid(Func<Vector3, float> distance, Vector3 min, Vector3 max)
{
    const float Far = 1000;

    public Func<Vector3, float> Distance { get; } = distance;
    public Vector3 Min { get; } = min;
    public Vector3 Max { get; } = max;

    public static Solid Ball(Vector3 centre, float radius) =>
        new(p => Vector3.Distance(p, centre) - radius, centre - new Vector3(radius), centre + new Vector3(radius));

    public static Solid Egg(Vector3 centre, Vector3 radii) =>
        new(
            p =>
            {
                var scaled = (p - centre) / radii;
                float size = scaled.Length();
                return size < 1e-6f ? -radii.X : size * (size - 1) / (scaled / radii).Length();
            },
            centre - radii,
            centre + radii
        );

    public static Solid Block(Vector3 centre, Vector3 size, float round = 0) =>
        new(
            p =>
            {
                var q = Vector3.Abs(p - centre) - size / 2 + new Vector3(round);
                return Vector3.Max(q, Vector3.Zero).Length() + Math.Min(0, Math.Max(q.X, Math.Max(q.Y, q.Z))) - round;
            },
            centre - size / 2,
            centre + size / 2
        );

    /// <summary>A capsule that tapers from one radius to the other.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
        Strand([from, to], t => float.Lerp(fromRadius, toRadius, t));

    /// <summary>Limbs end to end along a path, with a radius that is a function of the way along, from 0 to 1.</summary>
    public static Solid Strand(Vector3[] path, Func<float, float> radiusAt)
    {
        float[] radii = [.. path.Select((_, i) => radiusAt(i / (path.Length - 1f)))];
        var margin = new Vector3(radii.Max());
        return new(Distance, path.Aggregate(Vector3.Min) - margin, path.Aggregate(Vector3.Max) + margin);

        float Distance(Vector3 p)
        {
            float nearest = Far;
            for (int i = 1; i < path.Length; i++)
            {
                var (along, offset) = (path[i] - path[i - 1], p - path[i - 1]);
                float length = along.Length();
                float ahead = Vector3.Dot(offset, along) / length;
                float aside = MathF.Sqrt(Math.Max(0, offset.LengthSquared() - ahead * ahead));
                // The nearest ball of a tapering row lies towards its thick end; ignoring that leaves a crease.
                float slope = Math.Clamp((radii[i] - radii[i - 1]) / length, -0.95f, 0.95f);
                float t = Maths.Clamp01((ahead + aside * slope / MathF.Sqrt(1 - slope * slope)) / length);
                nearest = Math.Min(nearest, (offset - along * t).Length() - float.Lerp(radii[i - 1], radii[i], t));
            }
            return nearest;
        }
    }

    /// <summary>A ring lying flat round the origin.</summary>
    public static Solid Ring(float radius, float thickness) =>
        new(
            p => new Vector2(new Vector2(p.X, p.Z).Length() - radius, p.Y).Length() - thickness,
            -new Vector3(radius + thickness, thickness, radius + thickness),
            new(radius + thickness, thickness, radius + thickness)
        );

    /// <summary>
    /// Everywhere the function is below zero. It has no bounds, so it only serves to cut, trim and paint. Divide a
    /// steep function by its slope: one that overstates the distance leaves holes in the mesh.
    /// </summary>
    public static Solid Region(Func<Vector3, float> distance) => new(distance, new(-Far), new(Far));

    public static Solid Below(float y) => Region(p => p.Y - y);

    public static Solid Above(float y) => Region(p => y - p.Y);

    public static Solid operator +(Solid a, Solid b) => a.Join(b);

    public static Solid operator -(Solid a, Solid b) => a.Cut(b);

    public static Solid operator &(Solid a, Solid b) => a.Trim(b);

    /// <summary>The smaller of two distances, with the corner between them filled in over <paramref name="blend"/>.</summary>
    public static float SmoothMin(float a, float b, float blend)
    {
        float overlap = blend - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    public Solid Join(Solid other, float blend = 0) =>
        new(
            p => other.JoinedTo(Distance(p), p, blend),
            Vector3.Min(Min, other.Min - new Vector3(blend / 4)),
            Vector3.Max(Max, other.Max + new Vector3(blend / 4))
        );

    public Solid Cut(Solid other, float blend = 0) => new(p => -other.JoinedTo(-Distance(p), p, blend), Min, Max);

    /// <summary>Only what also lies inside the other.</summary>
    public Solid Trim(Solid other, float blend = 0) =>
        new(
            p => -SmoothMin(-Distance(p), -other.Distance(p), blend),
            Vector3.Max(Min, other.Min),
            Vector3.Min(Max, other.Max)
        );

    public Solid Grown(float by) => new(p => Distance(p) - by, Min - new Vector3(by), Max + new Vector3(by));

    public Solid At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => new(p => Distance(p - offset), Min + offset, Max + offset);

    /// <summary>Degrees about the origin.</summary>
    public Solid Turned(float x, float y, float z)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z));
        var back = Matrix4x4.Transpose(turn);
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => Vector3.Transform(Vector3.Lerp(Min, Max, new Vector3(i & 1, i >> 1 & 1, i >> 2)), turn));
        return new(
            p => Distance(Vector3.Transform(p, back)),
            corners.Aggregate(Vector3.Min),
            corners.Aggregate(Vector3.Max)
        );
    }

    public Solid Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        float least = Math.Min(x, Math.Min(y, z));
        return new(p => Distance(p / scale) * least, Min * scale, Max * scale);
    }

    /// <summary>The part right of x = 0 and its reflection.</summary>
    public Solid Mirrored() => new(p => Distance(p with { X = MathF.Abs(p.X) }), Min with { X = -Max.X }, Max);

    /// <summary>The way out at a point, averaged over <paramref name="span"/>.</summary>
    public Vector3 Normal(Vector3 p, float span = 0.002f)
    {
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            sum += corner * Distance(p + corner * (span / 2));
        return (sum / span).Normalized();
    }

    /// <summary>Where a ray from outside meets the surface, or passes nearest to it.</summary>
    public Vector3 Hit(Vector3 from, Vector3 direction)
    {
        var (best, least) = (from, Far);
        for (int step = 0; step < 48 && least > 1e-5f; step++)
        {
            float distance = Distance(from);
            if (MathF.Abs(distance) < least)
                (best, least) = (from, MathF.Abs(distance));
            from += direction * distance * 0.9f;
        }
        return best;
    }

    /// <summary>Most parts of a model are far from most points, and their box says so cheaply.</summary>
    internal float JoinedTo(float rest, Vector3 p, float blend)
    {
        float gap = Vector3.DistanceSquared(p, Vector3.Clamp(p, Min, Max));
        float reach = Math.Max(0, rest + blend);
        return gap > reach * reach ? rest : SmoothMin(rest, Distance(p), blend);
    }
}
