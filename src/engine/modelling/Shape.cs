namespace SteadyHand.Engine;

/// <summary>
/// Triangles being modelled. A shape never changes: every operation gives a new one, so a part can be placed many
/// times and any thread may model. <c>(b - a) x (c - a)</c> points out of each triangle.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] triangles)
{
    public static readonly Shape Empty = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    public int TriangleCount => triangles.Length / 3;

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    public Shape Paint(Color color) => With(v => v with { Color = color });

    /// <summary>Colours each vertex by where it is now.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => With(v => v with { Color = colorAt(v.Position) });

    /// <summary>A gradient from the lowest vertex to the highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        float low = vertices.Min(v => v.Position.Y);
        float high = vertices.Max(v => v.Position.Y);
        return Paint(p => Color.Lerp(bottom, top, Maths.InverseLerp(low, high, p.Y)));
    }

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(v => v with { Position = v.Position + offset });

    /// <summary>Degrees about the origin, so turn a part before placing it.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Maths.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its reflection in x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies in a row, each one step on from the last.</summary>
    public Shape Row(int count, float x, float y, float z = 0) => Shapes.Repeat(count, i => At(i * x, i * y, i * z));

    /// <summary>Seen from both sides, for leaves, flags and open shells.</summary>
    public Shape TwoSided() => this + With(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>A normal for each face, for gems and crystals.</summary>
    public Shape Faceted()
    {
        var corners = new Vertex[triangles.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = vertices[triangles[i]] with { Normal = Vector3.Normalize(FaceNormal(i - i % 3)) };
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Makes the whole shape follow one bone.</summary>
    public Shape On(int bone) => With(v => v with { Bones = BoneMix.Only(bone) });

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = With(v =>
            v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Vector3.TransformNormal(v.Normal, forNormals).Normalized(),
            }
        );
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Bends, tapers or twists: every point goes where the function says, and the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        With(v =>
        {
            const float Step = 1e-3f;
            var across = Vector3.Normalize(
                Vector3.Cross(v.Normal, MathF.Abs(v.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
            );
            var along = Vector3.Cross(v.Normal, across);
            var at = move(v.Position);
            var normal = Vector3.Cross(
                (move(v.Position + across * Step) - at) / Step,
                (move(v.Position + along * Step) - at) / Step
            );
            return v with { Position = at, Normal = normal.Normalized() };
        });

    /// <summary>Bakes soft shadow into the colours wherever the solid is within reach in front of the surface.</summary>
    public Shape Shaded(Solid surroundings, float reach, Color shadow) =>
        With(v =>
        {
            const int Samples = 3;
            float closed = 0;
            for (int i = 1; i <= Samples; i++)
            {
                float away = reach * i / Samples;
                closed += Maths.Clamp01(1 - surroundings.Distance(v.Position + v.Normal * away) / away) / Samples;
            }
            return v with { Color = Color.Lerp(v.Color, v.Color * shadow, closed) };
        });

    public Shape With(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, v => change(v)), triangles);

    /// <summary>The triangles whose three corners pass the test.</summary>
    public Shape Where(Func<Vertex, bool> keep)
    {
        var kept = Array.ConvertAll(vertices, v => keep(v));
        var part = new ShapeWriter();
        for (int i = 0; i < triangles.Length; i += 3)
            if (kept[triangles[i]] && kept[triangles[i + 1]] && kept[triangles[i + 2]])
                part.Face(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
        return part.ToShape();
    }

    /// <summary>The part where the measure is below zero, cut cleanly through the triangles that straddle it.</summary>
    public Shape Clipped(Func<Vertex, float> measure)
    {
        var values = Array.ConvertAll(vertices, v => measure(v));
        var part = new ShapeWriter();
        var corners = new List<Vertex>();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            corners.Clear();
            for (int k = 0; k < 3; k++)
            {
                var (a, b) = (triangles[i + k], triangles[i + (k + 1) % 3]);
                if (values[a] < 0)
                    corners.Add(vertices[a]);
                var (inner, outer) = values[a] < 0 ? (a, b) : (b, a);
                if (values[inner] < 0 && values[outer] >= 0)
                    corners.Add(
                        Vertex.Lerp(vertices[inner], vertices[outer], values[inner] / (values[inner] - values[outer]))
                    );
            }
            for (int k = 2; k < corners.Count; k++)
                part.Face(corners[0], corners[k - 1], corners[k]);
        }
        return part.ToShape();
    }

    Shape Rewound() => new(vertices, [.. Enumerable.Reverse(triangles)]);

    Vector3 FaceNormal(int first)
    {
        var a = vertices[triangles[first]].Position;
        return Vector3.Cross(vertices[triangles[first + 1]].Position - a, vertices[triangles[first + 2]].Position - a);
    }
}
