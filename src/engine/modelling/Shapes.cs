/*
 * Builds primitives by giving vertices with normals to a ShapeWriter, which shares equal corners,
 * drops faces without area and winds triangles to match their normals. Lathe and Torus spin a
 * profile through Revolve, Tube sweeps rings along a path, and Extrude and Flat fill an Outline;
 * most other round parts are built on these. Correct normals therefore matter more here than
 * vertex order. Group and Repeat join finished shapes without sharing vertices between them.
 */
namespace SteadyHand.Engine;

/// <summary>
/// The parts that models are made of, meant for <c>using static</c>. Each is white, centred on the origin and, if it
/// has an axis, upright.
/// </summary>
public static class Shapes
{
    public static Shape Group(params IEnumerable<Shape> parts)
    {
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        foreach (var part in parts)
        {
            // Indices are shifted before this part's own vertices are added: after a part of 24
            // vertices, index 0 becomes 24. Swapping the two steps would point past the part.
            foreach (int index in part.Triangles)
                triangles.Add(vertices.Count + index);
            vertices.AddRange(part.Vertices);
        }
        return new([.. vertices], [.. triangles]);
    }

    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>12 triangles when sharp; rounded, 108 with one step and 300 with two.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        // Rounding stops at half the shortest side, where the flat part in that direction has
        // shrunk to nothing.
        round = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        steps = round > 0 ? steps : 0;
        var writer = new ShapeWriter();
        // Faces run in pairs, one axis after another, with sign -1 and then 1. Each is a grid of 2
        // * steps + 1 cells a side: the middle one is flat and the rest bend towards the
        // neighbouring faces.
        for (int face = 0; face < 6; face++)
            writer.Grid(2 * steps + 1, 2 * steps + 1, (u, v) => Corner(face / 2, face % 2 * 2 - 1, u, v));
        return writer.ToShape();

        Vertex Corner(int axis, int sign, int u, int v)
        {
            // Side picks a corner of the inner box and lean tilts the normal away from it. With
            // two steps, Across gives side -1 with leans -1, -0.5 and 0, then side 1 with leans 0,
            // 0.5 and 1. A sharp box has only lean 0, so its normals stay square to the face.
            Vector3 side = default,
                normal = default;
            (side[axis], normal[axis]) = (sign, sign);
            (side[(axis + 1) % 3], normal[(axis + 1) % 3]) = Across(u);
            (side[(axis + 2) % 3], normal[(axis + 2) % 3]) = Across(v);
            normal = Vector3.Normalize(normal);
            return new(side * (half - new Vector3(round)) + normal * round, normal, Color.White);
        }

