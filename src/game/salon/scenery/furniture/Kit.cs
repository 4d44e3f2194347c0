using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.RoomStyle;

namespace SteadyHand.Game.Salon;

/// <summary>Parts that much of the furniture shares. Every piece stands on its origin and faces the viewer.</summary>
static class Kit
{
    public static readonly uint[] Inks = [Coral, Gold, Teal, Plum, Sky, Pink, Leaf];
    public static readonly Color Lamplight = Color.Hex(0xFFF1B0);

    public static Color Tint(uint color, float lighter) => Color.Hex(color).Lighter(lighter);

    /// <summary>A block that darkens towards its foot, as if light were scarce there.</summary>
    public static Shape Block(float width, float height, float depth, float round, uint color) =>
        Box(width, height, depth, round).Paint(Color.Hex(color).Darker(0.12f), Tint(color, 0.08f));

    public static Shape Cushion(float width, float height, float depth, uint color) =>
        Box(width, height, depth, 0.085f, 2).Paint(Color.Hex(color).Darker(0.1f), Tint(color, 0.1f));

    /// <summary>A bar with no ends, for where both are hidden.</summary>
    public static Shape Post(float radius, float from, float to) => Lathe(Outline.Of((radius, from), (radius, to)), 7);

    /// <summary>Four legs that taper and splay a little.</summary>
    public static Shape Legs(float width, float depth, float height, uint color) =>
        Repeat(
                4,
                i =>
                    Lathe(Outline.Of((0.018f, 0), (0.032f, height)), 6)
                        .At((i % 2 - 0.5f) * width, 0, (i / 2 - 0.5f) * depth)
                        .With(v =>
                            v with
                            {
                                Position = v.Position with
                                {
                                    X = v.Position.X * (1.12f - 0.12f * v.Position.Y / height),
                                },
                            }
                        )
            )
            .Paint(color);

    public static Shape Bottle(uint ink) =>
        Lathe(Outline.Of((0.036f, 0), (0.036f, 0.095f), (0.018f, 0.12f)), 7).Paint(ink)
        + Lathe(Outline.Of((0.019f, 0.115f), (0.015f, 0.15f), (0, 0.185f)), 5).Paint(Cream);

    /// <summary>Centred on the origin.</summary>
    public static Shape Bottles(int count, int firstInk = 0) =>
        Repeat(count, i => Bottle(Inks[(firstInk + i) % Inks.Length]).At(0.095f * (i - (count - 1) / 2f), 0));

    public static Shape Oval(float radiusX, float radiusY, uint color, int sides = 28) =>
        Flat(Outline.Oval(radiusX, radiusY, sides)).Paint(color);

    /// <summary>Lays flat shapes on the floor, each over the last.</summary>
    public static Prop Laid(params Shape[] layers) =>
        Prop.Shining(layers.Select((layer, i) => layer.Turned(90, 0, 0).At(0, -0.014f + 0.002f * i)));

    public static Vector3[] Line(params (float X, float Y)[] points) => Line(Outline.Of(points));

    public static Vector3[] Line(Outline outline) => [.. outline.Points.Select(p => p.WithZ(0))];

    public static Vector3[] Loop(Outline outline) => [.. Line(outline), outline.Points[0].WithZ(0)];
}
