/*
 * Holds a mesh as parallel lists of points and normals, with faces that index into them and into a
 * private list of coatings. Coat recolours the faces inside a region and cuts those on its border,
 * adding points that neighbouring faces share. ToShape then gives each face its own coloured
 * corners, raised along the normals by the coating's lift, and closes the step between different
 * lifts with a rim.
 */
namespace SteadyHand.Engine;

readonly record struct Coating(Color Color, float Lift);

readonly record struct Face(int A, int B, int C, int Coating)
{
    public bool Has(int point) => A == point || B == point || C == point;

    /// <summary>The same triangle, listed from the given corner.</summary>
    public Face From(int point) =>
        A == point ? this
        : B == point ? new(B, C, A, Coating)
        : new(C, A, B, Coating);
}

/// <summary>A welded mesh whose colours belong to faces, so that the borders between them stay sharp.</summary>
sealed class Surface
{
    static readonly Color RimShade = new(0.8f, 0.76f, 0.84f);

    readonly List<Coating> coatings = [];

    public List<Vector3> Points { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Face> Faces { get; } = [];

    public int AddPoint(Vector3 point, Vector3 normal)
    {
        Points.Add(point);
        Normals.Add(normal);
        return Points.Count - 1;
    }

    /// <summary>
    /// Equal coatings share one index, and the list only grows, so indices held by faces stay
    /// valid.
    /// </summary>
    public int IndexOf(Coating coating)
    {
        if (!coatings.Contains(coating))
            coatings.Add(coating);
        return coatings.IndexOf(coating);
    }

    /// <summary>Coats everything where the region is below zero, splitting the faces that its border runs through.</summary>
    public void Coat(Func<Vector3, float> region, Func<Coating, Coating> recoat)
    {
        // Maps each old coating index to its recoated one. The copy is needed because IndexOf may
        // add to the list meanwhile.
        int[] recoated = [.. coatings.ToArray().Select(recoat).Select(IndexOf)];
        var values = Points.ConvertAll(p => region(p));
        var crossings = new Dictionary<(int, int), int>();
        // Running backwards leaves the faces appended below unvisited; their new points have no
        // entry in values.
        for (int i = Faces.Count - 1; i >= 0; i--)
        {
            var face = Faces[i];
            int inner = recoated[face.Coating];
            var (a, b, c) = (values[face.A] < 0, values[face.B] < 0, values[face.C] < 0);
            if (a == b && b == c)
            {
                Faces[i] = a ? face with { Coating = inner } : face;
                continue;
            }
            // Turns the face so that A is the corner alone on its side of the border, with the
            // winding kept.
            face = face.From(
                b == c ? face.A
                : a == c ? face.B
                : face.C
            );
            var (tip, rest) = values[face.A] < 0 ? (inner, face.Coating) : (face.Coating, inner);
            var (ab, ac) = (Crossing(face.A, face.B), Crossing(face.A, face.C));
            Faces[i] = new(face.A, ab, ac, tip);
            Faces.AddRange(new Face(ab, face.B, face.C, rest), new Face(ab, face.C, ac, rest));
        }

        int Crossing(int from, int to)
        {
            (from, to) = (Math.Min(from, to), Math.Max(from, to));
            // Both faces on an edge must get the same point, or the mesh would split open there.
            if (crossings.TryGetValue((from, to), out int known))
                return known;
            // Values of -1 and 3 cross at 0.25. The clamp keeps the new point off the corners,
            // where it would make triangles without area.
            float t = Math.Clamp(values[from] / (values[from] - values[to]), 0.02f, 0.98f);
            return crossings[(from, to)] = AddPoint(
                Vector3.Lerp(Points[from], Points[to], t),
                Vector3.Lerp(Normals[from], Normals[to], t).Normalized()
            );
        }
    }

    public Shape ToShape(Func<Vector3, BoneMix> bonesAt)
    {
        var writer = new ShapeWriter();
        var bones = new BoneMix?[Points.Count];
        // Neighbours with the same winding run along their common edge in opposite directions, so
        // looking up (b, a) finds the face across (a, b).
        var coatingLeftOf = new Dictionary<(int, int), Coating>();
        foreach (var (a, b, c, index) in Faces)
        {
            var coating = coatings[index];
            writer.Face(Corner(a, coating), Corner(b, coating), Corner(c, coating));
            coatingLeftOf[(a, b)] = coatingLeftOf[(b, c)] = coatingLeftOf[(c, a)] = coating;
        }
        // Only the higher side builds the rim, so each step gets one; equal lifts and open edges
        // get none.
        foreach (var ((a, b), high) in coatingLeftOf)
            if (coatingLeftOf.TryGetValue((b, a), out var low) && low.Lift < high.Lift)
                AddRim(a, b, high, low);
        return writer.ToShape();

        Vertex Corner(int point, Coating coating) =>
            new(
                Points[point] + Normals[point] * coating.Lift,
                Normals[point],
                coating.Color,
                default,
                bones[point] ??= bonesAt(Points[point])
            );

        void AddRim(int a, int b, Coating high, Coating low)
        {
            var top = high with { Color = high.Color * RimShade };
            var foot = top with { Lift = low.Lift };
            writer.Face(Corner(b, top), Corner(a, top), Corner(a, foot));
            writer.Face(Corner(b, top), Corner(a, foot), Corner(b, foot));
        }
    }
}
