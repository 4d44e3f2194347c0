using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Game.Salon;

/// <summary>A piece of scenery being modelled, in the three ways that scenery is drawn.</summary>
/// <param name="Solid">Toon-lit.</param>
/// <param name="Bright">Shown in its own colours: lamps, neon, the view outside, and whatever has its light painted on.</param>
/// <param name="Haze">See-through: shadows, glows and glass.</param>
sealed record Prop(Shape Solid, Shape Bright, Shape Haze)
{
    public static implicit operator Prop(Shape solid) => new(solid, Shape.Empty, Shape.Empty);

    public static Prop operator +(Prop a, Prop b) => new(a.Solid + b.Solid, a.Bright + b.Bright, a.Haze + b.Haze);

    public static Prop Of(params IEnumerable<Prop> parts) => parts.Aggregate((a, b) => a + b);

    public static Prop Shining(params IEnumerable<Shape> parts) => new(Shape.Empty, Group(parts), Shape.Empty);

    public static Prop Hazy(params IEnumerable<Shape> parts) => new(Shape.Empty, Shape.Empty, Group(parts));

    /// <summary>On the floor, under something with about this footprint.</summary>
    public static Prop Shadow(float width, float depth) =>
        Hazy(Blur(width, depth, 0.16f, Palette.Shadow(0.3f)).Turned(90, 0, 0));

    /// <summary>On the wall at z = 0, behind something of this size that hangs there.</summary>
    public static Prop WallShadow(float width, float height) =>
        Hazy(Blur(width, height, 0.05f, Palette.Shadow(0.26f)).At(0.02f, -0.035f, -0.02f));

    /// <summary>The light round a lamp, facing the viewer.</summary>
    public static Prop Halo(float radius, Color color) =>
        Hazy(
            Lathe(Outline.Of((radius, 0), (radius * 0.5f, 0), (0, 0)), 12)
                .Paint(p => color.WithAlpha(color.A * MathF.Pow(1 - p.Length() / radius, 2)))
                .Turned(-90, 0, 0)
        );

    /// <summary>A rounded patch facing the viewer, whose edge fades out over twice the softness.</summary>
    public static Shape Blur(float width, float height, float softness, Color color)
    {
        var core = Vector2.Max(new Vector2(width, height) / 2 - new Vector2(softness), Vector2.Zero);
        // A disc of twelve sides, with its four quarters pulled apart.
        return Lathe(Outline.Of((2 * softness, 0), (softness * 0.2f, 0), (0, 0)), 12)
            .Paint(p => color.WithAlpha(p.Length() > softness ? 0 : color.A))
            .Turned(0, 15, 0)
            .Turned(-90, 0, 0)
            .With(v =>
                v with
                {
                    Position = v.Position + new Vector3(Side(v.Position.X) * core.X, Side(v.Position.Y) * core.Y, 0),
                }
            );

        static float Side(float offset) => MathF.Abs(offset) < 1e-5f ? 0 : MathF.Sign(offset);
    }

    public Prop At(float x, float y, float z = 0) => Each(shape => shape.At(x, y, z));

    public Prop Turned(float x, float y, float z) => Each(shape => shape.Turned(x, y, z));

    public Prop Scaled(float scale) => Each(shape => shape.Scaled(scale));

    public Prop Mirrored() => Each(shape => shape.Mirrored());

    public Prop Flipped() => Each(shape => shape.Scaled(-1, 1, 1));

    Prop Each(Func<Shape, Shape> change) => new(change(Solid), change(Bright), change(Haze));
}

/// <summary>A prop that is ready to draw, and where in the room it goes.</summary>
sealed class Piece(string name, Prop prop, Vector3 place = default)
{
    public string Name => name;
    public Vector3 Place => place;
    public Mesh? Solid { get; } = MeshOf(prop.Solid);
    public Mesh? Bright { get; } = MeshOf(prop.Bright);
    public Mesh? Haze { get; } = MeshOf(prop.Haze);

    /// <summary>The piece that it takes the place of.</summary>
    public string? Replaces { get; init; }

    static Mesh? MeshOf(Shape shape) => shape.TriangleCount > 0 ? shape.ToMesh() : null;
}
