namespace SteadyHand.Engine;

/// <summary>Collects loose triangles into a shape, sharing the corners that are alike.</summary>
sealed class ShapeWriter
{
    readonly Dictionary<Vertex, int> known = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    /// <summary>A triangle wound as given. One with no area is dropped.</summary>
    public void Face(in Vertex a, in Vertex b, in Vertex c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-22f)
            triangles.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    /// <summary>A triangle wound to face the way its normals do.</summary>
    public void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (Vector3.Dot(front, a.Normal + b.Normal + c.Normal) >= 0)
            Face(a, b, c);
        else
            Face(a, c, b);
    }

    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of quads between (columns + 1) x (rows + 1) vertices.</summary>
    public ShapeWriter Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var grid = new Vertex[columns + 1, rows + 1];
        for (int x = 0; x <= columns; x++)
        for (int y = 0; y <= rows; y++)
        {
            grid[x, y] = vertexAt(x, y);
            if (x > 0 && y > 0)
                Quad(grid[x - 1, y - 1], grid[x, y - 1], grid[x, y], grid[x - 1, y]);
        }
        return this;
    }

    public Shape ToShape() => new([.. vertices], [.. triangles]);

    int IndexOf(in Vertex vertex)
    {
        if (known.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return known[vertex];
    }
}
