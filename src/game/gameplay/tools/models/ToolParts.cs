using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Gameplay.ToolPaints;

namespace SteadyHand.Game.Gameplay;

/// <summary>Parts that many tools have, meant for <c>using static</c>.</summary>
static class ToolParts
{
    /// <summary>A stretch of the tool's axis, from one height and radius to another.</summary>
    public static Shape Barrel(float from, float to, float radius, float? topRadius = null, int sides = 14) =>
        Cone(radius, topRadius ?? radius, to - from, Math.Min(0.06f, radius / 3), sides).At(0, (from + to) / 2);

    public static Shape Collar(float y, float radius, float thickness = 0.07f) =>
        Torus(radius, thickness, 14, 6).At(0, y);

    /// <summary>A flowing round body through (radius, y) points.</summary>
    public static Shape Vase(params (float, float)[] profile) => Lathe(Outline.Of(profile).Smooth(3));

    /// <summary>A plate with rounded corners and edges.</summary>
    public static Shape Plate(float depth, float round, params (float, float)[] corners) =>
        Extrude(Outline.Of(corners).Rounded(round, 2), depth, Math.Min(depth / 3, 0.08f));

    /// <summary>A disc that faces the viewer.</summary>
    public static Shape Coin(float radius, float depth, int sides = 16) =>
        Cylinder(radius, depth, depth / 4, sides).Turned(90, 0, 0);

    /// <summary>A ring that faces the viewer.</summary>
    public static Shape Hoop(float radius, float thickness) => Torus(radius, thickness, 20, 6).Turned(90, 0, 0);

    public static Shape Bead(float radius) => Sphere(radius, radius < 0.2f ? 8 : 12);

    /// <summary>A leaf or a feather that grows from the origin, leaning that many degrees to the left.</summary>
    public static Shape Petal(float length, float width, float lean = 0) =>
        Lathe(Outline.Of((0, 0), (0.55f, 0.2f), (0.95f, 0.45f), (0.95f, 0.68f), (0.55f, 0.88f), (0, 1)), 8)
            .Scaled(width / 2, length, width / 5)
            .Turned(0, 0, lean);

    /// <summary>A tube through the points that changes from one radius to another.</summary>
    public static Shape Horn(float from, float to, params (float, float, float)[] path) =>
        Tube(Spline.Through(path), t => float.Lerp(from, to, t));

    /// <summary>A part of a circle around the origin, in degrees anticlockwise from the right.</summary>
    public static Shape Bow(float radius, float from, float to, float thickness, int steps = 10) =>
        Tube([.. Outline.Arc(radius, from, to, steps).Points.Select(p => p.WithZ(0))], thickness, 6);

    public static Shape Star(float radius, float depth) =>
        Extrude(Outline.Star(radius, radius * 0.52f).Rounded(radius * 0.14f, 2), depth, depth / 3);

    /// <summary>A cut stone with its table towards the viewer.</summary>
    public static Shape Gem(float radius, uint color, int sides = 8) =>
        Lathe(Outline.Of((0, -0.9f), (1, 0), (0.58f, 0.42f), (0, 0.42f)), sides)
            .Scaled(radius)
            .Turned(-90, 0, 0)
            .Faceted()
            .Metal(color);

    public static Shape Gear(float radius, int teeth, uint color)
    {
        var edge = Enumerable
            .Range(0, teeth * 4)
            .Select(i => Vector2.UnitY.Rotated(90f * i / teeth) * (i % 4 < 2 ? radius : radius - 0.15f));
        return Extrude(new Outline(edge), 0.16f).Metal(color) + Coin(radius * 0.3f, 0.26f, 8).Paint(Night);
    }

    /// <summary>Copies spread evenly round the z axis, like the petals of a flower.</summary>
    public static Shape Fanned(this Shape shape, int count) => Repeat(count, i => shape.Turned(0, 0, 360f * i / count));

    /// <summary>This shape and its like on the far side.</summary>
    public static Shape FrontAndBack(this Shape shape) => shape + shape.Turned(0, 180, 0);

    public static Shape Eye(float size) =>
        Ellipsoid(size * 0.8f, size, size * 0.5f, 8).Paint(Ink)
        + Dot(size * 0.36f).Glow(White).At(-size * 0.2f, size * 0.35f, -size * 0.55f);

    /// <summary>A flat spot, which gets no ink line.</summary>
    public static Shape Dot(float radius, float? height = null) => Flat(Outline.Oval(radius, height ?? radius, 10));

    /// <summary>A smiling face on the front of something round of that radius.</summary>
    public static Shape Smile(float radius, float size = 1)
    {
        var eye = Eye(0.1f * size).At(0, 0.06f * size, -radius).Turned(0, 22, 0);
        var cheek = Dot(0.085f * size, 0.06f * size)
            .Paint(Coral)
            .At(0, -0.12f * size, -radius - 0.02f)
            .Turned(0, 37, 0);
        return (eye + cheek).Mirrored()
            + Bow(0.1f * size, 205, 335, 0.004f, 5).Paint(Ink).At(0, -0.03f * size, -radius - 0.035f);
    }

    /// <summary>A fan of feathers that reaches to the right of the origin.</summary>
    public static Shape Wing(float length) =>
        Repeat(3, i => Petal(length * (1 - 0.2f * i), length * 0.4f, -42 - 27 * i).At(0, 0, 0.03f * i));

    public static Shape Ribbon(float size) =>
        (
            (Plate(0.24f, 0.14f, (0, 0), (0.62f, -0.26f), (0.62f, 0.4f)) + Petal(0.62f, 0.26f, -150)).Mirrored()
            + Bead(0.16f).At(0, 0, -0.08f)
        ).Scaled(size);
}
