/*
 * Builds a strip from a row of points, as triangles. Draw finds at each point a side vector, which
 * the segments before and after share, so that they meet without a gap. Without a sprite, a
 * segment is a solid core between two fading fringes, and a half-disc closes either end; with one,
 * it is a single textured quad. Fewer than two points have no direction and draw nothing.
 */
namespace SteadyHand.Engine;

/// <summary>A strip that faces the viewer, in world space. Its sides fade out over one pixel, which smooths them.</summary>
static class Ribbon
{
    // A sharp turn would throw its corner far out.
    const float LongestMitre = 1.6f;
    const int CapSteps = 6;

    public readonly record struct Point(Vector3 Position, float Width, Color Color, float U);

    /// <param name="sprite">Stretched along the strip, in place of the smooth sides and round ends.</param>
    public static void Draw(Batch batch, ReadOnlySpan<Point> points, Sprite? sprite)
    {
        if (points.Length < 2)
            return;
        batch.Transform = Matrix4x4.Identity;
        // Measured at the first point and used for the whole strip.
        float pixel = 1 / batch.View.PixelsPerUnitAt(points[0].Position);
        var texture = sprite?.TextureAt(Math.Max(points[0].Width, points[^1].Width) / pixel / sprite.Size.Y);
        var forward = batch.View.Forward;
        var before = SideAt(points, 0, forward);
        if (texture is null)
            Cap(batch, points[0], before, Vector3.Cross(forward, before), pixel);
        for (int i = 1; i < points.Length; i++)
        {
            var side = SideAt(points, i, forward);
            if (texture is null)
                Join(batch, points[i - 1], before, points[i], side, pixel);
            else
                batch.Quad(
                    texture,
                    Edge(points[i - 1], before, -1),
                    Edge(points[i - 1], before, 1),
                    Edge(points[i], side, 1),
                    Edge(points[i], side, -1)
                );
            before = side;
        }
        if (texture is null)
            Cap(batch, points[^1], before, Vector3.Cross(before, forward), pixel);
    }

    static Vector3 SideAt(ReadOnlySpan<Point> points, int i, Vector3 forward)
    {
        // At an end the point is its own neighbour, so this needs Normalized to turn a zero vector
        // into zero; the one real segment then sets the side alone.
        var from = Across(points[Math.Max(0, i - 1)].Position, points[i].Position, forward);
        var to = Across(points[i].Position, points[Math.Min(points.Length - 1, i + 1)].Position, forward);
        var side = (from + to).Normalized();
        // Lengthens the side so that the strip keeps its width round a corner: a turn of 90
        // degrees gives a dot of 0.71 and a length of 1.41. Past about 103 degrees the limit
        // holds.
        return side / Math.Max(1 / LongestMitre, Math.Max(Vector3.Dot(side, from), Vector3.Dot(side, to)));
    }

    static Vector3 Across(Vector3 from, Vector3 to, Vector3 forward) => Vector3.Cross(forward, to - from).Normalized();

    static void Join(Batch batch, in Point a, Vector3 aSide, in Point b, Vector3 bSide, float pixel)
    {
        batch.Quad(
            Texture.White,
            Inner(a, aSide, pixel),
            Inner(b, bSide, pixel),
            Inner(b, -bSide, pixel),
            Inner(a, -aSide, pixel)
        );
        Fringe(batch, a, aSide, b, bSide, pixel);
        Fringe(batch, a, -aSide, b, -bSide, pixel);
    }

    static void Cap(Batch batch, in Point end, Vector3 side, Vector3 outward, float pixel)
    {
        var centre = Inner(end, Vector3.Zero, pixel);
        var before = side;
        for (int step = 1; step <= CapSteps; step++)
        {
            // Goes half round, from side through outward to the opposite side, 30 degrees a step,
            // so the last spoke meets the strip's other edge.
            var (sin, cos) = MathF.SinCos(MathF.PI * step / CapSteps);
            var spoke = side * cos + outward * sin;
            batch.Triangle(Texture.White, centre, Inner(end, before, pixel), Inner(end, spoke, pixel));
            Fringe(batch, end, before, end, spoke, pixel);
            before = spoke;
        }
    }

    static void Fringe(Batch batch, in Point a, Vector3 aSide, in Point b, Vector3 bSide, float pixel) =>
        batch.Quad(
            Texture.White,
            Inner(a, aSide, pixel),
            Outer(a, aSide, pixel),
            Outer(b, bSide, pixel),
            Inner(b, bSide, pixel)
        );

    // A strip thinner than a pixel gets fainter instead.
    static Corner Inner(in Point p, Vector3 side, float pixel) =>
        new(
            p.Position + side * Math.Max(0, p.Width - pixel) / 2,
            new Vector2(p.U, 0.5f),
            p.Color.WithAlpha(p.Color.A * Math.Min(1, p.Width / pixel))
        );

    /// <summary>
    /// Half a pixel beyond the true edge, as Inner is half a pixel within: a strip 4 pixels wide is
    /// solid to 1.5 from its middle and gone at 2.5.
    /// </summary>
    static Corner Outer(in Point p, Vector3 side, float pixel) =>
        new(p.Position + side * (p.Width + pixel) / 2, new Vector2(p.U, 0.5f), p.Color.WithAlpha(0));

    /// <summary>
    /// A sign of -1 takes the sprite's v of 0, and 1 its v of 1.
    /// </summary>
    static Corner Edge(in Point p, Vector3 side, float sign) =>
        new(p.Position + side * sign * p.Width / 2, new Vector2(p.U, 0.5f + sign / 2), p.Color);
}