        (float Side, float Lean) Across(int i) =>
            i <= steps ? (-1, (i - steps) / Math.Max(1f, steps)) : (1, (i - steps - 1) / Math.Max(1f, steps));
    }

    /// <summary>
    /// On a unit sphere each position is also its normal, so the lathe's estimated normals are
    /// replaced before the radius is lost.
    /// </summary>
    public static Shape Sphere(float radius, int sides = 14) =>
        Lathe(Outline.Arc(1, -90, 90, Math.Max(4, sides * 2 / 3)), sides)
            .With(v => v with { Position = v.Position * radius, Normal = v.Position });

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 14) =>
        Sphere(1, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12) =>
        Rod(new(0, radius - height / 2, 0), new(0, height / 2 - radius + 1e-4f, 0), radius, sides);

    /// <summary>A capsule between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 16) =>
        Cone(radius, radius, height, bevel, sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, float bevel = 0, int sides = 16)
    {
        var profile = Outline.Of(
            (0, -height / 2),
            (bottomRadius, -height / 2),
            (topRadius, height / 2),
            (0, height / 2)
        );
        // With a top radius of 0 the tip is listed twice, and the repeat would make a side with no
        // direction, so Distinct removes it. The ends on the axis must stay unrounded.
        return Lathe(new Outline(profile.Points.Distinct()).Rounded(bevel, 2, closed: false), sides);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 20, int wireSides = 8) =>
        Revolve(
            [.. Outline.Arc(1, 0, 360, wireSides).Points.Select(n => (new Vector2(radius, 0) + n * thickness, n))],
            sides
        );

    /// <summary>Spins a profile of (radius, y) points, listed from the bottom up, round the y axis.</summary>
    public static Shape Lathe(Outline profile, int sides = 16) =>
        Revolve([.. profile.Normals(closed: false).Select(n => (profile.At(n.Index), n.Normal))], sides);

    public static Shape Tube(Vector3[] path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A round-ended tube whose radius is a function of the way along it, from 0 to 1.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8)
    {
        // The path needs at least two points, and the neighbours of each point must differ, since
        // their difference is normalised to give the direction.
        int capSteps = Math.Max(1, sides / 4);
        int last = path.Length - 1;
        var rings = new List<(Vector3 Centre, Vector3 Ahead, Vector3 Side, float Radius, float Tilt)>();
        // Slightly off the x axis, so that a path along any axis still leaves a usable sideways
        // part.
        var side = new Vector3(0.9f, 0.013f, 0.021f);
        for (int i = 0; i <= last; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            // Carrying the last side on, less its part along the new direction, keeps the rings
            // from twisting at bends.
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            // The end points get extra rings to form the caps, and inner points get one. With 8
            // sides the first point has tilts -0.5, -0.25 and 0, in half turns; at -0.5 the ring
            // closes to a point one radius beyond the path.
            for (int step = i == 0 ? -capSteps : 0; step <= (i == last ? capSteps : 0); step++)
                rings.Add((path[i], ahead, side, radiusAt((float)i / last), 0.5f * step / capSteps));
        }
        return new ShapeWriter().Grid(sides, rings.Count - 1, OnRing).ToShape();

        Vertex OnRing(int column, int row)
        {
            var (centre, ahead, side, radius, tilt) = rings[row];
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var normal =
                (side * cos + Vector3.Cross(ahead, side) * sin) * float.CosPi(tilt) + ahead * float.SinPi(tilt);
            return new(centre + normal * radius, normal, Color.White);
        }
    }

    /// <summary>A slab with the outline as its face, <paramref name="depth"/> thick along z.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0)
    {
        outline = outline.Anticlockwise();
        // More than half the depth would make the front and back bevels cross.
        bevel = Math.Min(bevel, depth / 2);
        // A crease comes twice, so each side of it keeps its own normal; the sliver between the
        // two has no area and is dropped.
        var edge = outline.Normals(closed: true);
        // The two zeros in the middle are the front and back rims of the straight wall.
        float[] tilts = bevel > 0 ? [-0.5f, -0.25f, 0, 0, 0.25f, 0.5f] : [0, 0];
        var writer = new ShapeWriter().Grid(
            edge.Count,
            tilts.Length - 1,
            (column, row) => OnEdge(edge[column % edge.Count], row < tilts.Length / 2 ? -1 : 1, tilts[row])
        );
        // One filling serves both faces, because Triangle turns the winding to suit the normal of
        // each.
        foreach (var (a, b, c) in outline.Fill())
            for (int side = -1; side <= 1; side += 2)
                writer.Triangle(OnFace(a, side), OnFace(b, side), OnFace(c, side));
        return writer.ToShape();

        Vertex OnFace(int index, int side) => OnEdge((index, default), side, side * 0.5f);

        Vertex OnEdge((int Index, Vector2 Normal) at, int side, float tilt)
        {
            var (sin, cos) = float.SinCosPi(tilt);
            // The bevel is a quarter circle. At tilt 0 the point is on the outline; at 0.5 it is
            // inset by the whole bevel and level with the face. For depth 1 and bevel 0.1, z goes
            // from 0.4 to 0.5.
            var point = outline.At(at.Index) - outline.Mitre(at.Index) * bevel * (1 - cos);
            return new(
                point.WithZ(side * (depth / 2 - bevel) + bevel * sin),
                (at.Normal * cos).WithZ(sin),
                Color.White
            );
        }
    }

    /// <summary>The outline filled, facing the viewer (-z).</summary>
    public static Shape Flat(Outline outline)
    {
        // Fill finds ears by their left turns, so the outline must run anticlockwise first.
        outline = outline.Anticlockwise();
        var writer = new ShapeWriter();
        foreach (var (a, b, c) in outline.Fill())
            writer.Triangle(Corner(a), Corner(b), Corner(c));
        return writer.ToShape();

        Vertex Corner(int index) => new(outline.At(index).WithZ(0), -Vector3.UnitZ, Color.White);
    }

    /// <summary>A rectangle facing the viewer (-z) that shows a whole texture upright; more cells let it bend.</summary>
    public static Shape Quad(float width, float height, int columns = 1, int rows = 1) =>
        new ShapeWriter()
            .Grid(
                columns,
                rows,
                (x, y) =>
                {
                    var uv = new Vector2((float)x / columns, (float)y / rows);
                    return new(new((uv.X - 0.5f) * width, (uv.Y - 0.5f) * height, 0), -Vector3.UnitZ, Color.White, uv);
                }
            )
            .ToShape();

    /// <summary>A soft round blot lying on the floor, for a contact shadow. Draw it blended.</summary>
    public static Shape Blot(float radius, Color color) =>
        Lathe(Outline.Of((radius, 0), (radius * 0.75f, 0), (radius * 0.4f, 0), (0, 0)), 20)
            .Paint(p => color.WithAlpha(color.A * Maths.SmoothStep(radius, radius * 0.2f, p.Length())));

    static Shape Revolve((Vector2 Point, Vector2 Normal)[] profile, int sides) =>
        new ShapeWriter()
            .Grid(
                sides,
                profile.Length - 1,
                (column, row) =>
                {
                    // Column 0 faces +z, and the last column comes full circle to close the
                    // surface.
                    var (sin, cos) = float.SinCosPi(2f * column / sides);
                    var (p, n) = profile[row];
                    // Rounding leaves the ends of an arc just off the axis; snapping them to 0
                    // closes the pole instead of leaving a tiny ring of slivers.
                    p.X = MathF.Abs(p.X) < 1e-6f ? 0 : p.X;
                    return new(new(p.X * sin, p.Y, p.X * cos), new(n.X * sin, n.Y, n.X * cos), Color.White);
                }
            )
            .ToShape();
}
